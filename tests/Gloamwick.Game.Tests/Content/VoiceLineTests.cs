/*
 * Measures generated voice clips for clean edges, pitch and length, and checks how worlds share
 * them. Most tests take clips from a SoundLibrary instance of their own, while the last two go
 * through the static calls that take a world. Pitch is compared between speakers on one text, and
 * between the start and end of one clip, so the tests fix ratios and not exact frequencies.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Tests.Content;

// Voice lines: a player tells the speakers apart, hears a question as a question, and hears each
// line start and end cleanly. (That each voice is heard at the game's level and unlike the other
// sounds is listened for with the recipes, in RecipeListeningTests.)
public sealed class VoiceLineTests
{
    private const string Question = "Where am I? Is anybody there?";
    private const string Statement = "Everything started here. Burn it all.";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no clip is carried over from
    /// one case to the next.
    /// </summary>
    private readonly SoundLibrary _library = new();

    /// <summary>
    /// The rows include Turkish and Cyrillic text and a word without vowels, so a voice has to be
    /// heard for letters beyond plain English too.
    /// </summary>
    public static TheoryData<Speaker, string> Lines => new()
    {
        { Speaker.Verara, Question },
        { Speaker.Melisa, "Thank you. I need to rest." },
        { Speaker.Mike, "The doctor did this to us." },
        { Speaker.Vince, Statement },
        { Speaker.Verara, "Burası neresi?" },
        { Speaker.Melisa, "Где я?" },
        { Speaker.Mike, "Hmm!" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_starts_and_ends_in_silence_without_a_click(Speaker speaker, string line)
    {
        var clip = _library.VoiceClip(speaker, line);
        var samples = ClipMeasure.Channel(clip, 0);

        Assert.Equal(0f, samples[0], 3);
        Assert.True(ClipMeasure.Peak(clip, clip.length - 0.01) < 0.01f, "the last 10 ms fade out");
        Assert.True(ClipMeasure.Peak(clip) > 0.1f, "the line is heard");
        Assert.InRange(clip.length, 0.2, 6);
    }

    [Theory]
    [InlineData(Speaker.Melisa, Speaker.Verara)]
    [InlineData(Speaker.Melisa, Speaker.Mike)]
    [InlineData(Speaker.Melisa, Speaker.Vince)]
    [InlineData(Speaker.Verara, Speaker.Mike)]
    public void A_speaker_s_voice_is_pitched_as_theirs_the_woman_s_above_the_men_s(Speaker higher, Speaker lower)
    {
        // Both speakers say the same words, so a difference in pitch comes from the voice and not
        // from the line.
        var high = _library.VoiceClip(higher, Statement);
        var low = _library.VoiceClip(lower, Statement);

        var (above, below) = (ClipMeasure.Pitch(high, 0, high.length), ClipMeasure.Pitch(low, 0, low.length));
        // Melisa must be at least 1.4 times as high as the other speaker and Verara 1.1 times:
        // against a voice at 100 Hz that means above 140 Hz or above 110 Hz.
        Assert.True(above > below * (higher == Speaker.Melisa ? 1.4 : 1.1), $"{higher} at {above:0} Hz, {lower} at {below:0} Hz");
    }

    [Theory]
    [InlineData(Question, true)]
    [InlineData(Statement, false)]
    public void A_question_rises_at_its_end_and_a_statement_falls(string line, bool rises)
    {
        var clip = _library.VoiceClip(Speaker.Verara, line);
        // Compares the first 30% of the line with its last quarter. From a start of 100 Hz, a
        // question must end above 110 Hz and a statement below 95 Hz.
        var start = ClipMeasure.Pitch(clip, 0, clip.length * 0.3);
        var end = ClipMeasure.Pitch(clip, clip.length * 0.75, clip.length);

        Assert.True(rises ? end > start * 1.1 : end < start * 0.95, $"from {start:0} Hz to {end:0} Hz");
    }

    [Fact]
    public void A_line_is_the_same_each_time_and_longer_lines_take_longer()
    {
        using var test = new TestWorld();
        var once = SoundLibrary.Voice(test.World, Speaker.Mike, Statement);

        Assert.Same(once, SoundLibrary.Voice(test.World, Speaker.Mike, Statement));
        // The world's clip and one from a separate library must match sample for sample, so a
        // voice may not depend on chance or on which lines were made before it.
        Assert.Equal(once.Data.ToArray(), _library.VoiceClip(Speaker.Mike, Statement).Data.ToArray());
        Assert.NotSame(once, SoundLibrary.Voice(test.World, Speaker.Verara, Statement));
        Assert.True(once.length > SoundLibrary.Voice(test.World, Speaker.Mike, "Burn!").length + 1);
        Assert.Equal("Mike: " + Statement, once.name);
    }

    [Fact]
    public void A_voice_source_holds_its_line_and_waits_to_be_played()
    {
        using var test = new TestWorld();
        var source = SoundLibrary.VoiceSource(test.World, "voiceWhereAm", Speaker.Verara, Question);
        // A frame runs before the check so that a source which starts by itself would be caught
        // playing.
        test.FirstFrame();

        Assert.Same(SoundLibrary.Voice(test.World, Speaker.Verara, Question), source.clip);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.True(source.isPlaying);
    }
}
