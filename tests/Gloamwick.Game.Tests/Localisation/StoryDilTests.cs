// The hospital intro's dialogue controller: its quoted lines, the rule with Russian left out, the
// language buttons, its English column against the intro's own designer text, and a frame that
// allocates nothing.
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

public sealed class StoryDilTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly StoryDil _story;

    /// <summary>
    /// Place gives each Text field a label of its own reading "designer " plus the field name, so a
    /// test can tell a label the controller wrote from one it left alone.
    /// </summary>
    public StoryDilTests() => _story = BehaviourFields.Place<StoryDil>(_test.World);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("tr", nameof(StoryDil.TextAA), "Daha önce...")]
    [InlineData("en", nameof(StoryDil.TextAA), "Previously..")]
    [InlineData("es", nameof(StoryDil.TextAA), "Previamente..")]
    [InlineData("tr", nameof(StoryDil.DevamText), "Devam etmek için dokunun..")]
    [InlineData("en", nameof(StoryDil.DevamText), "Tap to continue..")]
    [InlineData("es", nameof(StoryDil.DevamText), "Pulse para continuar..")]
    [InlineData("en", nameof(StoryDil.TextAB), "Melisa: Come on Verara let's get out of this damned place..")]
    [InlineData("en", nameof(StoryDil.TextCB), "I found another hospital which connected to events on hospital that night and I want to visit that hospital.")]
    [InlineData("en", nameof(StoryDil.TextCH), "I will go in there alone.")]
    [InlineData("en", nameof(StoryDil.TextCK), "Okay, I will be waiting you here.")]
    public void Each_handled_language_writes_its_line(string code, string field, string expected)
    {
        Choose(code);
        // Choose only stores the code; the label changes when a frame runs, so the step has to
        // come before the read.
        _test.Step();
        Assert.Equal(expected, MenuTexts.Label(_story, field).text);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_label_is_written_in_every_handled_language(string code)
    {
        Choose(code);
        _test.Step();
        // The pair's key is the field name. A label the controller missed would still read, for
        // example, "designer TextAB" and fail here.
        Assert.All(MenuTexts.Shown(_story), pair => Assert.NotEqual(BehaviourFields.DesignerText(pair.Key), pair.Value));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("")]
    [InlineData("EN")]
    public void An_unhandled_code_leaves_every_label_as_the_designer_wrote_it(string code)
    {
        Choose(code);
        // Three frames, so that a write coming later than the first one would show too. The "EN"
        // case proves that codes are matched by case.
        _test.Step(3);
        Assert.Equal(MenuTexts.Designed(_story), MenuTexts.Shown(_story));
    }

    [Fact]
    public void A_language_button_stores_its_code_and_shows_from_the_next_frame()
    {
        _test.FirstFrame();
        _story.Es();
        // The press stores the code at once, without a frame in between; the label is read only
        // after the step.
        Assert.Equal("es", _test.World.Preferences.GetString(PreferenceKeys.Dil));
        _test.Step();
        Assert.Equal("Pulse para continuar..", _story.DevamText.text);
        _story.Tr();
        _test.Step();
        Assert.Equal("Devam etmek için dokunun..", _story.DevamText.text);
    }

    [Fact]
    public void The_english_column_is_the_intro_panels_own_text_so_choosing_english_changes_nothing_on_screen()
    {
        using var test = new TestWorld();
        var canvas = test.World.CreateObject("Canvas");
        var panels = ChapterIntro.Build(test.World, canvas);
        var story = canvas.AddComponent<StoryDil>();
        // The keys of Labels are field names of StoryDil. For a key without such a field GetField
        // returns null and the call throws, so a renamed field fails the test here.
        foreach (var (name, label) in panels.Labels)
        {
            typeof(StoryDil).GetField(name)!.SetValue(story, label);
        }

        // The strings are copied out before the step; reading the labels only afterwards would
        // compare them with themselves.
        var designed = panels.Labels.ToDictionary(pair => pair.Key, pair => pair.Value.text);
        test.World.Preferences.SetString(PreferenceKeys.Dil, "en");
        test.Step();
        Assert.Equal(designed, panels.Labels.ToDictionary(pair => pair.Key, pair => pair.Value.text));
        // The fixture's own controller has its Text fields filled, so equal key sets show that the
        // intro panel supplies a label for them all and the loop left none unset.
        Assert.Equal(MenuTexts.Shown(_story).Keys.Order(), designed.Keys.Order());
    }

    [Fact]
    public void A_frame_of_the_controller_allocates_nothing()
    {
        Choose("tr");
        _test.FirstFrame();
        // These frames put the first writing of the labels behind, so that only repeated frames
        // are measured.
        _test.Step(60);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
    }

    private void Choose(string code) => _test.World.Preferences.SetString(PreferenceKeys.Dil, code);
}
