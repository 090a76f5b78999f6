using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Game.Tests.Content;

// Every sound of the game and a voice line of every speaker, played one after another through the
// mixer and recorded as --audio-out records it, then listened to: each is heard where it was played,
// at the game's listening level, unlike every other, and each one-shot ends in silence.
public sealed class RecipeListeningTests : IClassFixture<RecipeListeningTests.Played>
{
    private const double Gap = 0.3;

    // "Within a few dB": the mixer's linear resampling takes some 2 dB off the brightest sound, the
    // thunder's crack of noise up to 10 kHz; every other sound is heard within 1 dB of the level.
    private const double LevelTolerance = 2.5;

    private readonly Played _played;

    public RecipeListeningTests(Played played) => _played = played;

    public static TheoryData<string> Names => [.. Played.Clips.Select(c => c.name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_heard_where_it_was_played_at_the_listening_level(string name)
    {
        var (clip, from, to) = _played.Slot(name);
        var sound = _played.Recording;

        var found = sound.Find(clip, from - Gap, to + Gap);
        Assert.True(found.Score > 0.95, $"{name} scored {found.Score:0.00}");
        Assert.Equal(from, found.At, 3);

        var start = (int)(from * sound.SampleRate);
        var loudness = Loudness.Loudest(sound.Mono.AsSpan(start, (int)((to - from) * sound.SampleRate)), sound.SampleRate);
        Assert.InRange(loudness, SoundRecipes.ListenLevel - LevelTolerance, SoundRecipes.ListenLevel + LevelTolerance);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_other_sound_is_mistaken_for_this_one(string name)
    {
        var (_, from, to) = _played.Slot(name);
        foreach (var other in Played.Clips.Where(c => c.name != name))
        {
            var found = _played.Recording.Find(other, from - Gap, to + Gap);
            Assert.True(found.Score < MixRecording.HeardScore, $"{other.name} is heard in {name} (score {found.Score:0.00})");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_one_shot_leaves_silence_after_it(string name)
    {
        var (clip, _, to) = _played.Slot(name);
        if (clip.name is "engine hum" or "music drone")
        {
            // A loop played once is cut where its seam would join it up again.
            return;
        }

        Assert.True(_played.Recording.IsSilent(to + 0.005, to + Gap - 0.005), $"after {name}: {_played.Recording.Loudness(to, to + Gap)}");
    }

    /// <summary>The recording, made once for all the cases.</summary>
    public sealed class Played : IDisposable
    {
        private readonly TempFolder _folder = new();
        private readonly Dictionary<string, (AudioClip Clip, double From, double To)> _slots = [];

        public Played()
        {
            using var test = new TestWorld();
            var path = _folder.File("all.wav");
            using (var recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, test.Log))
            {
                test.World.Audio.Recorder = recorder;
                test.FirstFrame();
                FrameClockMixer.Attach(test.World);
                var source = test.World.CreateObject("speaker").AddComponent<AudioSource>();
                source.playOnAwake = false;
                foreach (var clip in Clips)
                {
                    test.Step((int)(Gap * 60));
                    var from = test.World.Audio.Meter.Frames / (double)WorldAudio.MixRate;
                    source.PlayOneShot(clip);
                    test.Step((int)Math.Ceiling(clip.length * 60) + 1);
                    _slots.Add(clip.name, (clip, from, from + clip.length));
                }

                test.Step((int)(Gap * 60));
            }

            Recording = MixRecording.Read(path);
        }

        public MixRecording Recording { get; }

        /// <summary>Every recipe's sound, then one line in each speaker's voice (each clip named uniquely), made once.</summary>
        public static IReadOnlyList<AudioClip> Clips => field ??= Make();

        private static AudioClip[] Make()
        {
            var library = new SoundLibrary();
            return
            [
                .. Enum.GetValues<GameSound>().Select(library.Clip),
                .. Enum.GetValues<Speaker>().Select(speaker => library.VoiceClip(speaker, "Where am I? Is anybody there?")),
            ];
        }

        public (AudioClip Clip, double From, double To) Slot(string name) => _slots[name];

        public void Dispose() => _folder.Dispose();
    }
}
