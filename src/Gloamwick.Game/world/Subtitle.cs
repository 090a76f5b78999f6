// The words of a voice line: while its sound plays, the shared subtitle label shows the speaker and
// the line in the player's language (English where the language is not one of the four), and when
// the sound ends the label goes blank and hidden unless another line has taken it meanwhile. A
// player who turned subtitles off in the settings hears the line without its words. The game has no
// recorded voices, so this is how a player hears what Verara says.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Subtitle : Behaviour
{
    /// <summary>The order of <see cref="lines"/>.</summary>
    public static readonly string[] Codes = [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish, LanguageCodes.Russian];

    /// <summary>Where the English line stands in <see cref="lines"/>.</summary>
    public const int English = 1;

    public AudioSource voice = null!;
    public Text label = null!;

    /// <summary>The line with its speaker's prefix, in the order of <see cref="Codes"/>.</summary>
    public string[] lines = [];

    private bool _showing;

    /// <summary>Puts the subtitle on the voice's object: the speaker's prefix before each line (in the order of <see cref="Codes"/>).</summary>
    public static Subtitle Attach(AudioSource voice, Text label, string speaker, string[] lines)
    {
        ArgumentNullException.ThrowIfNull(voice);
        var words = voice.gameObject.AddComponent<Subtitle>();
        words.voice = voice;
        words.label = label;
        words.lines = Array.ConvertAll(lines, line => speaker + line);
        return words;
    }

    protected override void Update()
    {
        var playing = voice.IsAlive() && voice.isPlaying && PlayerComforts.SubtitlesShown(World);
        if (playing)
        {
            var language = LanguageRule.Match(LanguageRule.Current(World), Codes);
            LanguageRule.Write(label, lines[language < 0 ? English : language]);
            label.enabled = true;
            _showing = true;
        }
        else if (_showing)
        {
            _showing = false;
            if (Array.IndexOf(lines, label.text) >= 0)
            {
                label.text = string.Empty;
                label.enabled = false;
            }
        }
    }
}
