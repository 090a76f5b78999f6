// Which recipe makes which sound, and the format they share: mono (the drone stereo) at 22,050
// frames a second, enough for sounds whose interest lies below 10 kHz and half the memory of 44.1,
// all at one listening level, so a scene sets how loud each is heard by its source's volume.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

public static class SoundRecipes
{
    public const int SampleRate = 22050;

    /// <summary>How loud every finished sound seems (Loudness.Loudest, dB), effects, voices and beds alike.</summary>
    public const double ListenLevel = -16;

    /// <summary>No finished sound's sample goes past this (about -0.9 dBFS), so mixing leaves some room.</summary>
    public const float PeakCeiling = 0.9f;

    public static AudioClip Make(GameSound sound) => sound switch
    {
        GameSound.Click => ClickRecipe.Make(),
        GameSound.Thunder => ThunderRecipe.Make(),
        GameSound.Footstep1 or GameSound.Footstep2 or GameSound.Footstep3 or GameSound.Footstep4 =>
            FootstepRecipe.Make(sound - GameSound.Footstep1),
        GameSound.Growl => GrowlRecipe.Make(),
        GameSound.Cry => CryRecipe.Make(),
        GameSound.DoorOpen => DoorCreakRecipe.Open(),
        GameSound.DoorClose => DoorCreakRecipe.Close(),
        GameSound.EngineHum => EngineHumRecipe.Make(),
        GameSound.MusicDrone => MusicDroneRecipe.Make(),
        GameSound.Cough => CoughRecipe.Make(),
        GameSound.Hiss => HissRecipe.Make(),
        GameSound.Crash => CrashRecipe.Make(),
        GameSound.Ring => RingRecipe.Make(),
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "no recipe for this sound"),
    };
}
