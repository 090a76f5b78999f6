// The first floor's text controller ("LevelOne"): the objective note, the behind-you warning, the
// pause menu, the settings captions, the death panel and the tap-to-continue hint, in Turkish,
// English and Spanish. Russian is not handled: the labels keep the floor's English.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class TwoDil : Behaviour
{
    public Text Behind = null!;
    public Text NoteHead = null!;
    public Text NoteInfo = null!;
    public Text PausedText = null!;
    public Text ResumeText = null!;
    public Text MainText = null!;
    public Text SettingsText = null!;
    public Text RestartText = null!;
    public Text DeadText = null!;
    public Text DeadRestart = null!;
    public Text DeadMain = null!;
    public Text DevamText = null!;
    public Text SensText = null!;
    public Text SmoothText = null!;

    private static readonly TextTable<TwoDil> Texts = new(
        ChapterTexts.Codes,
        (c => c.Behind, ["ARKANDA", "BEHIND YOU", "DETRAS DE TI"]),
        (c => c.NoteHead, ChapterTexts.NoteHead),
        (c => c.NoteInfo, ["Gizli dosyalara ulaşmak için hastaneye gir..", "To access secret files, go into hospital..", "Para acceder a archivos secretos, ingrese al hospital.."]),
        (c => c.PausedText, ChapterTexts.Paused),
        (c => c.ResumeText, ChapterTexts.Resume),
        (c => c.MainText, ChapterTexts.Main),
        (c => c.SettingsText, ChapterTexts.Settings),
        (c => c.RestartText, ChapterTexts.Restart),
        (c => c.DeadText, ["OLDUN", "YOU DIED", "MORISTE"]),
        (c => c.DeadRestart, ChapterTexts.Restart),
        (c => c.DeadMain, ChapterTexts.Main),
        (c => c.DevamText, ChapterTexts.Devam),
        (c => c.SensText, ChapterTexts.Sensitivity),
        (c => c.SmoothText, ChapterTexts.Smoothness));

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
