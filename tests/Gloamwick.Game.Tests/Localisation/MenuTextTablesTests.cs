// Both main-menu text tables, label by label and language by language, the play label that follows
// "firstplay", and the health notice and tip whose wording is ours.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

/// <summary>
/// Rows flattens the two tables into one case per language and label, and Shown plays a case: it
/// stores the code, runs the first frame and reads the label. Each case makes its own MenuTexts, so
/// no stored preference or label text carries over to the next. Play, TipsText and NoticeText are
/// left out of the tables and have tests of their own below.
/// </summary>
public sealed class MenuTextTablesTests
{
    // Label, then its text per code in the order below; null: that language leaves the label alone.
    private static readonly string[] ChapterCodes = ["tr", "en", "es"];
    /// <summary>
    /// A row is the label's field name followed by one text for each entry of ChapterCodes, in that
    /// order, so it needs four cells. A shorter row makes Rows fail with an index error, while a
    /// surplus cell would be ignored without notice. The spelling is pinned per menu: Quit is
    /// "CIKIS" here but "ÇIKIŞ" in the campaign table, so don't copy texts from one to the other.
    /// </summary>
    private static readonly string?[][] Chapter =
    [
        [nameof(Diller.Quit), "CIKIS", "QUIT", "DEJAR"],
        [nameof(Diller.QuitAnswer), "CIKMAK ISTEDIGINDEN EMINMISIN?", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", "ESTÁ SEGURO QUE QUIERE SALIR DEL JUEGO?"],
        [nameof(Diller.QuitYes), "EVET", "YES", "SI"],
        [nameof(Diller.QuitNo), "HAYIR", "NO", "NO"],
        [nameof(Diller.Settings), "AYARLAR", "SETTINGS", "AJUSTES"],
        [nameof(Diller.Credits), "HAKKINDA", "CREDITS", "CREDITOS"],
        [nameof(Diller.Header), "GLOAMWICK", "GLOAMWICK", "GLOAMWICK"],
        [nameof(Diller.Graphics), "GRAFIK AYARLARI", "GRAPHICS SETTINGS", "AJUSTES GRAFICOS"],
        [nameof(Diller.Language), "DIL AYARLARI", "LANGUAGE", "IDIOMA"],
        [nameof(Diller.Back), "GERI", "BACK", "ESPALDA"],
        [nameof(Diller.Low), "DUSUK", "LOW", "LOW"],
        [nameof(Diller.Medium), "ORTA", "MEDIUM", "MEDIUM"],
        [nameof(Diller.High), "YUKSEK", "HIGH", "HIGH"],
        [nameof(Diller.Ultra), "ULTRA", "ULTRA", "ULTRA"],
        [nameof(Diller.Sensitivity), "HASSASİYET", "SENSITIVITY", "SENSIBILIDAD"],
        [nameof(Diller.Smooth), "AKICILIK", "SMOOTHNESS", "SUAVIDAD"],
        [nameof(Diller.CrediHead), "OLUSTURAN", "CREATED BY", "CREADO POR"],
        [nameof(Diller.CrediSound), "SESLER", "SOUNDS", "SONIDOS"],
        [nameof(Diller.CrediTranslate), "CEVIRI", "TRANSLATE", "TRADUCIR"],
        [nameof(Diller.HeadPhones), "Kulaklık ile oynamanız tavsiye edilir.", "Playing with headphone is advised.", "Se recomienda jugar con auriculares."],
        [nameof(Diller.ChangeLang), "Dil Seçimi:", "Select Language:", "Seleccione el idioma:"],
        [nameof(Diller.Volume), "Lütfen ses ve ışık seviyesini en üst düzeye getirip grafik ayarlarından cihazınıza uygun olanı seçiniz.", "Please choose sound and graphics options for best performance on your device.", "Elija las opciones de sonido y gráficos para obtener el mejor rendimiento en su dispositivo."],
        [nameof(Diller.NotifiGloamwick), "GLOAMWICK", "GLOAMWICK", "GLOAMWICK"],
        [nameof(Diller.NotifiDownload), "ŞİMDİ İNDİRİN", "DOWNLOAD NOW", "DOWNLOAD NOW"],
    ];

    /// <summary>
    /// The order is that of the columns in Campaign; moving a code here without moving its column
    /// would pair texts with the wrong language. The test of the notice and the tip also loops over
    /// it.
    /// </summary>
    private static readonly string[] CampaignCodes = ["tr", "en", "es", "ru"];
    /// <summary>
    /// Rows have five cells, the last being Russian. NotifiText and FollowInsText hold null for
    /// "es" and "ru": the controller must leave them untouched there, and the test then expects the
    /// designer text.
    /// </summary>
    private static readonly string?[][] Campaign =
    [
        [nameof(DilMenu.GloamwickText), "GLOAMWICK", "GLOAMWICK", "GLOAMWICK", "GLOAMWICK"],
        [nameof(DilMenu.PlayText), "OYNA", "PLAY", "JUGAR", "ИГРАТЬ"],
        [nameof(DilMenu.SettingsText), "AYARLAR", "SETTINGS", "AJUSTES", "НАСТРОЙКИ"],
        [nameof(DilMenu.QuitText), "ÇIKIŞ", "QUIT", "DEJAR", "УВОЛИТЬСЯ"],
        [nameof(DilMenu.LanguageText), "DİLLER", "LANGUAGES", "IDIOMAS", "ЯЗЫКИ"],
        [nameof(DilMenu.GraphicText), "GRAFİK AYARLARI", "GRAPHIC SETTINGS", "AJUSTES GRÁFICOS", "ГРАФИЧЕСКИЕ НАСТРОЙКИ"],
        [nameof(DilMenu.UltraText), "ULTRA", "ULTRA", "ULTRA", "ULTRA"],
        [nameof(DilMenu.HighText), "YÜKSEK", "HIGH", "HIGH", "HIGH"],
        [nameof(DilMenu.MediumText), "ORTA", "MEDIUM", "MEDIO", "MEDIUM"],
        [nameof(DilMenu.LowText), "DÜŞÜK", "LOW", "LOW", "НИЗКИЙ"],
        [nameof(DilMenu.ServicesText), "PLAY OYUNLAR", "PLAY GAMES", "PLAY GAMES", "PLAY GAMES"],
        [nameof(DilMenu.AchiveText), "BAŞARILAR", "ACHIEVEMENTS", "LOGROS", "ДОСТИЖЕНИЯ"],
        [nameof(DilMenu.LeadText), "SKORLAR", "LEADERBOARDS", "JUNTA LÍDER", "РЕЙТИНГИ"],
        [nameof(DilMenu.AboutText), "HAKKINDA", "ABOUT", "ACERCA DE", "ОКОЛО"],
        [nameof(DilMenu.SupportText), "YARDIM", "SUPPORT", "APOYO", "ИОМОЩЬ"],
        [nameof(DilMenu.PrivacyAboutText), "GİZLİLİK", "PRIVACY", "INTIMIDAD", "КОНФИДЕНЦИАЛЬНОСТЬ"],
        [nameof(DilMenu.CreditsText), "JENERİK", "CREDITS", "CREDITOS", "КРЕДИТЫ"],
        [nameof(DilMenu.MoreText), "DAHASI", "MORE", "MÁS", "БОЛЬШЕ"],
        [nameof(DilMenu.RateText), "OYLA", "RATE", "TARIFA", "СТАВКА"],
        [nameof(DilMenu.FollowText), "Bizi takip edin:", "Follow us:", "Síguenos:", "Подписывайтесь на нас:"],
        [nameof(DilMenu.NotifiText), "INSTAGRAM'DA BİZİ TAKİP ET '2' CAN KAZAN!", "FOLLOW US ON INSTAGRAM EARN 2 HEALTH!", null, null],
        [nameof(DilMenu.FollowInsText), "Takip Et", "Follow", null, null],
        [nameof(DilMenu.LoadingText), "LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "POR FAVOR ESPERE CARGANDO...", "ПОЖАЛУЙСТА, ЖДИТЕ..."],
        [nameof(DilMenu.QuitTextAnsver), "ÇIKMAK İSTEDİĞİNE EMİNMİSİN?", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", "ESTÁS SEGURO DE QUE QUIERES ABANDONAR EL JUEGO?", "Вы уверены, что хотите выйти из игры?"],
        [nameof(DilMenu.YesText), "EVET", "YES", "SI", "ДА"],
        [nameof(DilMenu.NoText), "HAYIR", "NO", "NO", "НЕТ"],
        [nameof(DilMenu.StoreText), "MAĞAZA", "STORE", "TIENDA", "МАГАЗИН"],
        [nameof(DilMenu.SecondText), "VİDEO REKLAM", "VIDEO ADS", "VIDEO", "ВИДЕО"],
        [nameof(DilMenu.AdsShowText), "REKLAM İZLE", "WATCH ADS", "ANUNCIOS", "ЧАСЫ ADS"],
        [nameof(DilMenu.AdsCanText), "+2 CAN", "+2 HEALTH", "+2 SALUD", "+2 ЗДОРОВЬЕ"],
        [nameof(DilMenu.ToplaText), "TOPLA", "COLLECT", "RECOGER", "СОБИРАТЬ"],
        [nameof(DilMenu.PnoticeText), "UYARI", "NOTICE", "AVISO", "ИЗВЕЩЕНИЕ"],
        [nameof(DilMenu.PQuitText), "ÇIKIŞ", "QUIT", "DEJAR", "УВОЛИТЬСЯ"],
        [nameof(DilMenu.POnayText), "KABUL EDİYORUM", "ACCEPT", "ACEPTAR", "ПРИНИМАТЬ"],
        [nameof(DilMenu.PrivacyText), "Bu oyunu oynamak için aşağıdakileri okuyup kabul etmeniz gerekir.", "You should read and agree to the following for playing this game.", "Para jugar a este juego debes leer y aceptar lo siguiente.", "Чтобы играть в эту игру, вы должны прочитать и принять следующее."],
        [nameof(DilMenu.TermsText), "KULLANIM ŞARTLARI", "TERMS OF USE", "TÉRMINOS DE USO", "УСЛОВИЯ И ПОЛОЖЕНИЯ"],
        [nameof(DilMenu.PrivacyBtnText), "GİZLİLİK POLİTİKASI", "PRIVACY POLICY", "POLÍTICA DE PRIVACIDAD", "КОНФИДЕНЦИАЛЬНОСТЬ"],
    ];

    /// <summary>
    /// Public and static because MemberData finds it by name through reflection. 24 labels in three
    /// languages give 72 cases.
    /// </summary>
    public static TheoryData<string, string, string?> ChapterRows() => Rows(ChapterCodes, Chapter);

    /// <summary>
    /// 37 labels in four languages give 148 cases, four of which expect null.
    /// </summary>
    public static TheoryData<string, string, string?> CampaignRows() => Rows(CampaignCodes, Campaign);

    [Theory]
    [MemberData(nameof(ChapterRows))]
    public void The_chapter_menu_writes_each_label_in_each_of_its_languages(string code, string label, string? expected)
    {
        using var menu = new MenuTexts();
        // DesignerText gives the text the label was set up with under that field name, so a null
        // cell turns into the check that the controller did not write the label.
        Assert.Equal(expected ?? BehaviourFields.DesignerText(label), Shown(menu, menu.Chapter, code, label));
    }

    [Theory]
    [MemberData(nameof(CampaignRows))]
    public void The_campaign_menu_writes_each_label_in_each_of_its_languages(string code, string label, string? expected)
    {
        using var menu = new MenuTexts();
        // For example "es" with NotifiText has null in the table, so the case passes only if the
        // label still shows its designer text after the frame.
        Assert.Equal(expected ?? BehaviourFields.DesignerText(label), Shown(menu, menu.Campaign, code, label));
    }

    /// <summary>
    /// The rows with 2 and -1 settle the condition: only 0 counts as a first game, and other
    /// values, negative ones included, read as continue.
    /// </summary>
    [Theory]
    [InlineData("tr", 0, "OYNA")]
    [InlineData("tr", 1, "DEVAM ET")]
    [InlineData("en", 0, "PLAY")]
    [InlineData("en", 1, "CONTINUE")]
    [InlineData("es", 0, "JUGAR")]
    [InlineData("es", 1, "SEGUIR")]
    [InlineData("en", 2, "CONTINUE")]
    [InlineData("en", -1, "CONTINUE")]
    public void The_chapter_play_label_reads_play_on_a_first_game_and_continue_otherwise(string code, int firstplay, string expected)
    {
        using var menu = new MenuTexts();
        // Set before Shown, since Shown runs the first frame and the label is read straight after
        // it.
        menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, firstplay);
        Assert.Equal(expected, Shown(menu, menu.Chapter, code, nameof(Diller.Play)));
    }

    [Fact]
    public void The_chapter_play_label_follows_firstplay_from_frame_to_frame_without_other_input()
    {
        using var menu = new MenuTexts();
        menu.Language = "tr";
        menu.Test.FirstFrame();
        // Nothing has stored firstplay yet, so a missing value has to behave like 0.
        Assert.Equal("OYNA", menu.Chapter.Play.text);
        menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        menu.Test.Step();
        Assert.Equal("DEVAM ET", menu.Chapter.Play.text);
        // Going back to 0 shows that the label is worked out again from the stored value and does
        // not stay on continue once it got there.
        menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 0);
        menu.Test.Step();
        Assert.Equal("OYNA", menu.Chapter.Play.text);
        // The campaign menu has a first-play key of its own, which must still read 0 after these
        // frames.
        Assert.Equal(0, menu.World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
    }

    [Fact]
    public void With_russian_the_chapter_play_label_keeps_its_text_whatever_firstplay_holds()
    {
        using var menu = new MenuTexts();
        // With 1 stored, a language the chapter menu handles would show its continue text, as "tr"
        // shows "DEVAM ET". The designer text therefore means that the controller wrote nothing
        // for "ru".
        menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        Assert.Equal(BehaviourFields.DesignerText(nameof(Diller.Play)), Shown(menu, menu.Chapter, "ru", nameof(Diller.Play)));
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("ru")]
    public void The_tip_opens_with_a_bold_red_word_and_a_colon_then_sends_the_player_to_the_store(string code)
    {
        using var menu = new MenuTexts();
        // The shown string still contains its markup; a Text of our own is used to parse it into
        // characters and styled runs.
        var tip = new Text { text = Shown(menu, menu.Campaign, code, nameof(DilMenu.TipsText)) };
        // ConvertFromUtf32 gives one char for codepoints up to U+FFFF and two above that, so
        // positions in this string match those in Codepoints only while the tips have no
        // characters beyond that limit.
        var letters = string.Concat(tip.Parsed.Codepoints.ToArray().Select(char.ConvertFromUtf32));
        var runs = tip.Parsed.Runs.ToArray();

        // The red word must come first: with plain text ahead of it, runs[0] would be that text
        // and the bold check would fail.
        var word = runs[0];
        Assert.True(word.Bold && word.HasColor, $"the tip word of \"{code}\" is not bold and coloured");
        // The parse result is asserted so that a failed parse cannot hand a default colour to the
        // comparison below.
        Assert.True(Color.TryParseHex("#ee2c2c", out var red));
        Assert.Equal(red, word.Color);
        Assert.EndsWith(":", letters.Substring(word.Start, word.Length), StringComparison.Ordinal);
        // This also passes when there is no second run at all, which is why the length is checked
        // next: after a word of four letters, the whole tip needs at least 15.
        Assert.All(runs.Skip(1), run => Assert.False(run.Bold || run.HasColor));
        Assert.True(letters.Length > word.Length + 10, "the hint follows the tip word");
    }

    [Fact]
    public void The_health_notice_and_the_tip_read_differently_in_each_language()
    {
        // A set drops duplicates, so it reaches four entries only if no two languages share a
        // text.
        var notices = new HashSet<string>();
        var tips = new HashSet<string>();
        foreach (var code in CampaignCodes)
        {
            // A new world for each code, so a language that wrote nothing could not pass by
            // showing the text of the one before.
            using var menu = new MenuTexts();
            notices.Add(Shown(menu, menu.Campaign, code, nameof(DilMenu.NoticeText)));
            // Read directly, because Shown has already run the frame for this code.
            tips.Add(menu.Campaign.TipsText.text);
        }

        Assert.Equal(4, notices.Count);
        Assert.Equal(4, tips.Count);
        // The count alone would accept one language left at its designer text, since that differs
        // from the other three; this check rules it out.
        Assert.DoesNotContain(notices, n => n.StartsWith("designer", StringComparison.Ordinal));
    }

    /// <summary>
    /// The code has to be stored before the first frame, which writes the labels. Callers that need
    /// another language make a new MenuTexts instead of calling this twice on one.
    /// </summary>
    private static string Shown(MenuTexts menu, Behaviour controller, string code, string label)
    {
        menu.Language = code;
        menu.Test.FirstFrame();
        return MenuTexts.Label(controller, label).text;
    }

    private static TheoryData<string, string, string?> Rows(string[] codes, string?[][] table)
    {
        var rows = new TheoryData<string, string, string?>();
        foreach (var row in table)
        {
            // The label name sits in cell 0, so texts are shifted by one. For the Quit row,
            // language 2 gives codes[2] = "es" and row[3] = "DEJAR".
            for (var language = 0; language < codes.Length; language++)
            {
                rows.Add(codes[language], row[0]!, row[language + 1]);
            }
        }

        return rows;
    }
}
