// The rule every text controller follows, seen through the main menu's two controllers: designer texts
// without a language, the next frame after a button, unhandled codes, and no allocation per frame.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

public sealed class TextControllerRuleTests : IDisposable
{
    /// <summary>
    /// Holds both controllers in one world: Chapter is the Diller and Campaign the DilMenu. They
    /// read the same stored language, so one change reaches both.
    /// </summary>
    private readonly MenuTexts _menu = new();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void With_no_language_stored_every_label_keeps_the_designers_text()
    {
        _menu.Test.FirstFrame();
        // Ten more frames, because the controllers write per frame and a late write must not slip
        // through.
        _menu.Test.Step(10);
        Assert.Equal(MenuTexts.Designed(_menu.Chapter), MenuTexts.Shown(_menu.Chapter));
        Assert.Equal(MenuTexts.Designed(_menu.Campaign), MenuTexts.Shown(_menu.Campaign));
    }

    [Theory]
    [InlineData(nameof(DilMenu), nameof(DilMenu.En), nameof(DilMenu.PlayText), "PLAY")]
    [InlineData(nameof(DilMenu), nameof(DilMenu.Ru), nameof(DilMenu.SupportText), "ИОМОЩЬ")]
    [InlineData(nameof(Diller), nameof(Diller.Tr), nameof(Diller.Quit), "CIKIS")]
    [InlineData(nameof(Diller), nameof(Diller.ButonEs), nameof(Diller.Back), "ESPALDA")]
    public void A_language_button_shows_its_language_in_the_next_frame_without_a_reload(string controller, string button, string label, string expected)
    {
        _menu.Test.FirstFrame();
        // Attribute arguments have to be constants, so the controller and its button come in as
        // names. The two controllers meet only at Behaviour here, which is why the press goes
        // through SendMessage.
        Behaviour owner = controller == nameof(Diller) ? _menu.Chapter : _menu.Campaign;

        owner.SendMessage(button);
        // Directly after the press the label must be untouched: the button stores a code and the
        // frame does the writing. For En, PlayText still reads "designer PlayText" here and "PLAY"
        // after the step.
        Assert.Equal(BehaviourFields.DesignerText(label), MenuTexts.Label(owner, label).text);
        _menu.Test.Step();
        Assert.Equal(expected, MenuTexts.Label(owner, label).text);
    }

    [Fact]
    public void Changing_the_language_again_in_the_same_scene_shows_the_new_one_at_once()
    {
        _menu.Test.FirstFrame();
        _menu.Campaign.Tr();
        _menu.Test.Step();
        Assert.Equal("ÇIKIŞ", _menu.Campaign.QuitText.text);
        _menu.Campaign.Es();
        _menu.Test.Step();
        Assert.Equal("DEJAR", _menu.Campaign.QuitText.text);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("EN")]
    [InlineData("en ")]
    [InlineData(" tr")]
    [InlineData("")]
    public void A_code_no_controller_handles_leaves_every_label_as_it_was(string code)
    {
        // Turkish goes first so that the labels hold controller text, not designer text. An
        // unhandled code must then keep the last language shown instead of falling back to the
        // designer's words.
        _menu.Language = "tr";
        _menu.Test.FirstFrame();
        var chapter = MenuTexts.Shown(_menu.Chapter);
        var campaign = MenuTexts.Shown(_menu.Campaign);

        _menu.Language = code;
        // "en " and " tr" stay unhandled because the code is matched without trimming.
        _menu.Test.Step(5);
        Assert.Equal(chapter, MenuTexts.Shown(_menu.Chapter));
        Assert.Equal(campaign, MenuTexts.Shown(_menu.Campaign));
        // Proves that Turkish really was written; two sets of untouched designer texts would pass
        // the comparisons above as well.
        Assert.Equal("CIKIS", _menu.Chapter.Quit.text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("en")]
    [InlineData("es")]
    public void With_russian_the_campaign_menu_speaks_russian_while_the_chapter_menu_keeps_its_texts(string before)
    {
        _menu.Language = before;
        _menu.Test.FirstFrame();
        // Taken after the first frame, so it holds the texts of the earlier language, or the
        // designer's when the code was empty.
        var chapter = MenuTexts.Shown(_menu.Chapter);

        _menu.Language = "ru";
        _menu.Test.Step();
        Assert.Equal(chapter, MenuTexts.Shown(_menu.Chapter));
        Assert.Equal("ИГРАТЬ", _menu.Campaign.PlayText.text);
        Assert.Equal("НАСТРОЙКИ", _menu.Campaign.SettingsText.text);
    }

    [Theory]
    [InlineData("", "designer NotifiText", "designer FollowInsText")]
    [InlineData("en", "FOLLOW US ON INSTAGRAM EARN 2 HEALTH!", "Follow")]
    [InlineData("tr", "INSTAGRAM'DA BİZİ TAKİP ET '2' CAN KAZAN!", "Takip Et")]
    public void Spanish_and_russian_leave_the_follow_notice_as_it_was(string before, string notice, string follow)
    {
        _menu.Language = before;
        _menu.Test.FirstFrame();

        // The languages follow one another in the same world without a reset, so the notice has to
        // survive both changes. Starting from "en", FollowInsText reads "Follow" after Spanish and
        // still after Russian.
        foreach (var code in new[] { "es", "ru" })
        {
            _menu.Language = code;
            _menu.Test.Step();
            Assert.Equal(notice, _menu.Campaign.NotifiText.text);
            Assert.Equal(follow, _menu.Campaign.FollowInsText.text);
        }

        // Russian was the last code set, so this shows that the controller did run and passed over
        // just the two follow labels.
        Assert.Equal("ИГРАТЬ", _menu.Campaign.PlayText.text);
    }

    [Fact]
    public void A_label_another_behaviour_wrote_is_taken_back_in_the_next_frame()
    {
        _menu.Language = "en";
        _menu.Test.FirstFrame();
        // The language does not change here. The texts come back only because the controllers
        // write in every frame, not just when a new code is stored.
        _menu.Campaign.LoadingText.text = "something else";
        _menu.Chapter.Play.text = "something else";
        _menu.Test.Step();
        Assert.Equal("PLEASE WAIT LOADING...", _menu.Campaign.LoadingText.text);
        Assert.Equal("PLAY", _menu.Chapter.Play.text);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("ru")]
    public void Both_controllers_allocate_nothing_per_frame_once_the_texts_are_shown(string code)
    {
        _menu.Language = code;
        _menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        _menu.Test.FirstFrame();
        // The warm-up lets the texts be written before counting starts, since the rule covers
        // repeated frames only.
        _menu.Test.Step(120);

        var allocated = Allocations.InSteadyState(() => _menu.Test.Step(), 300);
        Assert.Equal(0, allocated);
        // Guards the zero above: a controller that never wrote a label would allocate nothing
        // either.
        Assert.NotEqual(BehaviourFields.DesignerText(nameof(DilMenu.PlayText)), _menu.Campaign.PlayText.text);
    }
}
