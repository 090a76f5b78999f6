// What the tunnels show on screen besides the kit's display and menus: the doctor's dialog (one
// object, which DialogAktif shows and DoctorPasif hides, so the dialog really closes) with his speech
// and its close button (Return), and the subtitle line low in the middle of the screen that the voice
// lines write into.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record TunnelsInterfaceParts(GameObject DialogCanvas, GameObject DoctorDialog, Text DoctorText, Button DoctorClose, Text Subtitle);

internal static class TunnelsInterface
{
    public const int SubtitleOrder = 4;
    public const int DialogOrder = 5;

    public static TunnelsInterfaceParts Build(World world)
    {
        var subtitles = UiKit.Canvas(world, "SubtitleCanvas", SubtitleOrder);
        var subtitle = UiKit.Label(world, subtitles, "Subtitle", string.Empty, new Vector2(0, 380), new Vector2(1500, 120), UiTheme.BodySize, anchor: new Vector2(0.5f, 0));

        var canvas = UiKit.Canvas(world, "DialogCanvas", DialogOrder);
        var dialog = UiKit.Picture(world, canvas, "DoctorDialog", new Vector2(0, 40), new Vector2(1500, 300), UiTheme.PanelEdge, new Vector2(0.5f, 0), catchesPointer: true).gameObject;
        UiKit.Picture(world, dialog, "Inside", Vector2.Zero, new Vector2(1492, 292), UiTheme.Panel);
        var text = UiKit.Label(world, dialog, "DoctorText", DilLevelC.DoctorEnglish, new Vector2(-30, 0), new Vector2(1340, 260), UiTheme.BodySize, TextAnchor.MiddleLeft);
        var close = UiKit.Button(world, dialog, "DoctorClose", "×", new Vector2(-14, -14), new Vector2(72, 72), UiTheme.ButtonSize, new Vector2(1, 1));
        close.key = KeyCode.Return;
        close.padButton = GamepadButton.South;
        UiKit.KeyHint(world, close, "ENTER (A)");
        dialog.SetActive(false);
        return new TunnelsInterfaceParts(canvas, dialog, text, close, subtitle);
    }
}
