// The game's procedural sounds, made once per world on first use and kept for its lifetime (the
// world's Shared state, so parallel worlds in tests never share a clip). Making the drone takes some
// tens of milliseconds: a scene that needs it can ask while it loads. Voice lines are made per
// speaker and line, the same way: a scene asks for each of its lines while it is built.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

public sealed class SoundLibrary
{
    private readonly AudioClip?[] _clips = new AudioClip?[Enum.GetValues<GameSound>().Length];
    private readonly Dictionary<(Speaker, string), AudioClip> _voices = [];

    public static AudioClip Get(World world, GameSound sound)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Shared<SoundLibrary>().Clip(sound);
    }

    /// <summary>Footstep number <paramref name="step"/> of the walk, cycling through the four.</summary>
    public static AudioClip Footstep(World world, int step) =>
        Get(world, GameSound.Footstep1 + (int)((uint)step % 4));

    /// <summary>A new object of that name with an audio source playing the sound: once, when asked, unless told otherwise.</summary>
    public static AudioSource Source(World world, string name, GameSound sound, bool loop = false, bool playOnAwake = false)
    {
        var source = world.CreateObject(name).AddComponent<AudioSource>();
        source.clip = Get(world, sound);
        source.loop = loop;
        source.playOnAwake = playOnAwake;
        return source;
    }

    /// <summary>The voice line <paramref name="line"/> spoken by <paramref name="speaker"/>: a short vocal murmur
    /// in that speaker's voice, shaped by the line's letters (the subtitle shows the words).</summary>
    public static AudioClip Voice(World world, Speaker speaker, string line)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Shared<SoundLibrary>().VoiceClip(speaker, line);
    }

    /// <summary>A new object of that name with an audio source holding the voice line, played when asked.</summary>
    public static AudioSource VoiceSource(World world, string name, Speaker speaker, string line)
    {
        var source = world.CreateObject(name).AddComponent<AudioSource>();
        source.clip = Voice(world, speaker, line);
        source.playOnAwake = false;
        return source;
    }

    public AudioClip Clip(GameSound sound) => _clips[(int)sound] ??= SoundRecipes.Make(sound);

    public AudioClip VoiceClip(Speaker speaker, string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (!_voices.TryGetValue((speaker, line), out var clip))
        {
            clip = VoiceRecipe.Make(speaker, line);
            _voices.Add((speaker, line), clip);
        }

        return clip;
    }
}
