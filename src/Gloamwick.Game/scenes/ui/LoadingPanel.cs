// The loading panel a guarded scene change switches on: a full black screen with the loading text,
// a tip underneath and a thin red bar. Its labels are named "LoadingText" and "TipsText" so that
// the scene's text controller can own them; the panel starts switched off.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public static class LoadingPanel
{
    public const string LoadingTextName = "LoadingText";
    public const string TipsTextName = "TipsText";

    /// <summary>The designer's loading text, before a text controller writes the chosen language's.</summary>
    public const string DefaultLoadingText = "PLEASE WAIT LOADING...";

    /// <summary>Builds the panel under <paramref name="canvas"/> and returns it, switched off.</summary>
    public static GameObject Build(World world, GameObject canvas, string name, string loadingText, string tip)
    {
        var panel = UiKit.Screen(world, canvas, name, new Color(0.01f, 0.0f, 0.0f, 1f)).gameObject;
        UiKit.Label(world, panel, LoadingTextName, loadingText, new Vector2(0, 60), new Vector2(1600, 110), UiTheme.HeadingSize);
        UiKit.Picture(world, panel, "LoadingBar", new Vector2(0, -20), new Vector2(900, 6), UiTheme.Accent);
        var tipLabel = UiKit.Label(world, panel, TipsTextName, tip, new Vector2(0, -140), new Vector2(1500, 180), UiTheme.BodySize);
        tipLabel.color = UiTheme.Muted;
        panel.SetActive(false);
        return panel;
    }
}
