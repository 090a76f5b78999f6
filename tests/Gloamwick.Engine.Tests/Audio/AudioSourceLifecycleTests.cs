/*
 * Switches sources on, off, copies and destroys them, then checks both what isPlaying reports and
 * what the mixer puts out, since either could be wrong alone. Most tests build sources through
 * AudioFixture, whose first Mix call attaches a 1000 Hz mono output; from then on only mixing
 * moves the sounds. With the glide and limiter off there, expected samples are exact sums of clip
 * levels. The scene test builds its own world because it needs a scene catalogue.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Tests.Audio;

// A source is heard only while it takes part in the world: enabled, on a live and active object.
public sealed class AudioSourceLifecycleTests : IDisposable
{
    private readonly AudioFixture _audio = new();

    public void Dispose() => _audio.Dispose();

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_comes_on()
    {
        var played = _audio.Source(AudioFixture.Level(0.5f, 100));
        var waiting = _audio.Source(AudioFixture.Level(0.5f, 100), playOnAwake: false);

        Assert.True(played.isPlaying);
        Assert.False(waiting.isPlaying);
        Assert.All(_audio.Mix(10), sample => Assert.Equal(0.5f, sample));
    }

    public static TheoryData<string> WaysToSilence => new() { "disable source", "switch off object", "switch off parent" };

    [Theory]
    [MemberData(nameof(WaysToSilence))]
    public void A_source_switched_off_is_silent_and_comes_back_from_the_start(string how)
    {
        // A ramp has a different value at each frame, so the samples after the return show the
        // position: a resume would give 0.4 and up, a restart gives 0, 0.01, 0.02.
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp, loop: true);
        var parent = _audio.World.CreateObject("room");
        // The parent is set for each case, though only the last one switches it; the source must
        // fall silent although its own object's switch is untouched.
        source.transform.SetParent(parent.transform, false);
        _audio.Mix(40);

        SetOn(source, parent, how, false);
        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(20), sample => Assert.Equal(0f, sample));

        SetOn(source, parent, how, true);
        Assert.Equal(ramp.Data[..3].ToArray(), _audio.Mix(3));
    }

    [Fact]
    public void A_disabled_source_refuses_to_play_and_says_so()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 100), playOnAwake: false);
        source.enabled = false;

        source.Play();
        source.PlayOneShot(AudioFixture.Level(0.5f, 100));

        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(5), sample => Assert.Equal(0f, sample));
        // One line for Play and one for PlayOneShot, each naming the object that holds the source,
        // here the fixture's "speaker".
        Assert.Equal(2, _audio.Test.LogLines("'speaker' ignored").Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_source_stops_for_good(bool destroyTheObject)
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000), loop: true);
        if (destroyTheObject)
        {
            _audio.World.Destroy(source.gameObject);
        }
        else
        {
            _audio.World.Destroy(source);
        }

        // The checks come one step after Destroy, so the removal has a frame to take effect.
        _audio.Test.Step();

        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(10), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_copy_of_a_playing_source_plays_on_its_own()
    {
        var original = _audio.Source(AudioFixture.Level(0.25f, 1000), loop: true);
        var copy = _audio.World.Instantiate(original.gameObject).GetComponent<AudioSource>()!;

        Assert.True(copy.isPlaying);
        // Two voices at 0.25 add up to 0.5; once the original stops, 0.25 is left, which proves
        // the copy has a voice of its own.
        Assert.All(_audio.Mix(5), sample => Assert.Equal(0.5f, sample));

        original.Stop();
        Assert.True(copy.isPlaying);
        Assert.All(_audio.Mix(5), sample => Assert.Equal(0.25f, sample));
    }

    [Fact]
    public void Leaving_a_scene_stops_its_sounds_but_not_those_kept_across_loads()
    {
        using var test = new TestWorld(new SceneCatalogue([new SceneDefinition("Town", _ => { }), new SceneDefinition("Tunnels", _ => { })]));
        test.World.Scenes.LoadImmediately("Town");
        test.FirstFrame();
        var street = test.World.CreateObject("street").AddComponent<AudioSource>();
        street.clip = AudioFixture.Level(0.5f, 1000);
        street.loop = true;
        // The component was added to an active object before it had a clip, so playback is started
        // by hand here and for the music below.
        street.Play();
        var music = test.World.CreateObject("music").AddComponent<AudioSource>();
        music.clip = AudioFixture.Level(0.25f, 1000);
        music.loop = true;
        music.Play();
        test.World.DontDestroyOnLoad(music.gameObject);

        test.World.Scenes.Load("Tunnels");
        // Load is followed by a step before the checks, unlike LoadImmediately above, after which
        // the test goes straight on.
        test.Step();

        Assert.False(street.isPlaying);
        Assert.True(music.isPlaying);
        test.World.Audio.AttachOutput(1000, 1);
        var output = new float[4];
        test.World.Audio.Mix(output);
        // Only the music's level may remain; a street sound still in the mix would raise the sum
        // to 0.75.
        Assert.All(output, sample => Assert.Equal(0.25f, sample));
    }

    /// <summary>
    /// Applies one entry of WaysToSilence, or undoes it when on is true. The parent case is the
    /// default branch, so a new entry needs its own case or it will silently test the parent.
    /// </summary>
    private static void SetOn(AudioSource source, Engine.Core.GameObject parent, string how, bool on)
    {
        switch (how)
        {
            case "disable source":
                source.enabled = on;
                break;
            case "switch off object":
                source.gameObject.SetActive(on);
                break;
            default:
                parent.SetActive(on);
                break;
        }
    }
}
