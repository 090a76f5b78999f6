/*
 * Checks that DamageHandler_Player shows the death panel as the player dies and stops clock and
 * sound three seconds later. The constructor puts a player with this handler on a floor, gives it
 * two hidden objects to show, and lets the player settle for a few frames. Strikes reach the
 * player as a message, each costing 0.2 of a health of 1, so four leave 0.2 and the fifth kills.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Tests.Combat;

public sealed class PlayerDeathTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly PlayerParts _parts;
    private readonly DamageHandler_Player _health;
    private readonly GameObject _deadPanel;
    private readonly GameObject _deadAds;

    public PlayerDeathTests()
    {
        var floor = World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(30, 1, 30);
        _parts = PlayerRig.Create<DamageHandler_Player>(World, new Vector3(0, 0.05f, 0));
        // The cast holds because the rig was created with this type as its health component.
        _health = (DamageHandler_Player)_parts.health;
        _deadPanel = Hidden("DeadPanel");
        _deadAds = Hidden("DeadAdsAktif");
        _health.DeadPanel = _deadPanel;
        _health.DeadAdsAktif = _deadAds;
        _test.FirstFrame();
        _test.Step(10);
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Four_strikes_leave_the_player_standing_and_nothing_shown()
    {
        Strike(4);
        // Four seconds, longer than the three after which a death would freeze the game.
        _test.Step(240);

        Assert.Equal(0.2f, _health.currentHealth, 4);
        Assert.False(_deadPanel.activeSelf);
        Assert.True(_parts.input.allowGameplayInput);
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void Killed_the_player_sees_the_death_panel_at_once_and_3_s_later_all_is_silent_and_frozen()
    {
        Strike(5);

        Assert.True(_health.isDead);
        Assert.True(_deadPanel.activeSelf);
        Assert.True(_deadAds.activeSelf);
        Assert.False(_parts.input.allowGameplayInput);
        // Forward is held down from here on; without it a player who still obeyed input would also
        // stand still, and the position check would prove nothing.
        World.Input.SetAxis(InputState.Vertical, 1);
        var standing = _parts.player.transform.position;

        // 179 + 1 = 180 frames: the freeze must come exactly three seconds after the fatal strike,
        // not a frame sooner.
        _test.Step(179);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        Assert.True(Vector3.Distance(standing, _parts.player.transform.position) < 0.01f, "the dead do not walk");

        _test.Step();
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);
        Assert.True(_deadPanel.activeSelf);
    }

    [Fact]
    public void A_switched_off_player_handler_dies_by_the_frameworks_steps_alone()
    {
        // A disabled handler still receives the strikes, so health, isDead and the input lock
        // behave as usual; just the panels and the freeze drop out.
        _health.enabled = false;

        Strike(5);
        _test.Step(240);

        Assert.True(_health.isDead);
        Assert.False(_parts.input.allowGameplayInput);
        Assert.False(_deadPanel.activeSelf);
        Assert.False(_deadAds.activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
    }

    private void Strike(int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Uses the creature's own StrikeDamage, so changing that value also changes how many
            // strikes kill, and with it the counts of 4 and 5 above.
            _parts.player.SendMessage("Damage", DamageHandler_Monster.StrikeDamage, false);
        }
    }

    private GameObject Hidden(string name)
    {
        var panel = World.CreateObject(name);
        panel.SetActive(false);
        return panel;
    }
}
