// The text controller of the doctor's tunnels: Dr. Vince's speech, the pause, store and settings
// panels and the loading panel, in Turkish, English, Russian and Spanish (tested in that order). The
// loading panel's tip is blanked in every language it handles. Its four buttons store a code.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Keeps fifteen labels in step with the stored language by polling. Each Update reads the code
/// through LanguageRule.Current and hands it to one static table, which writes the matching column
/// to the labels. The language buttons do not touch a label: they store a code in World.Preferences
/// and the next Update picks it up, so a choice made through another controller arrives by the same
/// path.
/// </summary>
public sealed class DilLevelC : Behaviour
{
    /// <summary>
    /// Serves as the English entry of the DoctorText row. The colour tags are part of the string,
    /// so an edit must keep the pair closed. A public const is compiled into the assemblies that
    /// use it, so those need a rebuild after a change.
    /// </summary>
    public const string DoctorEnglish = "<color=#cd2626>Dr. Vince: </color>Finally, you find me. Everything I have done is for humanity but things not worked out well. This is the place for everything. I also infected too. Don't worry for me. For the sake of everyone, set this place on fire and destroy everything!";

    /// <summary>
    /// The null! on these fields only quiets the compiler. The labels have to be assigned before
    /// the first Update, which passes the controller to the table without checking them.
    /// </summary>
    public Text DoctorText = null!;
    public Text PauseText = null!;
    public Text StoreText = null!;
    public Text ResumeText = null!;
    public Text LoadText = null!;
    public Text SaveText = null!;
    public Text SettingText = null!;
    public Text MainText = null!;
    public Text GraphicText = null!;
    public Text UltraText = null!;
    public Text HighText = null!;
    public Text MediumText = null!;
    public Text LowText = null!;
    public Text LoadingText = null!;
    public Text TipText = null!;

    /// <summary>
    /// Position ties a text to its language: "ru" is position 2 here, so PauseText gets "ПАУЗА".
    /// DilMenu lists Spanish before Russian, so a row copied from there needs its last two texts
    /// swapped.
    /// </summary>
    private static readonly TextTable<DilLevelC> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish],
        (c => c.DoctorText, [
            "<color=#cd2626>Dr. Vince: </color>Sonunda beni buldun. Yaptığım her şey insanlık içindi ama işler iyi gitmedi. Her şeyin kaynağı burası. Ben de enfekte oldum. Benim için endişelenme. Herkesin iyiliği için burayı ateşe ver ve her şeyi yok et!",
            DoctorEnglish,
            "<color=#cd2626>Dr. Vince: </color>Наконец-то ты нашёл меня. Всё, что я делал, было ради человечества, но всё пошло не так. Всё началось здесь. Я тоже заражён. Не беспокойся обо мне. Ради всех, подожги это место и уничтожь всё!",
            "<color=#cd2626>Dr. Vince: </color>Por fin me encuentras. Todo lo que hice fue por la humanidad, pero las cosas no salieron bien. Aquí empezó todo. Yo también estoy infectado. No te preocupes por mí. ¡Por el bien de todos, prende fuego a este lugar y destrúyelo todo!"]),
        (c => c.PauseText, ["DURAKLATILDI", "PAUSE", "ПАУЗА", "PAUSA"]),
        (c => c.StoreText, ["MAĞAZA", "STORE", "МАГАЗИН", "TIENDA"]),
        (c => c.ResumeText, ["DEVAM ET", "RESUME", "РЕЗЮМЕ", "CURRÍCULUM"]),
        (c => c.LoadText, ["YÜKLE", "LOAD", "НАГРУЗКИ", "CARGA"]),
        (c => c.SaveText, ["KAYDET", "SAVE", "СПАСТИ", "SALVAR"]),
        (c => c.SettingText, ["AYARLAR", "SETTINGS", "НАСТРОЙКИ", "AJUSTES"]),
        (c => c.MainText, ["ANA MENÜ", "MAIN MENU", "ГЛАВНОЕ МЕНЮ", "MENÚ PRINCIPAL"]),
        (c => c.GraphicText, ["GRAFİK AYARLARI", "GRAPHIC SETTINGS", "ГРАФИЧЕСКИЕ НАСТРОЙКИ", "AJUSTES GRÁFICOS"]),
        (c => c.UltraText, ["ULTRA", "ULTRA", "ULTRA", "ULTRA"]),
        (c => c.HighText, ["YÜKSEK", "HIGH", "HIGH", "HIGH"]),
        (c => c.MediumText, ["ORTA", "MEDIUM", "MEDIUM", "MEDIO"]),
        (c => c.LowText, ["DÜŞÜK", "LOW", "НИЗКИЙ", "LOW"]),
        (c => c.LoadingText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "ПОЖАЛУЙСТА, ЖДИТЕ...", "POR FAVOR ESPERE CARGANDO..."]),
        (c => c.TipText, [string.Empty, string.Empty, string.Empty, string.Empty]));

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void Ru() => LanguageRule.Choose(World, LanguageCodes.Russian);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    /// <summary>
    /// The result of Apply is dropped because no text here depends on anything but the language.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
