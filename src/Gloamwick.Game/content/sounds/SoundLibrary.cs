// The game's procedural sounds, made once per world on first use and kept for its lifetime (the
// world's Shared state, so parallel worlds in tests never share a clip). Making the drone takes some
// tens of milliseconds: a scene that needs it can ask while it loads.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

public sealed class SoundLibrary
{
    private readonly AudioClip?[] _clips = new AudioClip?[Enum.GetValues<GameSound>().Length];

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

    public AudioClip Clip(GameSound sound) => _clips[(int)sound] ??= SoundRecipes.Make(sound);
}
