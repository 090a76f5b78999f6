/*
 * Plays out the struggle in which a ghost holds the player: a meter climbs toward a limit while
 * presses count toward an escape. Capture builds the behaviour with known numbers, Catch moves the
 * player into its volume, and the tests then press tussayimi or let time run. A win frees the
 * controls and hides the ghost; a loss shows the death panel and leaves the controls frozen. Other
 * tests cover who can be caught and how a loss meets the creature's strike and the pause menu.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Hospital;

/// <summary>A capture volume at the origin with the real player waiting outside it: 5 presses within 4 s.</summary>
public sealed class CaptureTests : IDisposable
{
    private readonly ChapterRig _rig = new();
    private readonly PlayerParts _player;

    /// <summary>
    /// The player carries DamageHandler_Player so that its health can be cast to that type and
    /// struck in a later test.
    /// </summary>
    public CaptureTests() => _player = PlayerRig.Create<DamageHandler_Player>(_rig.World, new Vector3(30, 0, 30));

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(typeof(GhostOne))]
    [InlineData(typeof(GhostTwo))]
    public void Caught_the_player_is_held_and_enough_presses_free_them_and_end_the_capture_for_good(Type kind)
    {
        var capture = Capture(kind);
        _rig.Test.FirstFrame();
        // Capture switched the ghost on, so finding it off here shows that the behaviour hides it
        // at the start.
        Assert.False(capture.hayalet.activeSelf);

        Catch();
        Assert.True(capture.hayalet.activeSelf);
        Assert.True(capture.DeadButton.activeSelf);
        Assert.True(capture.DeadButtonTwo.activeSelf);
        Assert.False(_player.look.enabled);
        Assert.False(_player.body.enabled);
        Assert.True(_player.player.activeSelf, "the controls freeze, not the player's object");
        Assert.True(ChapterPeril.Of(_rig.World).Holding);

        // Four presses with 0.5 s after each take the meter to about 2 of its 4, so the fifth
        // press comes well before the limit.
        for (var press = 0; press < 4; press++)
        {
            capture.tussayimi();
            _rig.Seconds(0.5);
        }

        Assert.True(capture.hayalet.activeSelf, "four presses are not enough");
        capture.tussayimi();
        Assert.True(_player.look.enabled);
        Assert.True(_player.body.enabled);
        Assert.False(capture.hayalet.activeSelf);
        Assert.False(capture.DeadButton.activeSelf);
        Assert.Equal(0, capture.sure);
        Assert.False(ChapterPeril.Of(_rig.World).Holding);
        _rig.Test.Step();
        Assert.False(capture.IsAlive());
        // Waits longer than the whole 4 s limit, so a loss still pending after the escape would
        // show itself.
        _rig.Seconds(6);
        Assert.False(capture.DeadScreen.activeSelf);
    }

    /// <summary>
    /// The meter gains 1 a second up to 4, so starting from 1.5 leaves (4 - 1.5) / 1 = 2.5 s. The 3
    /// s before the catch must leave it unchanged: it climbs only while the player is held.
    /// </summary>
    [Theory]
    [InlineData(0f, 4.0)]
    [InlineData(1.5f, 2.5)]
    public void With_no_press_the_meter_reaches_its_limit_and_the_death_panel_shows(float startingMeter, double seconds)
    {
        var capture = Capture(typeof(GhostOne));
        capture.sure = startingMeter;
        _rig.Test.FirstFrame();
        _rig.Seconds(3);
        Assert.Equal(startingMeter, capture.sure, 3);

        Catch();
        _rig.Seconds(seconds - 0.15);
        Assert.False(capture.DeadScreen.activeSelf);
        _rig.Seconds(0.2);
        Assert.True(capture.DeadScreen.activeSelf);
        Assert.False(_player.look.enabled, "on a loss the controls stay frozen");
        Assert.False(ChapterPeril.Of(_rig.World).Holding);
        _rig.Test.Step();
        Assert.False(capture.IsAlive());
    }

    /// <summary>
    /// The limit is checked even while nobody is held, so a meter at 0 has already reached a limit
    /// of 0.
    /// </summary>
    [Fact]
    public void A_limit_of_0_shows_the_death_panel_on_the_first_frame_before_anyone_enters()
    {
        var capture = Capture(typeof(GhostOne));
        capture.sonsure = 0;
        _rig.Test.FirstFrame();
        _rig.Test.Step();
        Assert.True(capture.DeadScreen.activeSelf);
    }

    /// <summary>
    /// One press makes a count of 1, which meets a need of 1 and exceeds a need of 0; both must
    /// free the player.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_one_press_needed_or_none_the_first_press_escapes(int needed)
    {
        var capture = Capture(typeof(GhostOne));
        capture.basmasigereken = needed;
        _rig.Test.FirstFrame();
        Catch();
        capture.tussayimi();
        Assert.False(capture.hayalet.activeSelf);
        Assert.True(_player.body.enabled);
    }

    [Fact]
    public void A_body_not_named_player_passes_the_capture_without_effect()
    {
        var capture = Capture(typeof(GhostOne));
        // It has the player's tag but another name, so the capture must go by name. The 5 s wait
        // outlasts the 4 s limit.
        var creature = _rig.Body("Creature", PlayerRig.PlayerTag);
        _rig.Test.FirstFrame();
        _rig.Enter(creature);
        _rig.Seconds(5);
        Assert.False(capture.hayalet.activeSelf);
        Assert.False(capture.DeadScreen.activeSelf);
        Assert.True(_player.body.enabled);
    }

    [Fact]
    public void The_screaming_capture_shakes_and_screams_as_it_catches_and_rests_the_app_open_hook_before_the_death_panel()
    {
        var capture = (GhostTwo)Capture(typeof(GhostTwo));
        capture.OpenAd.SetActive(true);
        _rig.Test.FirstFrame();
        var before = _rig.World.Device.VibrationCount;
        Catch();
        Assert.Equal(before + 1, _rig.World.Device.VibrationCount);
        Assert.True(capture.screamSound.isPlaying);

        // The hook is read at the instant the panel comes on, since a look afterwards could not
        // tell which came first. Starting from true makes the test fail if the panel never shows.
        var openAdAtDeath = true;
        capture.DeadScreen.AddComponent<OnShown>().Seen = () => openAdAtDeath = capture.OpenAd.activeSelf;
        _rig.Seconds(4.2);
        Assert.True(capture.DeadScreen.activeSelf);
        Assert.False(openAdAtDeath);
    }

    [Fact]
    public void A_creatures_killing_strike_as_the_capture_is_lost_shows_the_one_death_panel()
    {
        var capture = Capture(typeof(GhostOne));
        var health = (DamageHandler_Player)_player.health;
        health.DeadPanel = capture.DeadScreen;
        health.DeadAdsAktif = _rig.Object("DeadAds");
        var shown = 0;
        capture.DeadScreen.AddComponent<OnShown>().Seen = () => shown++;
        _rig.Test.FirstFrame();
        Catch();
        // Enter's 3 steps and 239 more put the strike within a few steps of the 240 that make up 4
        // s, so both losses fall almost together.
        _rig.Seconds(3.98);

        health.Damage(new DamageInfo(10, null));
        _rig.Seconds(0.2);
        Assert.True(capture.DeadScreen.activeSelf);
        Assert.Equal(1, shown);
        // The count rules out a second showing, and this rules out a second active panel of the
        // same name.
        Assert.Single(_rig.World.Scenes.ActiveScene.GetRootGameObjects(), root => root.activeSelf && root.name == capture.DeadScreen.name);
    }

    [Fact]
    public void The_pause_menu_saves_on_its_way_to_the_main_menu_except_while_a_ghost_holds_the_player_or_the_death_panel_shows()
    {
        var capture = Capture(typeof(GhostOne));
        var pause = _rig.World.CreateObject("PauseMenu").AddComponent<Pause>();
        BehaviourFields.Fill(_rig.World, pause);
        // Both share one panel, so the pause menu sees the loss that the capture shows.
        pause.DeadScreen = capture.DeadScreen;
        _rig.Test.FirstFrame();

        Catch();
        pause.MainMenu();
        Assert.False(_rig.World.Saves.HasSave(ChapterSave.Slot), "held by the ghost");
        _rig.Seconds(4.2);
        Assert.True(capture.DeadScreen.activeSelf);
        pause.MainMenu();
        Assert.False(_rig.World.Saves.HasSave(ChapterSave.Slot), "dead");

        capture.DeadScreen.SetActive(false);
        pause.MainMenu();
        Assert.False(_rig.World.Saves.HasSave(1));
        Assert.Empty(_rig.Test.LogLines("rror"));
    }

    private GhostCapture Capture(Type kind)
    {
        var capture = (GhostCapture)_rig.VolumeObject("Capture").AddComponent(kind);
        BehaviourFields.Fill(_rig.World, capture);
        // Look and control both name the player's root object, which must stay on while its
        // components freeze.
        capture.LookScript = _player.player;
        capture.ControlScript = _player.player;
        capture.basmasigereken = 5;
        capture.artishizi = 1;
        capture.sonsure = 4;
        capture.hayalet.SetActive(true);
        capture.DeadButton.SetActive(true);
        return capture;
    }

    /// <summary>
    /// Includes the 3 steps of Enter, about 0.05 s, which count toward the timings above.
    /// </summary>
    private void Catch() => _rig.Enter(_player.player, Vector3.Zero);

    /// <summary>Counts the moments its object comes on.</summary>
    private sealed class OnShown : Behaviour
    {
        /// <summary>
        /// Does nothing until a test sets it, so adding this to an object that is already on is
        /// harmless.
        /// </summary>
        public Action Seen = () => { };

        protected override void OnEnable() => Seen();
    }
}
