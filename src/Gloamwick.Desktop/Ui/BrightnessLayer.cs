// The player's brightness where the view's image effects did not carry it (a frame without a 3D view,
// or one drawn straight into the window without the film look), drawn over the view and under the
// interface (so menus and text keep their look), and not under a panel that hides the whole window: at 1 nothing is drawn; below 1 a black veil dims the view to that share;
// above 1 the view is multiplied up by blending a grey of (brightness - 1) as destination x
// (1 + source), so what was barely visible in the dark comes out while black stays black. The value
// is the engine's device setting, which the settings panels and the first launch's brightness screen
// write; the image effects lift the darks by the same setting (FilmShaderSource).
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

/// <param name="viewTookBrightness">true when this frame's image effects already applied the brightness.</param>
internal sealed class BrightnessLayer(Func<bool> viewTookBrightness) : IScreenLayer
{
    public void Draw(World world, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(world);
        var brightness = world.Device.Brightness;
        if (viewTookBrightness() || world.Ui.Cover >= 0)
        {
            return;
        }

        if (brightness < 1f)
        {
            Raylib.DrawRectangle(0, 0, screenWidth, screenHeight, new Color((byte)0, (byte)0, (byte)0, Byte(1f - brightness)));
        }
        else if (brightness > 1f)
        {
            var lift = Byte(brightness - 1f);
            Rlgl.SetBlendFactors(Rlgl.DST_COLOR, Rlgl.ONE, Rlgl.FUNC_ADD);
            Raylib.BeginBlendMode(BlendMode.Custom);
            Raylib.DrawRectangle(0, 0, screenWidth, screenHeight, new Color(lift, lift, lift, (byte)255));
            Raylib.EndBlendMode();
        }
    }

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);
}
