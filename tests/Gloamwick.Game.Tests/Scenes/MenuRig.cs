// The built main menu in a test world, and the player's hands on it: a click goes to the centre of
// the named button and reaches it only if nothing covers it there, as the pointer would.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

internal sealed class MenuRig : IDisposable
{
    private readonly TestWorld _test;

    /// <param name="scenes">the game's scenes unless given.</param>
    public MenuRig(SceneCatalogue? scenes = null) => _test = new(scenes ?? GameScenes.Catalogue(), resources: GameResources.Catalogue());

    public World World => _test.World;

    public TestWorld Test => _test;

    /// <summary>Opens the menu; a returning player has answered the first launch's questions already.</summary>
    public MenuRig Open(bool returning = true)
    {
        if (returning)
        {
            World.Preferences.SetInt(PreferenceKeys.PrivacyPanel, 1);
            World.Preferences.SetInt(PreferenceKeys.MenuStartLanguage, 1);
            World.Preferences.SetInt(PreferenceKeys.MenuStartPromotion, 1);
        }

        World.Scenes.LoadImmediately(SceneNames.Menu);
        _test.FirstFrame();
        _test.Step();
        return this;
    }

    /// <summary>Every object of the loaded scene and of those kept across loads, shown or not.</summary>
    public List<GameObject> AllObjects()
    {
        var all = new List<GameObject>();
        foreach (var scene in new[] { World.Scenes.ActiveScene, World.Scenes.PersistentScene })
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                Collect(root.transform, all);
            }
        }

        return all;
    }

    public List<T> All<T>()
        where T : class
    {
        var found = new List<T>();
        var on = new List<T>();
        foreach (var gameObject in AllObjects())
        {
            on.Clear();
            gameObject.GetComponents(on);
            found.AddRange(on);
        }

        return found;
    }

    /// <summary>Clicks the shown button of that name as the player would, then lets a frame pass; the reason when it cannot.</summary>
    public string? Click(string name)
    {
        var button = AllObjects().Where(o => o.name == name && o.activeInHierarchy).Select(o => o.GetComponent<Button>()).FirstOrDefault(b => b is not null);
        if (button is null)
        {
            return $"no shown button {name}";
        }

        var screen = new Vector2(1920, 1080);
        World.Ui.Refresh(screen);
        if (!World.Ui.TryGetScreenRect(button, out var rect))
        {
            return $"{name} is not on a shown canvas";
        }

        var hit = World.Ui.HitTest(rect.center);
        if (hit != button)
        {
            return $"{name} is covered by {hit?.name ?? "a picture"}";
        }

        button.Press();
        _test.Step();
        return null;
    }

    public void Seconds(double seconds) => _test.Step((int)Math.Ceiling(seconds * 60));

    public GameObject Object(string name) => AllObjects().First(o => o.name == name);

    public void Dispose() => _test.Dispose();

    private static void Collect(Transform at, List<GameObject> all)
    {
        all.Add(at.gameObject);
        for (var i = 0; i < at.childCount; i++)
        {
            Collect(at.GetChild(i), all);
        }
    }
}
