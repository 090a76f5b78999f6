/*
 * Runs the countdown Timer in a simulated world and checks its label, the death panel, the
 * listener volume and the player's death. The constructor builds the countdown inactive; a test
 * sets what it needs, activates it, then calls FirstFrame, which passes no time, and Step, which
 * passes a sixtieth of a second per frame. A second therefore runs out on step 61 after the first
 * frame, then every 60 steps, and the step counts below rest on that.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Timer = Gloamwick.Game.WorldInteraction.Timer;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class TimerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Timer _timer;

    public TimerTests()
    {
        var label = World.CreateObject("TimerText").AddComponent<Text>();
        var panel = World.CreateObject("DeadPanel");
        // Starts hidden, so an active panel later can serve as the sign of death.
        panel.SetActive(false);
        var countdown = World.CreateObject("Countdown");
        // Kept inactive while its fields are filled in, so that each test can still change
        // timeLeft before the countdown starts.
        countdown.SetActive(false);
        _timer = countdown.AddComponent<Timer>();
        _timer.timerText = label;
        _timer.DeadPanel = panel;
        _timer.ToolImage = World.CreateObject("ToolImage");
    }

    private Gloamwick.Engine.World World => _test.World;

    private float Volume => World.Audio.Listener.volume;

    /// <summary>
    /// xUnit builds a new instance for each test, so the world lasts for one test only.
    /// </summary>
    public void Dispose() => _test.Dispose();

    [Fact]
    public void Five_seconds_count_down_a_step_a_second_and_at_zero_the_death_panel_and_silence_come_in_that_frame()
    {
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        var shown = new List<(string Text, int Frames)> { (_timer.timerText.text, 1) };
        // The checks at the top run before each step, so sound and label must last up to the very
        // frame that opens the panel.
        while (!_timer.DeadPanel.activeSelf)
        {
            Assert.Equal(1f, Volume);
            Assert.True(_timer.timerText.enabled);
            _test.Step();
            var text = _timer.timerText.text;
            if (text == shown[^1].Text)
            {
                // A tuple read from the list is a copy, so the whole entry is replaced to raise
                // its count.
                shown[^1] = (text, shown[^1].Frames + 1);
            }
            else
            {
                shown.Add((text, 1));
            }

            // 5 down to 0 gives six labels; a seventh, such as 00:-1, fails here.
            Assert.True(shown.Count <= 6, "the countdown ends at 00:0");
        }

        // The first label has 61 frames because the first frame adds no time; 00:0 has one because
        // the loop ends there.
        Assert.Equal([("00:5", 61), ("00:4", 60), ("00:3", 60), ("00:2", 60), ("00:1", 60), ("00:0", 1)], shown);
        Assert.Equal(0f, Volume);
        Assert.False(_timer.timerText.enabled);
        Assert.False(_timer.ToolImage.IsAlive());
    }

    [Fact]
    public void Once_out_of_time_the_countdown_acts_once_so_the_death_panel_button_can_take_the_player_on()
    {
        _timer.timeLeft = 1;
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        _test.Step(61);
        Assert.True(_timer.DeadPanel.activeSelf);

        // The panel's button hides it and the respawn sets the volume back: the countdown leaves both alone.
        _timer.DeadPanel.SetActive(false);
        World.Audio.Listener.volume = 1;
        // Five more seconds at normal speed, in which a second death would show the panel or mute
        // the sound again.
        _test.Step(300);
        Assert.False(_timer.DeadPanel.activeSelf);
        Assert.Equal(1f, Volume);
        Assert.Equal(0, _timer.timeLeft);
        Assert.Equal("00:0", _timer.timerText.text);
    }

    [Fact]
    public void Out_of_time_the_player_dies_as_at_any_death_input_stops_and_the_game_freezes_behind_the_panel()
    {
        var player = World.CreateObject("Player").AddComponent<Gloamwick.Game.Combat.DamageHandler_Player>();
        // Player and timer share one panel, so its final check holds whichever of them opens it.
        player.DeadPanel = _timer.DeadPanel;
        player.DeadAdsAktif = World.CreateObject("DeadAds");
        _timer.Player = player;
        _timer.timeLeft = 1;
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        _test.Step(61);

        Assert.True(player.isDead);
        Assert.False(player.allowGameplayInput);
        Assert.Equal(1f, World.Clock.TimeScale);
        // The cast drops any part frame; two extra frames carry the run past the delay.
        _test.Step((int)(Gloamwick.Game.Combat.DamageHandler_Player.FreezeDelay * 60) + 2);
        Assert.Equal(0f, World.Clock.TimeScale);
        Assert.True(_timer.DeadPanel.activeSelf);
    }

    [Fact]
    public void A_frozen_clock_holds_the_countdown_and_the_death_away()
    {
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        // The label turns to 3 on step 121 and would turn to 2 on step 181, so this stops midway.
        _test.Step(150);
        Assert.Equal("00:3", _timer.timerText.text);

        World.Clock.TimeScale = 0;
        _test.Step(10_000);
        Assert.Equal("00:3", _timer.timerText.text);
        Assert.False(_timer.DeadPanel.activeSelf);

        World.Clock.TimeScale = 1;
        // 150 + 30 makes 180 running steps, the last that shows 3; the frozen ones count for
        // nothing.
        _test.Step(30);
        Assert.Equal("00:3", _timer.timerText.text);
        _test.Step();
        Assert.Equal("00:2", _timer.timerText.text);
    }

    [Theory]
    [InlineData(12, "00:12", false)]
    [InlineData(0, "00:0", true)]
    [InlineData(-2, "00:-2", true)]
    public void The_label_shows_the_seconds_in_plain_decimal_and_no_time_left_means_death_at_once(int timeLeft, string label, bool dead)
    {
        _timer.timeLeft = timeLeft;
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        Assert.Equal(label, _timer.timerText.text);
        Assert.Equal(dead, _timer.DeadPanel.activeSelf);
        Assert.Equal(dead ? 0f : 1f, Volume);
    }

    [Fact]
    public void Destroying_the_countdown_ends_the_task_without_a_death()
    {
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        // Step 120 is the last to show 4; the 600 after it would far outlast the time left.
        _test.Step(120);
        World.Destroy(_timer.gameObject);
        _test.Step(600);
        Assert.False(_timer.DeadPanel.activeSelf);
        Assert.Equal(1f, Volume);
        Assert.True(_timer.ToolImage.IsAlive());
    }

    [Fact]
    public void A_frame_of_the_countdown_writes_its_label_without_allocating()
    {
        _timer.timeLeft = 1000;
        _timer.gameObject.SetActive(true);
        _test.FirstFrame();
        // Past the change to 999 on step 61 and short of the next on step 121.
        _test.Step(100);

        // Held between two seconds, so only the per-frame writing is measured.
        World.Clock.TimeScale = 0;
        _test.Step(10);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
        Assert.Equal("00:999", _timer.timerText.text);
    }
}
