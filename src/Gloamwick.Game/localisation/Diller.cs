// The text controller of the earlier chapter's menu (MenuButtons) in Turkish, English and Spanish,
// with the language buttons and the first-launch language chooser. Russian is not handled: with "ru"
// stored, these labels keep their texts. The play label reads "firstplay": a first game shows the
// play text, anything else the continue text.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Translates the menu in two steps at each update: the static table writes the labels that depend
/// on the language alone, then Update writes the play label, which also depends on whether a game
/// has been started. The ordinary language buttons click and store a code through Choose. The
/// first-launch buttons go through ChooseAtStart, which does the same and then reveals a continue
/// button, and that button leads to ButonNext, which closes the chooser. The language is thus
/// stored at the pick, not at the confirmation.
/// </summary>
public sealed class Diller : Behaviour
{
    /// <summary>
    /// Has no row in Texts, because its wording needs a second preference; Update writes it from
    /// PlayTexts or ContinueTexts.
    /// </summary>
    public Text Play = null!;
    public Text Quit = null!;
    /// <summary>
    /// The quit question, with QuitYes and QuitNo as its answers.
    /// </summary>
    public Text QuitAnswer = null!;
    public Text QuitYes = null!;
    public Text QuitNo = null!;
    public Text Settings = null!;
    public Text Credits = null!;
    public Text CrediHead = null!;
    public Text CrediSound = null!;
    public Text CrediTranslate = null!;
    public Text Header = null!;
    public Text Graphics = null!;
    public Text Language = null!;
    public Text Back = null!;
    public Text Low = null!;
    public Text Medium = null!;
    public Text High = null!;
    public Text Ultra = null!;
    public Text Sensitivity = null!;
    public Text Smooth = null!;
    public Text HeadPhones = null!;
    public Text ChangeLang = null!;
    public Text Volume = null!;
    public Text NotifiGloamwick = null!;
    public Text NotifiDownload = null!;

    /// <summary>The first-launch language chooser panel.</summary>
    public GameObject MenuStart = null!;

    /// <summary>The chooser's continue button per language, hidden until that language is picked.</summary>
    public GameObject NextEnableTR = null!;
    public GameObject NextEnableEN = null!;
    public GameObject NextEnableES = null!;

    /// <summary>Set by the designer; the controller does not use it.</summary>
    public GameObject AdCanvas = null!;

    /// <summary>
    /// Must be assigned before a language button or ButonNext is used: both paths play it first,
    /// and an exception there would keep the preference from being stored.
    /// </summary>
    public AudioSource butonSound = null!;

    // In the order of the table's codes.
    private static readonly string[] PlayTexts = ["OYNA", "PLAY", "JUGAR"];
    /// <summary>
    /// Indexed, like PlayTexts, with the position the table returns, 0 to 2 at present. A language
    /// added to the table needs an entry in both arrays too, or Update would read past their end.
    /// </summary>
    private static readonly string[] ContinueTexts = ["DEVAM ET", "CONTINUE", "SEGUIR"];

    /// <summary>
    /// Columns run tr, en, es. The code list and the two play arrays must stay in the same order,
    /// since one position picks from all of them.
    /// </summary>
    private static readonly TextTable<Diller> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish],
        (c => c.Quit, ["CIKIS", "QUIT", "DEJAR"]),
        (c => c.QuitAnswer, ["CIKMAK ISTEDIGINDEN EMINMISIN?", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", "ESTÁ SEGURO QUE QUIERE SALIR DEL JUEGO?"]),
        (c => c.QuitYes, ["EVET", "YES", "SI"]),
        (c => c.QuitNo, ["HAYIR", "NO", "NO"]),
        (c => c.Settings, ["AYARLAR", "SETTINGS", "AJUSTES"]),
        (c => c.Credits, ["HAKKINDA", "CREDITS", "CREDITOS"]),
        (c => c.Header, ["GLOAMWICK", "GLOAMWICK", "GLOAMWICK"]),
        (c => c.Graphics, ["GRAFIK AYARLARI", "GRAPHICS SETTINGS", "AJUSTES GRAFICOS"]),
        (c => c.Language, ["DIL AYARLARI", "LANGUAGE", "IDIOMA"]),
        (c => c.Back, ["GERI", "BACK", "ESPALDA"]),
        (c => c.Low, ["DUSUK", "LOW", "LOW"]),
        (c => c.Medium, ["ORTA", "MEDIUM", "MEDIUM"]),
        (c => c.High, ["YUKSEK", "HIGH", "HIGH"]),
        (c => c.Ultra, ["ULTRA", "ULTRA", "ULTRA"]),
        (c => c.Sensitivity, ["HASSASİYET", "SENSITIVITY", "SENSIBILIDAD"]),
        (c => c.Smooth, ["AKICILIK", "SMOOTHNESS", "SUAVIDAD"]),
        (c => c.CrediHead, ["OLUSTURAN", "CREATED BY", "CREADO POR"]),
        (c => c.CrediSound, ["SESLER", "SOUNDS", "SONIDOS"]),
        (c => c.CrediTranslate, ["CEVIRI", "TRANSLATE", "TRADUCIR"]),
        (c => c.HeadPhones, ["Kulaklık ile oynamanız tavsiye edilir.", "Playing with headphone is advised.", "Se recomienda jugar con auriculares."]),
        (c => c.ChangeLang, ["Dil Seçimi:", "Select Language:", "Seleccione el idioma:"]),
        (c => c.Volume, ["Lütfen ses ve ışık seviyesini en üst düzeye getirip grafik ayarlarından cihazınıza uygun olanı seçiniz.", "Please choose sound and graphics options for best performance on your device.", "Elija las opciones de sonido y gráficos para obtener el mejor rendimiento en su dispositivo."]),
        (c => c.NotifiGloamwick, ["GLOAMWICK", "GLOAMWICK", "GLOAMWICK"]),
        (c => c.NotifiDownload, ["ŞİMDİ İNDİRİN", "DOWNLOAD NOW", "DOWNLOAD NOW"]));

    public void Tr() => Choose(LanguageCodes.Turkish);

    public void En() => Choose(LanguageCodes.English);

    public void Es() => Choose(LanguageCodes.Spanish);

    /// <summary>
    /// ButonTr, ButonEn and ButonEs do exactly what Tr, En and Es do, so a change to one set
    /// belongs in the other or, better, in Choose.
    /// </summary>
    public void ButonTr() => Choose(LanguageCodes.Turkish);

    public void ButonEn() => Choose(LanguageCodes.English);

    public void ButonEs() => Choose(LanguageCodes.Spanish);

    /// <summary>
    /// Pairs a code with the continue button of the same language; the pairing exists only in these
    /// three calls.
    /// </summary>
    public void ButonTrStart() => ChooseAtStart(LanguageCodes.Turkish, NextEnableTR);

    public void ButonEnStart() => ChooseAtStart(LanguageCodes.English, NextEnableEN);

    public void ButonEsStart() => ChooseAtStart(LanguageCodes.Spanish, NextEnableES);

    /// <summary>Confirms the picked language: the chooser is hidden now and at every later menu start.</summary>
    public void ButonNext()
    {
        // Stores no language, since ChooseAtStart did that before the continue button appeared.
        // The flag records only that the chooser has been answered.
        butonSound.Play();
        World.Preferences.SetInt(PreferenceKeys.MenuStartLanguage, 1);
        MenuStart.SetActive(false);
    }

    protected override void Update()
    {
        // Keeps the matched position, which the other controllers drop, to pick the play label's
        // text from the arrays below.
        var language = Texts.Apply(this, LanguageRule.Current(World));
        // A negative position means no column matched, as with "ru" or before any choice. Using it
        // as an index would throw, so the play label is left alone too.
        if (language >= 0)
        {
            // Read at each update, so the label follows a change of the preference without a
            // reload. With "en" stored the position is 1: a value of 0 gives "PLAY", and any other
            // value gives "CONTINUE".
            var firstGame = World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter) == 0;
            LanguageRule.Write(Play, firstGame ? PlayTexts[language] : ContinueTexts[language]);
        }
    }

    /// <summary>
    /// Both the ordinary and the first-launch buttons end here, which keeps the click and the
    /// stored key the same for both.
    /// </summary>
    private void Choose(string code)
    {
        butonSound.Play();
        LanguageRule.Choose(World, code);
    }

    private void ChooseAtStart(string code, GameObject next)
    {
        // The language is stored before the continue button is shown, so the chooser cannot be
        // confirmed through that button without a choice already in the preferences.
        Choose(code);
        next.SetActive(true);
    }
}
