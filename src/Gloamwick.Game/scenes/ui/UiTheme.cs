// The game's interface look in one place: near-black panels, blood-red accents, bone-white text.
// Every scene's canvases take their colours and sizes from here so the menus and the levels match.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Ui;

public static class UiTheme
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.72f);
    public static readonly Color Panel = new(0.06f, 0.02f, 0.025f, 0.92f);
    public static readonly Color PanelEdge = new(0.55f, 0.05f, 0.06f, 1f);
    public static readonly Color ButtonFace = new(0.22f, 0.03f, 0.04f, 0.95f);
    public static readonly Color Text = new(0.93f, 0.88f, 0.82f, 1f);
    public static readonly Color Accent = new(0.86f, 0.16f, 0.14f, 1f);
    public static readonly Color Muted = new(0.62f, 0.58f, 0.55f, 1f);

    public const int TitleSize = 72;
    public const int HeadingSize = 54;
    public const int BodySize = 40;
    public const int ButtonSize = 44;
}
