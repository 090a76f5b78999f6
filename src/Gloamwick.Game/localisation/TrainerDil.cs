// The text controller of the tutorial: its instruction panels, the labels of the weapon and movement
// buttons, the pause and store panels and the loading panel, in Turkish, English, Russian and Spanish
// (tested in that order). Its language buttons only store the code.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Buttons and labels never call each other: a button method passes its code to LanguageRule, and
/// the next Update reads the current code back and writes the matching column of the table. An
/// instance therefore holds nothing but label references, and a language chosen elsewhere in the
/// same world reaches these labels by the same path.
/// </summary>
public sealed class TrainerDil : Behaviour
{
    /// <summary>
    /// Assigned from outside the class; null! only quiets the compiler and puts no label in place.
    /// A new label also needs a row in Texts, otherwise its text never follows the language.
    /// </summary>
    public Text LoadingText = null!;
    public Text TipsText = null!;
    public Text TrainerText = null!;
    public Text HareketText = null!;
    public Text KosmaText = null!;
    public Text GozatText = null!;
    public Text DoorText = null!;
    public Text RadarText = null!;
    public Text SilahText = null!;
    public Text SarjorText = null!;
    public Text ZiplaText = null!;
    public Text NisanText = null!;
    public Text AtesText = null!;
    public Text SaglikText = null!;
    public Text HedefText = null!;
    /// <summary>
    /// Despite the name, this shows the closing message that the training is complete and the game
    /// can begin.
    /// </summary>
    public Text SkipText = null!;
    /// <summary>
    /// Heading of the out-of-bullets warning; MermiTwoText carries the explanation that points to
    /// the store.
    /// </summary>
    public Text MermiText = null!;
    public Text MermiTwoText = null!;
    public Text PauseText = null!;
    public Text ResumeText = null!;
    public Text StoreText = null!;
    public Text MainText = null!;
    /// <summary>
    /// The sentence introducing the ways to get more bullets, while StoreText is just the store's
    /// caption.
    /// </summary>
    public Text StoreOpenText = null!;
    public Text FreeText = null!;
    public Text WatchText = null!;

    /// <summary>
    /// The matched code's position picks the text in every row: "ru" is at position 2, so ZiplaText
    /// gets "ПРЫГАЙ". A new language needs its code here and a text at the same position in each
    /// row, since a row that is too short throws when that language is applied. Spanish is at
    /// position 3 here but at 2 in the three-language tables, so rows can't be moved between them
    /// unchanged. The order of the rows is free, as each names its own label. The colour tags in
    /// TipsText are part of the text and must stay paired in each translation.
    /// </summary>
    private static readonly TextTable<TrainerDil> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish],
        (c => c.LoadingText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "ПОЖАЛУЙСТА, ЖДИТЕ...", "POR FAVOR ESPERE CARGANDO..."]),
        (c => c.TipsText,
        [
            "<color=#ee2c2c><b>İPUCU: </b></color>OYUNU KAYDETMEYİ UNUTMAYIN..",
            "<color=#ee2c2c><b>TIP: </b></color>DON'T FORGET TO SAVE THE GAME..",
            "<color=#ee2c2c><b>ЧАЕВЫЕ: </b></color>НЕ ЗАБУДЬТЕ СОХРАНИТЬ ИГРУ..",
            "<color=#ee2c2c><b>PROPINA: </b></color>NO OLVIDES GUARDAR EL JUEGO..",
        ]),
        (c => c.TrainerText,
        [
            "Merhaba! Bu bölümde oyunun nasıl oynandığını öğreneceksin. Hadi başlayalım..",
            "Hi! You will learn how to play in this episode. Let's get started..",
            "Привет! В этом эпизоде ты научишься играть. Давай начнём..",
            "¡Hola! En este episodio aprenderás a jugar. Empecemos..",
        ]),
        (c => c.HareketText, ["Hareket etmek için bu alanı kullan.", "Use this area to move.", "Используй эту область, чтобы двигаться.", "Usa esta zona para moverte."]),
        (c => c.KosmaText, ["Hızlı koşmak için bu butonu kullan.", "Use this button to run fast.", "Используй эту кнопку, чтобы быстро бежать.", "Usa este botón para correr rápido."]),
        (c => c.GozatText, ["Etrafa bakmak için bu alanı kullan.", "Use this area to browse around.", "Используй эту область, чтобы осматриваться.", "Usa esta zona para mirar a tu alrededor."]),
        (c => c.DoorText,
        [
            "Kapıları açıp kapatmak için bu butonu kullan.",
            "Use this button to open-close the doors.",
            "Используй эту кнопку, чтобы открывать и закрывать двери.",
            "Usa este botón para abrir y cerrar las puertas.",
        ]),
        (c => c.RadarText,
        [
            "Nesneleri ve görevleri radarda görebilirsin.",
            "You can see objects and missions on the radar.",
            "На радаре видны предметы и задания.",
            "Puedes ver los objetos y las misiones en el radar.",
        ]),
        (c => c.SilahText, ["SİLAH GİZLEME / GÖSTERME", "HIDING AND SHOWING WEAPON", "Сокрытие и показ оружия", "OCULTANDO Y MOSTRANDO ARMA"]),
        (c => c.SarjorText, ["ŞARJÖR DEĞİŞTİR", "RELOADED", "ЗАРЯДНОЕ", "CAMBIAR CARGADOR"]),
        (c => c.ZiplaText, ["ZIPLA", "JUMP", "ПРЫГАЙ", "SALTAR"]),
        (c => c.NisanText, ["NİŞAN AL", "AIM", "ПРИЦЕЛИВАЙСЯ", "APUNTAR A"]),
        (c => c.AtesText, ["ATEŞ ET", "FIRE", "СТРЕЛЯЙ", "DISPARAR"]),
        (c => c.SaglikText, ["SAĞLIK VE MÜHİMMAT", "HEALTH & AMMUNITION", "ЗДОРОВЬЕ И СНАРЯЖЕНИЕ", "SALUD Y MUNICION"]),
        (c => c.HedefText, ["NİŞAN AL VE KARŞIDAKİ HEDEFİ VUR!", "AIM & SHOOT THE TARGET!", "ПРИЦЕЛЬСЯ И СТРЕЛЯЙ В ЦЕЛЬ!", "¡APUNTA Y DISPARA A TU OPONENTE!"]),
        (c => c.SkipText,
        [
            "EĞİTİMİ TAMAMLADIN HAZIRSAN BAŞLAYALIM!",
            "IF YOU READY, LET'S GET STARTED!",
            "ТЫ ЗАКОНЧИЛ ОБУЧЕНИЕ. ЕСЛИ ГОТОВ, ДАВАЙ НАЧНЕМ!",
            "TU ENTRENAMIENTO ESTÁ COMPLETADO. SI ESTÁS LISTO ¡EMPECEMOS!",
        ]),
        (c => c.MermiText, ["UYARI!", "WARNING!", "Предупреждение!", "¡ADVERTENCIA!"]),
        (c => c.MermiTwoText,
        [
            "Hedefi vurmak için daha fazla mermiye ihtiyacın var. Duraklatma panelindeki mağazadan alabilirsin.",
            "You need more bullets to hit the target. The store on the pause panel gives you more.",
            "Чтобы поразить цель, нужно больше патронов. Их можно взять в магазине на панели паузы.",
            "Necesitas más balas para dar en el blanco. La tienda del panel de pausa te da más.",
        ]),
        (c => c.PauseText, ["DURAKLATILDI", "PAUSE", "ПАУЗА", "PAUSA"]),
        (c => c.ResumeText, ["DEVAM ET", "RESUME", "РЕЗЮМЕ", "CURRÍCULUM"]),
        (c => c.StoreText, ["MAĞAZA", "STORE", "МАГАЗИН", "TIENDA"]),
        (c => c.MainText, ["ANA MENÜ", "MAIN MENU", "ГЛАВНОЕ МЕНЮ", "MENÚ PRINCIPAL"]),
        (c => c.StoreOpenText,
        [
            "DAHA FAZLA MERMİYE SAHİP OLMAK İÇİN AŞAĞIDA Kİ SEÇENEKLERİ KULLANABİLİRSİN",
            "THERE ARE FOLLOWING OPTIONS TO GET MORE BULLETS.",
            "ЧТОБЫ ПРИОБРЕСТИ БОЛЬШЕ ПАТРОНОВ, ИСПОЛЬЗУЙ ВАРИАНТЫ НИЖЕ",
            "PUEDES UTILIZAR LAS SIGUIENTES OPCIONES PARA OBTENER MÁS BALAS",
        ]),
        (c => c.FreeText, ["ÜCRETSİZ", "FREE", "СВОБОДНО", "GRATIS"]),
        (c => c.WatchText, ["REKLAM İZLE", "WATCH ADS", "ЧАСЫ ADS", "ANUNCIOS"]));

    /// <summary>
    /// The order of these four methods has no bearing on the table, which finds the language by its
    /// code and not by a button's position.
    /// </summary>
    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    /// <summary>
    /// The choice is made on the world and not on this controller, so it also reaches controllers
    /// whose tables lack Russian; those write nothing for it.
    /// </summary>
    public void Ru() => LanguageRule.Choose(World, LanguageCodes.Russian);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    /// <summary>
    /// The code is read again each frame, so the labels follow a choice without an event, and the
    /// first Update fills them without any work in Start. While the code is one of the four, text
    /// that other code puts into these labels is replaced on the next run. For any other code,
    /// Apply returns -1 before touching a label; the result is ignored because nothing else here
    /// depends on the language.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
