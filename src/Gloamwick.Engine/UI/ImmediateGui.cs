// OnGUI's immediate-mode calls, recorded as draw commands the host draws after the canvases. The
// buffer is refilled on every OnGUI pass and only grows. A slider is known by its place in the
// pass's calls, so the one a press began on keeps following the pointer until the release.
namespace Gloamwick.Engine.UI;

public sealed class ImmediateGui
{
    private readonly World _world;
    private GuiCommand[] _commands = new GuiCommand[8];
    private int _count;
    private int _nextSlider;
    private int _draggedSlider = -1;

    internal ImmediateGui(World world) => _world = world;

    public ReadOnlySpan<GuiCommand> Commands => _commands.AsSpan(0, _count);

    internal void BeginPass()
    {
        _count = 0;
        _nextSlider = 0;

        // A slider that stopped being drawn while dragged is let go once the button is up, so that
        // another slider taking its place in the calls does not follow the pointer unpressed.
        if (!_world.Input.GetMouseButton(0) && !_world.Input.GetMouseButtonUp(0))
        {
            _draggedSlider = -1;
        }
    }

    internal void Label(Rect position, string text) =>
        Add(new GuiCommand(GuiCommandKind.Label, position, text ?? string.Empty, 0, false));

    internal float HorizontalSlider(Rect position, float value, float leftValue, float rightValue)
    {
        var id = _nextSlider++;
        var input = _world.Input;
        var pointer = input.mousePosition;
        if (input.GetMouseButtonDown(0) && !input.cursorLocked && position.Contains(pointer))
        {
            _draggedSlider = id;
        }

        var dragged = _draggedSlider == id;
        if (dragged && position.width > 0)
        {
            var along = Math.Clamp((pointer.X - position.x) / position.width, 0, 1);
            value = leftValue + ((rightValue - leftValue) * along);
        }

        if (dragged && !input.GetMouseButton(0))
        {
            _draggedSlider = -1;
        }

        value = Math.Clamp(value, Math.Min(leftValue, rightValue), Math.Max(leftValue, rightValue));
        var fraction = rightValue == leftValue ? 0 : (value - leftValue) / (rightValue - leftValue);
        Add(new GuiCommand(GuiCommandKind.HorizontalSlider, position, null, fraction, dragged));
        return value;
    }

    private void Add(GuiCommand command)
    {
        if (_count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        _commands[_count++] = command;
    }
}
