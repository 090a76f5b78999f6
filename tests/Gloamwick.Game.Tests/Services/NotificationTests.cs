/*
 * Tests the Notification menu notice: opening, closing and the buttons that lead to the next
 * game's store page. Place builds the notice and runs its first frame, and the tests call handlers
 * directly, then read active flags, the click sound, preferences and opened addresses. Closing
 * stores 1 under the Notification preference, a key that NotificationThr reads too, so the restart
 * test places that notice on a new stage over the same folder.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private readonly TempFolder _data = new();
    private ServicesStage _stage;
    /// <summary>
    /// Belongs to the stage the constructor built; after a restart it is stale, so the restart test
    /// places a new notice instead of using it.
    /// </summary>
    private Notification _notice;

    public NotificationTests()
    {
        _stage = new ServicesStage(_data.Path);
        _notice = Place(_stage);
    }

    public void Dispose()
    {
        _stage.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_panel_is_off_at_start_and_opening_it_plays_the_click_and_takes_the_icon_away()
    {
        Assert.False(_notice.NotifiPanel.activeSelf);
        Assert.True(_notice.NotifiIcon.activeSelf);

        _notice.NotifiOpen();

        Assert.True(_notice.butonSound.isPlaying);
        Assert.False(_notice.NotifiIcon.activeSelf);
        Assert.True(_notice.NotifiPanel.activeSelf);
        // Opening alone leaves the notice pending; closing is what stores 1.
        Assert.Equal(0, _stage.World.Preferences.GetInt(PreferenceKeys.Notification));
    }

    [Fact]
    public void Closing_marks_the_notice_dealt_with_and_that_is_remembered_after_a_restart()
    {
        _notice.NotifiOpen();
        // Silences the click from NotifiOpen, so that the sound heard below can come only from
        // NotifiClose.
        _notice.butonSound.Stop();
        _notice.NotifiClose();
        Assert.True(_notice.butonSound.isPlaying);
        Assert.False(_notice.NotifiPanel.activeSelf);
        Assert.False(_notice.NotifiIcon.activeSelf);
        _stage.Test.Step();

        _stage.Dispose();
        // Same folder, new stage: a 1 read here came from disk and not from memory.
        _stage = new ServicesStage(_data.Path);
        Assert.Equal(1, _stage.World.Preferences.GetInt(PreferenceKeys.Notification));

        // The social notice shares the key: it no longer invites at its next start.
        var social = NotificationThrTests.Place(_stage);
        Assert.False(social.NotifiIcon.activeSelf);
        Assert.False(social.NotifiButon.activeSelf);
    }

    [Fact]
    public void The_store_button_plays_the_click_closes_the_panel_and_opens_the_next_game_s_page()
    {
        _notice.NotifiOpen();
        _notice.butonSound.Stop();

        _notice.GloamwickButon();

        Assert.True(_notice.butonSound.isPlaying);
        Assert.False(_notice.NotifiPanel.activeSelf);
        Assert.Equal([_stage.Address(OutsidePages.NextGameStorePage)], _stage.Opened);
    }

    [Fact]
    public void The_banner_button_shows_the_banner_hides_the_tagged_picture_and_opens_the_next_game_s_page()
    {
        // The button finds its picture by tag, so the tagged object has to exist before the press.
        var picture = TaggedPicture(_stage);
        _notice.BannerButon();

        Assert.True(_notice.Bannerim.activeSelf);
        Assert.False(picture.enabled);
        Assert.True(picture.gameObject.activeSelf, "only the picture goes, not its object");
        Assert.Equal([_stage.Address(OutsidePages.NextGameStorePage)], _stage.Opened);
        Assert.False(_notice.butonSound.isPlaying);
    }

    [Fact]
    public void Without_a_tagged_picture_the_banner_button_still_opens_its_page_and_says_what_was_missing()
    {
        _notice.BannerButon();

        Assert.True(_notice.Bannerim.activeSelf);
        Assert.Equal([_stage.Address(OutsidePages.NextGameStorePage)], _stage.Opened);
        // One log line quotes the name: the missing picture is reported once, and the press still
        // goes on to open its page.
        Assert.Single(_stage.Test.LogLines("\"BannerButon\""));
    }

    [Fact]
    public void The_third_store_button_only_opens_the_next_game_s_page()
    {
        _notice.NotifiOpen();
        _notice.butonSound.Stop();

        _notice.Gloamwick3Buton();

        Assert.Equal([_stage.Address(OutsidePages.NextGameStorePage)], _stage.Opened);
        // The panel was opened and the click stopped beforehand, so these two checks show that
        // this button touches neither.
        Assert.True(_notice.NotifiPanel.activeSelf);
        Assert.False(_notice.butonSound.isPlaying);
    }

    /// <summary>The notice as a menu holds it, with its panel switched on as designed, after its first frame.</summary>
    private static Notification Place(ServicesStage stage)
    {
        var notice = stage.Behaviour<Notification>("Notification");
        // Placed switched on, so that finding it off after the first frame shows the start did it.
        // Bannerim is placed off for the same reason, to make BannerButon's effect visible.
        notice.NotifiPanel = stage.Object("NotifiPanel");
        notice.NotifiIcon = stage.Object("NotifiIcon");
        notice.Bannerim = stage.Object("Bannerim", active: false);
        notice.butonSound = stage.ClickSound();
        stage.Test.FirstFrame();
        return notice;
    }

    private static Image TaggedPicture(ServicesStage stage)
    {
        var tagged = stage.Object("BannerButonPicture");
        // The object's name differs from its role as a target: the tag is what the lookup needs,
        // and the Image is what gets disabled.
        tagged.tag = Notification.BannerButonTag;
        return tagged.AddComponent<Image>();
    }
}
