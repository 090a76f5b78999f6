// The town's voice lines, each a murmured sound under its subtitle: Verara thanking Mike, asking
// where he is after the gas-station thought, and closing the repair, and the ghost's cry.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.Scenes.Town;

internal static class TownVoices
{
    public const string Ghost = "<color=#8fb3ff>???: </color>";

    public static readonly string[] Thanks =
    [
        DilLevelB.Verara + "Sağ ol Mike. Saklan, geri döneceğim.",
        DilLevelB.Verara + "Thank you, Mike. Stay hidden, I'll be back.",
        DilLevelB.Verara + "Gracias, Mike. Escóndete, volveré.",
        DilLevelB.Verara + "Спасибо, Майк. Прячься, я вернусь.",
    ];

    public static readonly string[] WhereAm =
    [
        DilLevelB.Verara + "Neredeyim ben? Burası ne biçim bir yer?",
        DilLevelB.Verara + "Where am I? What is this place?",
        DilLevelB.Verara + "¿Dónde estoy? ¿Qué es este lugar?",
        DilLevelB.Verara + "Где я? Что это за место?",
    ];

    public static readonly string[] Complete =
    [
        DilLevelB.Verara + "Tamam... çalışıyor. Gidebiliriz.",
        DilLevelB.Verara + "There... it runs. We can go.",
        DilLevelB.Verara + "Listo... arranca. Podemos irnos.",
        DilLevelB.Verara + "Готово... заводится. Можно ехать.",
    ];

    public static readonly string[] Cry =
    [
        Ghost + "Git... buradan... git...",
        Ghost + "Leave... this... town...",
        Ghost + "Vete... de... aquí...",
        Ghost + "Уходи... из... города...",
    ];

    /// <summary>A voice line's source in the speaker's voice, shaped by its English words, with its subtitle on the town's subtitle label.</summary>
    public static AudioSource Line(World world, TownObjects town, string name, Speaker speaker, string[] lines)
    {
        var voice = SoundLibrary.VoiceSource(world, name, speaker, lines[1]);
        Subtitle(voice, town, lines);
        return voice;
    }

    public static void Subtitle(AudioSource voice, TownObjects town, string[] lines)
    {
        WorldInteraction.Subtitle.Attach(voice, town.Subtitle, string.Empty, lines);
    }
}
