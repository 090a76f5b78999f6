/*
 * Follows NotificationFinal from the closing video to the closing screen and checks its two button
 * handlers. The constructor wires each object in its designed state and runs the first frame,
 * which starts the wait; tests then advance frames or call a handler. One frame is a sixtieth of a
 * second of game time, so delays are checked to the exact frame.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class NotificationFinalTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly NotificationFinal _notice;

    public NotificationFinalTests()
    {
        _notice = _stage.Behaviour<NotificationFinal>("NotificationFinal");
        // FinalCanvas and Music begin off and the video objects on, the reverse of what the switch
        // must leave behind.
        _notice.FinalCanvas = _stage.Object("FinalCanvas", active: false);
        _notice.NotifiCanvas = _stage.Object("NotifiCanvas");
        _notice.NotifiPanel = _stage.Object("NotifiPanel");
        _notice.Music = _stage.Object("Music", active: false);
        _notice.VideoPlayer = _stage.Object("VideoPlayer");
        _notice.VideoCanvas = _stage.Object("VideoCanvas");
        _notice.Kameram = _stage.Object("Kameram");
        _notice.butonSound = _stage.ClickSound();
        _stage.Test.FirstFrame();
    }

    /// <summary>
    /// The objects that must be on during the wait and off after it; ClosingScreen is its opposite.
    /// </summary>
    private GameObject[] Video => [_notice.VideoPlayer, _notice.VideoCanvas, _notice.Kameram];

    private GameObject[] ClosingScreen => [_notice.FinalCanvas, _notice.Music];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_closing_video_gives_way_to_the_closing_screen_after_nine_and_a_half_seconds_of_game_time()
    {
        // 9.5 s at 60 frames a second is 570 frames: after 569 nothing has changed, and the next
        // one switches both groups.
        _stage.Test.Step(569);
        Assert.All(Video, part => Assert.True(part.activeSelf));
        Assert.All(ClosingScreen, part => Assert.False(part.activeSelf));

        _stage.Test.Step();
        Assert.All(Video, part => Assert.False(part.activeSelf));
        Assert.All(ClosingScreen, part => Assert.True(part.activeSelf));
        Assert.True(_notice.NotifiCanvas.activeSelf);
        Assert.True(_notice.NotifiPanel.activeSelf);
    }

    [Fact]
    public void A_frozen_clock_keeps_the_video_on()
    {
        _stage.World.Clock.TimeScale = 0;
        // 1200 frames would be 20 s at normal speed, over twice the delay, yet at scale 0 no game
        // time passes.
        _stage.Test.Step(1200);
        Assert.All(Video, part => Assert.True(part.activeSelf));
        Assert.False(_notice.FinalCanvas.activeSelf);
    }

    [Fact]
    public void Closing_plays_the_click_and_takes_only_the_panel_away()
    {
        _notice.NotifiClose();
        Assert.True(_notice.butonSound.isPlaying);
        Assert.False(_notice.NotifiPanel.activeSelf);
        Assert.True(_notice.NotifiCanvas.activeSelf);
        Assert.Empty(_stage.Opened);
    }

    [Fact]
    public void The_store_button_opens_the_next_game_s_page()
    {
        _notice.GloamwickButon();
        Assert.Equal([_stage.Address(OutsidePages.NextGameStorePage)], _stage.Opened);
        // Unlike NotifiClose, this button plays no click.
        Assert.False(_notice.butonSound.isPlaying);
    }
}
