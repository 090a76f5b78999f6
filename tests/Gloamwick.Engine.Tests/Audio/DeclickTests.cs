/*
 * Cuts, pauses and restarts steady sounds and reads the mixed samples around each change. The
 * fixture turns the glide off, and the constructor here sets it to 10 frames again before any
 * source exists. Mixing some frames before a cut matters, because only a sound already heard has a
 * level to fade from. The limiter stays off, so overlapping voices add up plainly.
 */
using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

// A sound cut off mid-wave, or the listener silenced or brought back, glides over the declick time
// (here 10 frames at 1 kHz) instead of jumping: the jump is what a player hears as a click.
public sealed class DeclickTests : IDisposable
{
    private const int Rate = 1000;
    private const int Glide = 10;

    private readonly AudioFixture _audio = new();

    /// <summary>
    /// The cast keeps this from being an integer division, which would give 0 and switch the glide
    /// off.
    /// </summary>
    public DeclickTests() => _audio.Audio.DeclickSeconds = Glide / (double)Rate;

    public void Dispose() => _audio.Dispose();

    public static TheoryData<string> Cuts => ["stop", "pause the source", "switch the object off", "destroy the object", "change the clip", "pause the listener", "listener volume 0"];

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_sound_cut_off_fades_out_over_the_glide_and_is_then_silent(string cut)
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 5000, Rate), loop: true);
        Assert.All(_audio.Mix(20, rate: Rate), sample => Assert.Equal(0.5f, sample));

        Cut(source, cut);
        var after = _audio.Mix(30, rate: Rate);

        Assert.True(after[0] > 0.4f, $"{cut}: the first sample after the cut is {after[0]}");
        for (var i = 1; i < Glide; i++)
        {
            // An even fade from 0.5 over 10 frames falls 0.05 a frame. The lower bound of 0
            // forbids the level to rise again, and the small margin takes up float rounding.
            Assert.InRange(after[i - 1] - after[i], 0f, (0.5f / Glide) + 1e-5f);
        }

        Assert.All(after[Glide..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void The_listener_s_pause_holds_the_sources_once_the_glide_is_over_and_the_resume_glides_back()
    {
        var ramp = AudioFixture.Ramp(1000, Rate);
        var source = _audio.Source(ramp);
        _audio.Mix(100, rate: Rate);

        _audio.Audio.Listener.pause = true;
        _audio.Mix(500, rate: Rate);
        // The position stood at 0.1 s when the pause came. It may run on for the 10 glide frames
        // at most, so 500 mixed frames leave it no later than 0.11 s.
        Assert.InRange(source.time, 0.1f, 0.1f + (Glide / (float)Rate));

        _audio.Audio.Listener.pause = false;
        var back = _audio.Mix(Glide + 5, rate: Rate);
        Assert.True(back[0] < 0.05f, $"the resume starts at {back[0]}");
        // The position names the next frame to play, so the last one mixed is the frame before it.
        // Five frames past the glide the ramp must be back at full level.
        Assert.Equal(ramp.Data[(int)Math.Round(source.time * Rate) - 1], back[^1], 5);
    }

    [Fact]
    public void A_sound_cut_before_any_of_it_was_heard_leaves_no_blip()
    {
        // Attaches the output and mixes before the source exists, so none of the source's own
        // frames are mixed between its start and the switch-off.
        _audio.Mix(5, rate: Rate);
        var source = _audio.Source(AudioFixture.Level(0.5f, 5000, Rate), loop: true);
        source.gameObject.SetActive(false);

        Assert.All(_audio.Mix(30, rate: Rate), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_sound_stopped_under_a_silent_pause_is_not_heard_on_the_resume()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 5000, Rate), loop: true);
        _audio.Mix(20, rate: Rate);
        _audio.Audio.Listener.pause = true;
        // Twenty frames outlast the 10-frame glide, so the mix is already silent when the source
        // is stopped and no fade may be left over for the resume.
        _audio.Mix(20, rate: Rate);

        source.Stop();
        _audio.Audio.Listener.pause = false;

        Assert.All(_audio.Mix(30, rate: Rate), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_restarted_sound_fades_its_old_voice_under_the_new_one()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 5000, Rate), loop: true);
        _audio.Mix(20, rate: Rate);

        source.Play();
        var after = _audio.Mix(Glide + 5, rate: Rate);

        // The old voice starts its fade near 0.5 while the new one is at 0.5 at once, so the first
        // sum lies just under 1. After the glide only the new voice is left.
        Assert.True(after[0] <= 1f && after[0] > 0.9f);
        Assert.All(after[Glide..], sample => Assert.Equal(0.5f, sample, 5));
    }

    /// <summary>
    /// Makes the change named by an entry of Cuts. Listener volume 0 is the default branch, so an
    /// entry without a case of its own would test that instead.
    /// </summary>
    private void Cut(AudioSource source, string cut)
    {
        switch (cut)
        {
            case "stop":
                source.Stop();
                break;
            case "pause the source":
                source.Pause();
                break;
            case "switch the object off":
                source.gameObject.SetActive(false);
                break;
            case "destroy the object":
                _audio.World.Destroy(source.gameObject);
                // Destroy is followed by one step so that it takes effect. With an output attached
                // the step does not move the sound on, so no glide frames are lost to it.
                _audio.Test.Step();
                break;
            case "change the clip":
                source.clip = AudioFixture.Level(0.2f, 100, Rate);
                break;
            case "pause the listener":
                _audio.Audio.Listener.pause = true;
                break;
            default:
                _audio.Audio.Listener.volume = 0;
                break;
        }
    }
}
