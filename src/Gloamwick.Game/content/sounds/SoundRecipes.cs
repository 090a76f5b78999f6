// Which recipe makes which sound, and the format they share: mono (the drone stereo) at 22,050
// frames a second, enough for sounds whose interest lies below 10 kHz and half the memory of 44.1.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

public static class SoundRecipes
{
    public const int SampleRate = 22050;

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
        GameSound.Voice => VoiceRecipe.Make(),
        GameSound.Ring => RingRecipe.Make(),
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "no recipe for this sound"),
    };
}
