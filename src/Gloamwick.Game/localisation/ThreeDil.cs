// The surgical wing's text controller ("LevelTwo"): the objective note, the pause menu, the settings
// captions and the tap-to-continue hint, in Turkish, English and Spanish; Russian keeps the English.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Holds no language state of its own: the buttons hand a code to LanguageRule, and Update asks it
/// for the current one.
/// </summary>
public sealed class ThreeDil : Behaviour
{
    /// <summary>
    /// The null! only quiets the compiler; the labels are assigned from outside, and the table
    /// reads them through its accessors at each Apply.
    /// </summary>
    public Text NoteHead = null!;
    public Text NoteInfo = null!;
    public Text PausedText = null!;
    public Text ResumeText = null!;
    public Text MainText = null!;
    public Text RestartText = null!;
    public Text DevamText = null!;
    public Text SensText = null!;
    public Text SmoothText = null!;
    public Text SettingsText = null!;

    /// <summary>
    /// One static table serves all instances, since each accessor takes the controller as its
    /// argument. NoteInfo's own texts must follow the order of ChapterTexts.Codes (Turkish,
    /// English, Spanish), because the matched position indexes every row.
    /// </summary>
    private static readonly TextTable<ThreeDil> Texts = new(
        ChapterTexts.Codes,
        (c => c.NoteHead, ChapterTexts.NoteHead),
        (c => c.NoteInfo,
        [
            "Gizli dosyalar bu katta veya alt katta olabilir.Alt kata inebilmek için farklı bir anahtar gerekiyor.",
            "Secret files can be on this floor or lower floor. To entering lower floor you need a different key..",
            "Los archivos secretos pueden estar en este piso o en el piso inferior. Para ingresar al piso inferior necesita una llave diferente.",
        ]),
        (c => c.PausedText, ChapterTexts.Paused),
        (c => c.ResumeText, ChapterTexts.Resume),
        (c => c.MainText, ChapterTexts.Main),
        (c => c.RestartText, ChapterTexts.Restart),
        (c => c.DevamText, ChapterTexts.Devam),
        (c => c.SensText, ChapterTexts.Sensitivity),
        (c => c.SmoothText, ChapterTexts.Smoothness),
        (c => c.SettingsText, ChapterTexts.Settings));

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    /// <summary>
    /// Runs each frame, so a newly chosen language needs no notification. For Russian, Apply
    /// returns -1 and the labels keep what they hold.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
