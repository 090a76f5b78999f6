// A voice line's subtitle: shown with the speaker's words in the chosen language while its sound
// plays (English for a language the line lacks), cleared when it ends, and a line that ended not
// clearing the words of the next one on the same label.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class SubtitleTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Text _subtitle;

    public SubtitleTests()
    {
        _subtitle = _test.World.CreateObject("Subtitle").AddComponent<Text>();
        // Hidden from the start, so a label found enabled later was switched on by a playing line.
        _subtitle.enabled = false;
    }

    private Engine.World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// An empty code and "de" have no words of their own and fall back to English.
    /// </summary>
    [Theory]
    [InlineData("tr", "VERARA: Dur!")]
    [InlineData("en", "VERARA: Stop!")]
    [InlineData("ru", "ВЕРАРА: Стой!")]
    [InlineData("es", "VERARA: ¡Alto!")]
    [InlineData("", "VERARA: Stop!")]
    [InlineData("de", "VERARA: Stop!")]
    public void The_subtitle_shows_while_the_line_plays_in_the_chosen_language_and_goes_with_it(string code, string expected)
    {
        World.Preferences.SetString(PreferenceKeys.Dil, code);
        // The words are passed in the order Turkish, English, Spanish, Russian, and the language
        // code picks among them by that position.
        var line = Line("Stop", 0.5, "VERARA: Dur!", "VERARA: Stop!", "VERARA: ¡Alto!", "ВЕРАРА: Стой!");
        _test.FirstFrame();
        Assert.False(_subtitle.enabled);

        line.voice.Play();
        _test.Step();
        Assert.True(_subtitle.enabled);
        Assert.Equal(expected, _subtitle.text);

        // The clip lasts 0.5 s, or 30 frames, so it is well over after 41.
        _test.Step(40);
        Assert.False(_subtitle.enabled);
    }

    [Fact]
    public void With_subtitles_turned_off_the_line_is_heard_without_its_words_and_they_come_back_when_turned_on()
    {
        World.Preferences.SetInt(PlayerComforts.Subtitles, 0);
        var line = Line("Stop", 1, "VERARA: Dur!", "VERARA: Stop!", "VERARA: ¡Alto!", "ВЕРАРА: Стой!");
        _test.FirstFrame();
        line.voice.Play();
        _test.Step();
        Assert.True(line.voice.isPlaying);
        Assert.False(_subtitle.enabled);

        // The voice is still playing, so the setting has to be read again during the line and not
        // just when it starts. No language was chosen, which gives English.
        World.Preferences.SetInt(PlayerComforts.Subtitles, 1);
        _test.Step();
        Assert.True(_subtitle.enabled);
        Assert.Equal("VERARA: Stop!", _subtitle.text);
    }

    [Fact]
    public void A_line_that_ends_leaves_the_next_lines_words_on_the_shared_label()
    {
        var first = Line("First", 0.3, "1", "one", "uno", "один");
        var second = Line("Second", 1, "2", "two", "dos", "два");
        _test.FirstFrame();
        first.voice.Play();
        _test.Step(10);
        second.voice.Play();
        // The first line lasts 18 frames and the second began at frame 10, so they overlap. At
        // frame 30 the first has ended and the second, 60 frames long, is still speaking.
        _test.Step(20);

        Assert.False(first.voice.isPlaying);
        Assert.True(_subtitle.enabled);
        Assert.Equal("two", _subtitle.text);
    }

    /// <summary>
    /// Builds a silent mono clip whose length sets the timing: 0.5 s at 8000 samples a second is
    /// 4000 samples. Play on awake is off so that the test decides when the line starts.
    /// </summary>
    private Subtitle Line(string name, double seconds, params string[] lines)
    {
        var source = World.CreateObject(name).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = new AudioClip(name, new float[(int)(8000 * seconds)], 8000, 1);
        return Subtitle.Attach(source, _subtitle, string.Empty, lines);
    }
}
