// The subtitle of a voice line: while the line's sound plays, the shared subtitle label shows the
// speaker and the line in the stored language ("tr", "en", "ru", "es"; English for any other code),
// and when it ends the label goes, unless another line has taken it meanwhile. The lines are
// constants, so a frame writes no new text.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class VoiceSubtitle : Behaviour
{
    private static readonly string[] Codes = [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish];

    public AudioSource voice = null!;

    public Text subtitle = null!;

    /// <summary>The line in Turkish, English, Russian and Spanish, speaker first.</summary>
    public string[] lines = [];

    private bool _showing;

    protected override void Update()
    {
        if (voice.IsAlive() && voice.isPlaying)
        {
            var language = LanguageRule.Match(LanguageRule.Current(World), Codes);
            LanguageRule.Write(subtitle, lines[language < 0 ? 1 : language]);
            subtitle.enabled = true;
            _showing = true;
        }
        else if (_showing)
        {
            _showing = false;
            if (Array.IndexOf(lines, subtitle.text) >= 0)
            {
                subtitle.enabled = false;
            }
        }
    }
}
