// A voice line: the game has no recorded voices, so a line is a short wordless vocal sound on its
// source and, while that sound plays, its subtitle (the speaker and the words, in the chosen
// language; English for a code the line lacks) on the scene's subtitle label. Several lines share
// one label; each clears it only if it was the one showing.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.WorldInteraction;

public sealed class VoiceLine : Behaviour
{
    private static readonly string[] Codes = [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish];

    public AudioSource voice = null!;
    public Text subtitle = null!;

    /// <summary>The subtitle in Turkish, English, Russian and Spanish, in that order.</summary>
    public string[] lines = [];

    private bool _showing;

    protected override void LateUpdate()
    {
        if (voice.isPlaying)
        {
            var language = LanguageRule.Match(LanguageRule.Current(World), Codes);
            LanguageRule.Write(subtitle, lines[language < 0 ? 1 : language]);
            subtitle.enabled = true;
            _showing = true;
        }
        else if (_showing)
        {
            _showing = false;
            subtitle.enabled = false;
        }
    }
}
