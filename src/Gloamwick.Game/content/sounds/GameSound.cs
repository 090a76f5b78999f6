// The sounds the game makes in code rather than loading from files. SoundLibrary makes each one the
// first time a world asks for it.
namespace Gloamwick.Game.Content.Sounds;

public enum GameSound
{
    /// <summary>A button in the menus.</summary>
    Click,

    /// <summary>A thunderclap and its rumble over the cursed town.</summary>
    Thunder,

    /// <summary>Four footsteps, played in turn so walking does not sound like a machine.</summary>
    Footstep1,
    Footstep2,
    Footstep3,
    Footstep4,

    /// <summary>A creature's growl.</summary>
    Growl,

    /// <summary>A creature's wailing cry.</summary>
    Cry,

    /// <summary>A wooden door creaking open.</summary>
    DoorOpen,

    /// <summary>A door creaking shut and hitting its frame.</summary>
    DoorClose,

    /// <summary>The motorcycle's engine, a seamless loop.</summary>
    EngineHum,

    /// <summary>A dark, slowly breathing music bed, a seamless stereo loop.</summary>
    MusicDrone,

    /// <summary>A man coughing in smoke.</summary>
    Cough,

    /// <summary>Steam hissing from a burst pipe, a loop.</summary>
    Hiss,

    /// <summary>The motorcycle crashing and scraping over the road.</summary>
    Crash,

    /// <summary>An old telephone's bell, ringing and pausing, a seamless loop.</summary>
    Ring,
}
