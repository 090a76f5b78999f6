// The records archive's text controller ("LevelThree"): the objective note, the pause menu and the
// settings captions, in Turkish, English and Spanish; Russian keeps the English.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class FourDil : Behaviour
{
    public Text NoteHead = null!;
    public Text NoteInfo = null!;
    public Text PausedText = null!;
    public Text ResumeText = null!;
    public Text MainText = null!;
    public Text RestartText = null!;
    public Text SettingsText = null!;
    public Text SensText = null!;
    public Text SmoothText = null!;

    // The note's Spanish ends in three points, unlike the exit door's own message.
    private static readonly TextTable<FourDil> Texts = new(
        ChapterTexts.Codes,
        (c => c.NoteHead, ChapterTexts.NoteHead),
        (c => c.NoteInfo, ["Dosyaları bul..", "Find the files..", "Encuentra los archivos..."]),
        (c => c.PausedText, ChapterTexts.Paused),
        (c => c.ResumeText, ChapterTexts.Resume),
        (c => c.MainText, ChapterTexts.Main),
        (c => c.RestartText, ChapterTexts.Restart),
        (c => c.SettingsText, ChapterTexts.Settings),
        (c => c.SensText, ChapterTexts.Sensitivity),
        (c => c.SmoothText, ChapterTexts.Smoothness));

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
