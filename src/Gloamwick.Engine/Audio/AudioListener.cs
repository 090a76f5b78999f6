// What the player hears as a whole: a master volume over every source, and a pause that holds every
// sound where it is (the pause menu's), without touching the sources' own state. One per world.
namespace Gloamwick.Engine.Audio;

public sealed class AudioListener
{
    private readonly WorldAudio _audio;
    private float _volume = 1f;
    private bool _pause;

    internal AudioListener(WorldAudio audio) => _audio = audio;

    /// <summary>Master volume, 0..1; values outside are brought within.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While true nothing is heard and no sound moves on; isPlaying stays as it was.</summary>
    public bool pause
    {
        get => _pause;
        set
        {
            if (_pause == value)
            {
                return;
            }

            // The time up to now was heard (or not) under the old setting.
            _audio.Sync();
            _pause = value;
        }
    }
}
