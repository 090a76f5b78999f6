// The words of a voice line: while its sound plays, the shared subtitle label shows the speaker and
// the line in the player's language (English where the language is not one of the four), and when
// the sound ends the label goes blank unless another line has taken it meanwhile. The game has no
// recorded voices, so this is how a player hears what Verara says.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Subtitle : Behaviour
{
    /// <summary>The order of <see cref="lines"/>.</summary>
    public static readonly string[] Codes = [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish, LanguageCodes.Russian];

    public AudioSource voice = null!;
    public Text label = null!;

    /// <summary>The line with its speaker's prefix, in the order of <see cref="Codes"/>.</summary>
    public string[] lines = [];

    private bool _showing;

    protected override void Update()
    {
        var playing = voice.IsAlive() && voice.isPlaying;
        if (playing)
        {
            var language = LanguageRule.Match(LanguageRule.Current(World), Codes);
            LanguageRule.Write(label, lines[language < 0 ? 1 : language]);
            _showing = true;
        }
        else if (_showing)
        {
            _showing = false;
            if (Array.IndexOf(lines, label.text) >= 0)
            {
                label.text = string.Empty;
            }
        }
    }
}
