// Draws the world's interface over the 3D view at any window size: the canvases by the engine's
// layout (panels and pictures as their colour with its alpha, soft spots for SoftSprites, labels in the interface font with
// their rich-text runs, button tints, plain sliders), then what OnGUI drew. This layer runs the
// behaviours' OnGUI itself, so the host must not. Nothing is allocated per frame once the label
// caches have grown.
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal sealed class UiLayer : IScreenLayer
{
    private static readonly Engine.Core.Color GuiText = new(0.92f, 0.92f, 0.92f);

    private readonly InterfaceFont _font;
    private readonly List<GuiLabelCache> _guiLabels = [];
    private readonly SoftSpotTexture _softSpot = new();

    public UiLayer(InterfaceFont font)
    {
        ArgumentNullException.ThrowIfNull(font);
        _font = font;
    }

    public void Draw(World world, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(world);
        // Laid out by the host at the frame's start; what lies under a cover of the whole window is not drawn.
        var entries = world.Ui.Entries;
        for (var i = Math.Max(world.Ui.Cover, 0); i < entries.Length; i++)
        {
            var entry = entries[i];
            switch (entry.Element)
            {
                case Text text:
                    DrawText(text, entry);
                    break;
                case Graphic graphic:
                    DrawPanel(graphic, entry.Rect);
                    break;
                case Slider { fillRect: null, handleRect: null } slider:
                    SliderPainter.Draw(entry.Rect, slider.normalizedValue, slider.colors.For(slider.currentSelectionState));
                    break;
            }
        }

        world.RunGui();
        DrawGuiCommands(world.Ui.Immediate.Commands);
    }

    private void DrawPanel(Graphic graphic, Rect rect)
    {
        var color = graphic.DrawnColor;
        if (color.a <= 0 || rect.width <= 0 || rect.height <= 0)
        {
            return;
        }

        var sprite = (graphic as Engine.UI.Image)?.sprite;
        if (SoftSprites.IsSoft(sprite))
        {
            DrawSoftSpot(rect, color, sprite == SoftSprites.Glow);
            return;
        }

        Raylib.DrawRectangleRec(ScreenColor.From(rect), ScreenColor.From(color));
    }

    private void DrawSoftSpot(Rect rect, Engine.Core.Color color, bool added)
    {
        var texture = _softSpot.Texture;
        if (added)
        {
            Raylib.BeginBlendMode(BlendMode.Additive);
        }

        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, source, ScreenColor.From(rect), System.Numerics.Vector2.Zero, 0, ScreenColor.From(color));
        if (added)
        {
            Raylib.EndBlendMode();
        }
    }

    private void DrawText(Text text, UiEntry entry)
    {
        var layout = text.Layout(entry.Rect.width, entry.Rect.height, entry.Scale, _font);
        var tint = text.canvasRenderer.tint;
        TextPainter.Draw(layout, text.Parsed, entry.Rect, text.fontStyle == FontStyle.Bold, text.DrawnColor, tint, _font);
    }

    private void DrawGuiCommands(ReadOnlySpan<GuiCommand> commands)
    {
        var label = 0;
        foreach (var command in commands)
        {
            if (command.Kind == GuiCommandKind.HorizontalSlider)
            {
                var tint = command.Dragged ? new Engine.Core.Color(0.78f, 0.78f, 0.78f) : Engine.Core.Color.White;
                SliderPainter.Draw(command.Rect, command.Fraction, tint);
                continue;
            }

            if (label == _guiLabels.Count)
            {
                _guiLabels.Add(new GuiLabelCache());
            }

            var cache = _guiLabels[label++];
            var layout = cache.Lay(command.Text!, command.Rect, _font);
            TextPainter.Draw(layout, cache.Parsed, command.Rect, false, GuiText, Engine.Core.Color.White, _font);
        }
    }
}
