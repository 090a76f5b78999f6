// Who speaks a voice line. The game has no recorded voices: each speaker has a voice of their own
// (VoiceRecipe: pitch, the size of the throat, breath and pace), so a player tells them apart by ear.
namespace Gloamwick.Game.Content.Sounds;

public enum Speaker
{
    /// <summary>Verara, the player: a young man's mid voice.</summary>
    Verara,

    /// <summary>Melisa, Verara's companion: a woman's voice, higher and quicker.</summary>
    Melisa,

    /// <summary>Mike, the town's survivor: an older man's low, rough voice.</summary>
    Mike,

    /// <summary>Dr. Vince, the infected doctor: slow, breathy and unsteady.</summary>
    Vince,
}
