// The text controller of the campaign menu (MenuMain and MenuStoreSettings) in Turkish, English,
// Spanish and Russian: the main buttons, settings, health notice, loading panel, store, privacy
// panel and follow notice, with the language buttons. The follow notice is written in Turkish and
// English only; Spanish and Russian leave it as it was.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Translates the whole menu from one static table, reapplied at every update with the code held in
/// World.Preferences. The public language methods all go through Choose, which plays the click and
/// then stores the code; the labels follow when Update next reads it. No current language is kept
/// in the class, so a code stored by another controller takes effect here too. The labels must be
/// assigned before the first Update, and ButtonSes before the first language button is pressed.
/// </summary>
public sealed class DilMenu : Behaviour
{
    public Text GloamwickText = null!;
    public Text PlayText = null!;
    public Text SettingsText = null!;
    public Text QuitText = null!;
    public Text LanguageText = null!;
    public Text GraphicText = null!;
    public Text UltraText = null!;
    public Text HighText = null!;
    public Text MediumText = null!;
    public Text LowText = null!;
    public Text ServicesText = null!;
    public Text AboutText = null!;
    public Text SupportText = null!;
    public Text PrivacyAboutText = null!;
    public Text CreditsText = null!;
    public Text MoreText = null!;
    public Text RateText = null!;
    public Text FollowText = null!;
    /// <summary>
    /// Shown text for running out of health. It sends the player to the store, as TipsText does, so
    /// a change to where health is obtained touches both rows.
    /// </summary>
    public Text NoticeText = null!;
    public Text LoadingText = null!;
    public Text TipsText = null!;
    /// <summary>
    /// The question of the quit dialogue, answered by YesText and NoText. PQuitText is a separate
    /// quit label that belongs with the privacy texts, though it has the same words as QuitText.
    /// </summary>
    public Text QuitTextAnsver = null!;
    public Text YesText = null!;
    public Text NoText = null!;
    public Text StoreText = null!;
    public Text SecondText = null!;
    public Text AdsShowText = null!;
    /// <summary>
    /// The amount is typed into all four texts, "+2 HEALTH" and its translations, and is not
    /// computed from the reward. A different amount means editing the four entries by hand.
    /// </summary>
    public Text AdsCanText = null!;
    public Text ToplaText = null!;
    /// <summary>
    /// Heads the group that asks for consent: PrivacyText explains, TermsText and PrivacyBtnText
    /// name the two documents, POnayText accepts and PQuitText leaves.
    /// </summary>
    public Text PnoticeText = null!;
    public Text PQuitText = null!;
    public Text POnayText = null!;
    public Text PrivacyText = null!;
    public Text TermsText = null!;
    public Text PrivacyBtnText = null!;
    public Text AchiveText = null!;
    public Text LeadText = null!;
    /// <summary>
    /// Its last two table entries are null, so a switch from "en" to "es" leaves "FOLLOW US ON
    /// INSTAGRAM EARN 2 HEALTH!" on screen while the labels around it turn Spanish. FollowInsText
    /// behaves alike, which keeps the notice and its button in one language.
    /// </summary>
    public Text NotifiText = null!;
    public Text FollowInsText = null!;

    public AudioSource ButtonSes = null!;

    /// <summary>
    /// A text belongs to a language only by its position, here tr, en, es, ru: with "es" stored the
    /// position is 2 and PlayText gets "JUGAR". A new language needs a code in the first list and
    /// one more entry at the same place in each row. Use null, not an empty text, for a missing
    /// translation, since LanguageRule.Write skips null but would put an empty text on the label.
    /// Row order need not follow field order, because each row selects its own label.
    /// </summary>
    private static readonly TextTable<DilMenu> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish, LanguageCodes.Russian],
        (c => c.GloamwickText, ["GLOAMWICK", "GLOAMWICK", "GLOAMWICK", "GLOAMWICK"]),
        (c => c.PlayText, ["OYNA", "PLAY", "JUGAR", "ИГРАТЬ"]),
        (c => c.SettingsText, ["AYARLAR", "SETTINGS", "AJUSTES", "НАСТРОЙКИ"]),
        (c => c.QuitText, ["ÇIKIŞ", "QUIT", "DEJAR", "УВОЛИТЬСЯ"]),
        (c => c.LanguageText, ["DİLLER", "LANGUAGES", "IDIOMAS", "ЯЗЫКИ"]),
        (c => c.GraphicText, ["GRAFİK AYARLARI", "GRAPHIC SETTINGS", "AJUSTES GRÁFICOS", "ГРАФИЧЕСКИЕ НАСТРОЙКИ"]),
        (c => c.UltraText, ["ULTRA", "ULTRA", "ULTRA", "ULTRA"]),
        (c => c.HighText, ["YÜKSEK", "HIGH", "HIGH", "HIGH"]),
        (c => c.MediumText, ["ORTA", "MEDIUM", "MEDIO", "MEDIUM"]),
        (c => c.LowText, ["DÜŞÜK", "LOW", "LOW", "НИЗКИЙ"]),
        (c => c.ServicesText, ["PLAY OYUNLAR", "PLAY GAMES", "PLAY GAMES", "PLAY GAMES"]),
        (c => c.AchiveText, ["BAŞARILAR", "ACHIEVEMENTS", "LOGROS", "ДОСТИЖЕНИЯ"]),
        (c => c.LeadText, ["SKORLAR", "LEADERBOARDS", "JUNTA LÍDER", "РЕЙТИНГИ"]),
        (c => c.AboutText, ["HAKKINDA", "ABOUT", "ACERCA DE", "ОКОЛО"]),
        (c => c.SupportText, ["YARDIM", "SUPPORT", "APOYO", "ИОМОЩЬ"]),
        (c => c.PrivacyAboutText, ["GİZLİLİK", "PRIVACY", "INTIMIDAD", "КОНФИДЕНЦИАЛЬНОСТЬ"]),
        (c => c.CreditsText, ["JENERİK", "CREDITS", "CREDITOS", "КРЕДИТЫ"]),
        (c => c.MoreText, ["DAHASI", "MORE", "MÁS", "БОЛЬШЕ"]),
        (c => c.RateText, ["OYLA", "RATE", "TARIFA", "СТАВКА"]),
        (c => c.FollowText, ["Bizi takip edin:", "Follow us:", "Síguenos:", "Подписывайтесь на нас:"]),
        (c => c.NotifiText, ["INSTAGRAM'DA BİZİ TAKİP ET '2' CAN KAZAN!", "FOLLOW US ON INSTAGRAM EARN 2 HEALTH!", null, null]),
        (c => c.FollowInsText, ["Takip Et", "Follow", null, null]),
        (c => c.LoadingText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "POR FAVOR ESPERE CARGANDO...", "ПОЖАЛУЙСТА, ЖДИТЕ..."]),
        (c => c.QuitTextAnsver, ["ÇIKMAK İSTEDİĞİNE EMİNMİSİN?", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", "ESTÁS SEGURO DE QUE QUIERES ABANDONAR EL JUEGO?", "Вы уверены, что хотите выйти из игры?"]),
        (c => c.YesText, ["EVET", "YES", "SI", "ДА"]),
        (c => c.NoText, ["HAYIR", "NO", "NO", "НЕТ"]),
        (c => c.StoreText, ["MAĞAZA", "STORE", "TIENDA", "МАГАЗИН"]),
        (c => c.SecondText, ["VİDEO REKLAM", "VIDEO ADS", "VIDEO", "ВИДЕО"]),
        (c => c.AdsShowText, ["REKLAM İZLE", "WATCH ADS", "ANUNCIOS", "ЧАСЫ ADS"]),
        (c => c.AdsCanText, ["+2 CAN", "+2 HEALTH", "+2 SALUD", "+2 ЗДОРОВЬЕ"]),
        (c => c.ToplaText, ["TOPLA", "COLLECT", "RECOGER", "СОБИРАТЬ"]),
        (c => c.PnoticeText, ["UYARI", "NOTICE", "AVISO", "ИЗВЕЩЕНИЕ"]),
        (c => c.PQuitText, ["ÇIKIŞ", "QUIT", "DEJAR", "УВОЛИТЬСЯ"]),
        (c => c.POnayText, ["KABUL EDİYORUM", "ACCEPT", "ACEPTAR", "ПРИНИМАТЬ"]),
        (c => c.PrivacyText, ["Bu oyunu oynamak için aşağıdakileri okuyup kabul etmeniz gerekir.", "You should read and agree to the following for playing this game.", "Para jugar a este juego debes leer y aceptar lo siguiente.", "Чтобы играть в эту игру, вы должны прочитать и принять следующее."]),
        (c => c.TermsText, ["KULLANIM ŞARTLARI", "TERMS OF USE", "TÉRMINOS DE USO", "УСЛОВИЯ И ПОЛОЖЕНИЯ"]),
        (c => c.PrivacyBtnText, ["GİZLİLİK POLİTİKASI", "PRIVACY POLICY", "POLÍTICA DE PRIVACIDAD", "КОНФИДЕНЦИАЛЬНОСТЬ"]),
        (c => c.NoticeText,
        [
            "Canın bitti; daha fazla can mağazada seni bekliyor.",
            "You are out of health; find more health in the store.",
            "Te has quedado sin salud; encontrarás más salud en la tienda.",
            "Здоровье закончилось; больше здоровья вы найдёте в магазине.",
        ]),
        (c => c.TipsText,
        [
            "<b><color=#ee2c2c>İPUCU:</color></b> Daha fazla can için mağazaya uğra.",
            "<b><color=#ee2c2c>TIP:</color></b> Visit the store for more health.",
            "<b><color=#ee2c2c>CONSEJO:</color></b> Visita la tienda para conseguir más salud.",
            "<b><color=#ee2c2c>СОВЕТ:</color></b> Загляните в магазин за дополнительным здоровьем.",
        ]));

    /// <summary>
    /// The four language methods differ only in the code they pass, and each of those codes has a
    /// column in the table, so a press always finds its texts.
    /// </summary>
    public void Tr() => Choose(LanguageCodes.Turkish);

    public void En() => Choose(LanguageCodes.English);

    public void Es() => Choose(LanguageCodes.Spanish);

    public void Ru() => Choose(LanguageCodes.Russian);

    /// <summary>
    /// Runs each frame even when the language is unchanged; LanguageRule.Write compares before it
    /// assigns, so a label that already shows its text is not written again.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));

    /// <summary>
    /// Shared by the language buttons so that each press clicks and stores in the same way. It does
    /// not compare the code with the current one: pressing the active language clicks again and
    /// stores the same value.
    /// </summary>
    private void Choose(string code)
    {
        // The sound comes first, so an unassigned ButtonSes would stop the method with an
        // exception before the language is stored.
        ButtonSes.Play();
        LanguageRule.Choose(World, code);
    }
}
