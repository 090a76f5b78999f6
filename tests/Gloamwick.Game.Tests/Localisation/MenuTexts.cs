// Both text controllers of the main menu in one world, each label with a designer text of its own.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

internal sealed class MenuTexts : IDisposable
{
    public MenuTexts()
    {
        Chapter = BehaviourFields.Place<Diller>(World);
        Campaign = BehaviourFields.Place<DilMenu>(World);
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public Diller Chapter { get; }

    public DilMenu Campaign { get; }

    public string Language
    {
        set => World.Preferences.SetString(PreferenceKeys.Dil, value);
    }

    public static Text Label(Behaviour controller, string field) => BehaviourFields.Get<Text>(controller, field);

    /// <summary>Every label of the controller with the text it shows, by field name.</summary>
    public static Dictionary<string, string> Shown(Behaviour controller) =>
        BehaviourFields.Designed(controller.GetType())
            .Where(f => f.FieldType == typeof(Text))
            .ToDictionary(f => f.Name, f => Label(controller, f.Name).text);

    public static Dictionary<string, string> Designed(Behaviour controller) =>
        Shown(controller).ToDictionary(pair => pair.Key, pair => BehaviourFields.DesignerText(pair.Key));

    public void Dispose() => Test.Dispose();
}
