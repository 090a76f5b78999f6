/*
 * Runs the player with the move pad held, run switched on and the mouse turning, then requires
 * that 300 frames, interface refresh included, allocate nothing.
 */
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson.Tests.Touch;

public sealed class SteadyStateTests
{
    [Fact]
    public void A_player_running_on_the_move_pad_and_turning_with_the_mouse_allocates_nothing_per_frame()
    {
        using var touch = new TouchFixture(1280, 720);
        var parts = touch.Player.Parts;
        PlayerHud.Build(touch.Player.World, parts);
        // A growing list of motions would itself allocate; Latest is still kept for the check
        // below.
        touch.Player.Mover.Recording = false;
        touch.Click(touch.Controls.ButtonFor(InputActions.Run)!);
        var pad = touch.Controls.movePad!;
        touch.Press(touch.CentreOf(pad));
        touch.DragTo(touch.CentreOf(pad) + new Vector2(0, -60));
        touch.Input.SetAxis(InputState.MouseX, 0.5f);
        // Lets work done only once, such as first-use allocations, finish before measuring.
        touch.Step(120);

        // What the window's interface layer does while drawing; made once, as the host's is.
        Action draw = () => touch.Player.World.Ui.Refresh(touch.Screen);
        var allocated = Allocations.InSteadyState(() => touch.Player.World.Frame(TestWorld.FrameSeconds, draw), 300);
        // These two checks show that the player really was running forward, so the zero is not
        // that of an idle frame.
        Assert.True(parts.body.isRunning);
        Assert.True(touch.Player.Mover.Latest.Z > 0);
        Assert.Equal(0, allocated);
    }
}
