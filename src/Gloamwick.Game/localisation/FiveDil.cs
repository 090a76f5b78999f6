// The basement's text controller ("LevelFour"): the pause menu and the tap-to-continue hint. Its
// Spanish column translates only the pause title; the buttons and the hint stay in English.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class FiveDil : Behaviour
{
    public Text PausedText = null!;
    public Text ResumeText = null!;
    public Text MainText = null!;
    public Text RestartText = null!;
    public Text DevamText = null!;

    private static readonly TextTable<FiveDil> Texts = new(
        ChapterTexts.Codes,
        (c => c.PausedText, ChapterTexts.Paused),
        (c => c.ResumeText, ["DEVAM ET", "RESUME", "RESUME"]),
        (c => c.MainText, ["ANA MENU", "MAIN MENU", "MAIN MENU"]),
        (c => c.RestartText, ["TEKRAR", "RESTART", "RESTART"]),
        (c => c.DevamText, ["Devam etmek için lütfen dokununuz..", "Please tap to continue..", "Please tap to continue.."]));

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
