// The player with the on-screen controls in a window of a chosen size, and a mouse pointer moved,
// pressed and released frame by frame, in window pixels with the origin at the top left.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson.Tests.Body;

namespace Gloamwick.FirstPerson.Tests.Touch;

internal sealed class TouchFixture : IDisposable
{
    private readonly PlayerFixture _player = new();

    public TouchFixture(float width = 1920, float height = 1080)
    {
        Screen = new Vector2(width, height);

        // The mouse works the controls here, as for a player who turned them on in the settings.
        _player.World.Preferences.SetInt(TouchController.ShownPreference, 1);
        Controls = TouchControllerBuilder.Build(_player.World, _player.Parts.input);
        Input.SetPointer(Screen / 2, Screen);
        _player.Step();
    }

    public PlayerFixture Player => _player;

    public TouchController Controls { get; }

    public MobileInput Mobile => _player.Parts.input;

    public InputState Input => _player.World.Input;

    public Vector2 Screen { get; }

    /// <summary>The centre of a control in window pixels by the last layout.</summary>
    public Vector2 CentreOf(Component control) => RectOf(control) is var r ? new Vector2(r.x + (r.width / 2), r.y + (r.height / 2)) : default;

    public Rect RectOf(Component control)
    {
        _player.World.Ui.Refresh(Screen);
        Assert.True(_player.World.Ui.TryGetScreenRect(control.GetComponent<Button>()!, out var rect), $"{control.name} is not shown");
        return rect;
    }

    public void PointAt(Vector2 point) => Input.SetPointer(point, Screen);

    public void Press(Vector2 point)
    {
        PointAt(point);
        Input.SetKey(KeyCode.Mouse0, true);
        Step();
    }

    public void DragTo(Vector2 point)
    {
        PointAt(point);
        Step();
    }

    public void Release()
    {
        Input.SetKey(KeyCode.Mouse0, false);
        Step();
    }

    public void Click(Component control)
    {
        Press(CentreOf(control));
        Release();
    }

    public void Step(int frames = 1) => _player.Step(frames);

    public void Dispose() => _player.Dispose();
}
