// A scene whose level is still being made: a dark screen naming it, saying so, and offering the way
// back to the menu ("MainMenu", or Esc / the gamepad's Start, shown on it); the play that led here is given back (PlaceholderExit).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes;

public static class PlaceholderScene
{
    public const string Notice = "This part of the game is still being made.";

    public static Action<World> Named(string sceneName) => world =>
    {
        var canvas = UiKit.Canvas(world, "PlaceholderCanvas");
        UiKit.Label(world, canvas, "Label", sceneName, new Vector2(0, 130), new Vector2(1400, 120), UiTheme.TitleSize);
        UiKit.Label(world, canvas, "Notice", Notice, new Vector2(0, 10), new Vector2(1400, 80), UiTheme.BodySize).color = UiTheme.Muted;
        var back = UiKit.Button(world, canvas, "MainMenu", "MAIN MENU", new Vector2(0, -140), new Vector2(520, 96));
        back.key = KeyCode.Escape;
        UiKit.KeyHint(world, back, new Vector2(0, -76), 28);
        back.onClick.AddPersistentListener(canvas.AddComponent<PlaceholderExit>(), nameof(PlaceholderExit.Back));
    };
}
