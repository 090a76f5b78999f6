/*
 * Tests NotificationThr, the social notice whose start depends on the stored Notification
 * preference: 1 means dealt with, 0 or no value means pending. Place builds it and runs the first
 * frame, after which tests call its handlers and step game time to reach the delayed collect
 * panel. Restart swaps the stage over the same data folder, so a notice placed afterwards starts
 * from what the earlier one stored. Any preference a test needs at start must therefore be set
 * before Place.
 */
using Gloamwick.Game.Frame;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class NotificationThrTests : IDisposable
{
    private readonly TempFolder _data = new();
    private ServicesStage _stage;

    public NotificationThrTests() => _stage = new ServicesStage(_data.Path);

    public void Dispose()
    {
        _stage.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Null leaves the key unwritten and must act like 0: the panel goes off and the invitation,
    /// icon and button, stays. With 1 it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void At_start_a_pending_notice_hides_its_panel_and_one_dealt_with_hides_its_invitation(int? stored, bool panelShown, bool invitationShown)
    {
        // The pattern matches only a non-null value, so the null row writes nothing.
        if (stored is { } value)
        {
            _stage.World.Preferences.SetInt(PreferenceKeys.Notification, value);
        }

        var notice = Place(_stage);

        Assert.Equal(panelShown, notice.NotifiPanel.activeSelf);
        Assert.Equal(invitationShown, notice.NotifiIcon.activeSelf);
        Assert.Equal(invitationShown, notice.NotifiButon.activeSelf);
        Assert.False(notice.ToplaPanel.activeSelf);
    }

    [Fact]
    public void Following_opens_the_profile_at_once_and_the_collect_panel_two_seconds_of_game_time_later()
    {
        var notice = Place(_stage);
        notice.NotifiOpen();
        // Stops the click from opening, so the one checked below belongs to FollowButon.
        notice.butonSound.Stop();

        notice.FollowButon();

        Assert.Equal([_stage.Address(OutsidePages.Instagram)], _stage.Opened);
        Assert.Equal(1, _stage.World.Preferences.GetInt(PreferenceKeys.Notification));
        Assert.False(notice.NotifiButon.activeSelf);
        Assert.False(notice.NotifiPanel.activeSelf);
        Assert.True(notice.butonSound.isPlaying);

        // Two seconds are 120 frames at 60 a second: the panel is still off after 119 and on after
        // one more.
        _stage.Test.Step(119);
        Assert.False(notice.ToplaPanel.activeSelf);
        _stage.Test.Step();
        Assert.True(notice.ToplaPanel.activeSelf);
        Assert.Single(_stage.Opened);
    }

    [Fact]
    public void A_frozen_clock_holds_the_collect_panel_back_until_two_seconds_of_game_time_have_run()
    {
        var notice = Place(_stage);
        // Frozen before the follow, so no part of the delay has run when time resumes: the 600
        // frames count for nothing and a full 120 are still needed. The page opens regardless, as
        // it doesn't wait on the clock.
        _stage.World.Clock.TimeScale = 0;
        notice.FollowButon();
        Assert.Single(_stage.Opened);

        _stage.Test.Step(600);
        Assert.False(notice.ToplaPanel.activeSelf);

        _stage.World.Clock.TimeScale = 1;
        _stage.Test.Step(119);
        Assert.False(notice.ToplaPanel.activeSelf);
        _stage.Test.Step();
        Assert.True(notice.ToplaPanel.activeSelf);
    }

    [Fact]
    public void A_followed_notice_stays_quiet_after_a_restart_until_its_panel_is_opened_or_closed_again()
    {
        Place(_stage).FollowButon();
        _stage.Test.Step();
        Restart();

        var notice = Place(_stage);
        Assert.False(notice.NotifiIcon.activeSelf);
        Assert.False(notice.NotifiButon.activeSelf);

        notice.NotifiOpen();
        // Opening has undone the 1 stored by the follow.
        Assert.Equal(0, _stage.World.Preferences.GetInt(PreferenceKeys.Notification));
        Assert.True(notice.NotifiPanel.activeSelf);
        // Put back to 1 by hand, so the 0 read after NotifiClose was written by that call and not
        // left over from NotifiOpen.
        _stage.World.Preferences.SetInt(PreferenceKeys.Notification, 1);
        notice.butonSound.Stop();

        notice.NotifiClose();
        Assert.Equal(0, _stage.World.Preferences.GetInt(PreferenceKeys.Notification));
        Assert.False(notice.NotifiPanel.activeSelf);
        Assert.True(notice.butonSound.isPlaying);
        _stage.Test.Step();
        Restart();

        notice = Place(_stage);
        // With 0 stored, the notice invites again after the restart.
        Assert.True(notice.NotifiIcon.activeSelf);
        Assert.True(notice.NotifiButon.activeSelf);
        Assert.False(notice.NotifiPanel.activeSelf);
    }

    /// <summary>The notice with its panel, button and icon switched on and its collect panel off, after its first frame.</summary>
    internal static NotificationThr Place(ServicesStage stage)
    {
        var notice = stage.Behaviour<NotificationThr>("NotificationThr");
        notice.NotifiPanel = stage.Object("NotifiPanel");
        notice.NotifiButon = stage.Object("NotifiButon");
        notice.NotifiIcon = stage.Object("NotifiIcon");
        notice.ToplaPanel = stage.Object("ToplaPanel", active: false);
        notice.butonSound = stage.ClickSound();
        // The start switches these objects according to the preference, so they must be assigned
        // by now.
        stage.Test.FirstFrame();
        return notice;
    }

    private void Restart()
    {
        // Disposed before the new stage opens the same folder. Notices placed earlier belong to
        // the old stage and must be placed anew.
        _stage.Dispose();
        _stage = new ServicesStage(_data.Path);
    }
}
