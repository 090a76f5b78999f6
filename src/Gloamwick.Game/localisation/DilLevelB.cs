// The town's text controller: the pause, store, settings, death and respawn panels, the loading panel
// and its tip, the interaction hints, the friendly-fire warnings and the dialog canvases, in Turkish,
// English, Russian and Spanish (tested in that order). At the scene's start it hides the six hint
// labels that the interaction ray shows and hides; their texts still follow the language every frame.
// Some Russian and Spanish labels keep English words or another language's capitals as the town has
// always shown them.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Keeps the town's labels in the player's language by running one shared table over this object's
/// Text fields. The table pairs a selector, which picks a label from the instance, with that
/// label's four texts in the order of the language codes. Control is short: Start switches off six
/// hint labels, then Update reads the current language and applies the table each frame.
/// ShowEnglishAsDesigned applies the same table with a fixed code instead. The labels must be
/// assigned before either path runs, and a new label needs both a field and a row.
/// </summary>
public sealed class DilLevelB : Behaviour
{
    /// <summary>
    /// The three speaker prefixes close their colour tag before the spoken words, so just the name
    /// is tinted, and the trailing space parts it from the line. They are joined to all four
    /// translations, so the name keeps its Latin capitals in Russian too: a Russian line reads
    /// MELISA: first and may then use the Cyrillic spelling inside the speech.
    /// </summary>
    public const string Verara = "<color=#cd2626>VERARA: </color>";
    public const string Melisa = "<color=#cd2626>MELISA: </color>";
    /// <summary>
    /// Being const, the prefixes are joined to the dialog lines at compile time, so the table's
    /// static initializer does not depend on where they are declared.
    /// </summary>
    public const string Mike = "<color=#cd2626>MIKE: </color>";

    /// <summary>
    /// The label fields start as null and are filled from outside; the null! only quiets the
    /// compiler. The seconds shown here are plain text in the table, not a running count, so
    /// another duration means editing four strings.
    /// </summary>
    public Text VideoAdsSaniye = null!;
    public Text DeadText = null!;
    public Text DeadInfoText = null!;
    public Text DeadMainText = null!;
    /// <summary>
    /// Carries the try-again caption, while the offer to watch an ad is spelled out in
    /// DeadInfoText.
    /// </summary>
    public Text DeadWatchText = null!;
    /// <summary>
    /// Has the same words as ResumeText but its own row, so a change of wording has to be made in
    /// both. The same goes for DeadMainText with MainText and StoreOpenText with StoreText.
    /// </summary>
    public Text RespawnText = null!;
    public Text ResInfoText = null!;
    /// <summary>
    /// The long reminder to save before going back to the menu; the short save caption is SaveText.
    /// </summary>
    public Text KaydetText = null!;
    /// <summary>
    /// The please-wait message. DilLevelA names its own such label LoadText, which in this class is
    /// the load caption instead, so rows cannot be copied between the two by field name.
    /// </summary>
    public Text LoadingText = null!;
    public Text TipText = null!;
    public Text FogSetting = null!;
    public Text FogInfo = null!;
    public Text Off = null!;
    public Text On = null!;
    public Text StoreOpenText = null!;
    /// <summary>
    /// Reads as the video ads caption, despite its name; the text with the seconds is in
    /// VideoAdsSaniye.
    /// </summary>
    public Text SecondText = null!;
    public Text AdsShowText = null!;
    /// <summary>
    /// The +4 is written into each translation and follows no value in code, so a different bullet
    /// reward needs all four strings changed.
    /// </summary>
    public Text AdsBulletText = null!;
    public Text PauseText = null!;
    public Text SettingText = null!;
    public Text StoreText = null!;
    public Text ResumeText = null!;
    public Text LoadText = null!;
    public Text SaveText = null!;
    public Text MainText = null!;
    public Text GraphicText = null!;
    public Text UltraText = null!;
    public Text HighText = null!;
    public Text MediumText = null!;
    public Text LowText = null!;
    /// <summary>
    /// One of two civilian warnings: this one says that harming them is dangerous, friendText tells
    /// the player outright not to do it.
    /// </summary>
    public Text sivilText = null!;
    public Text friendText = null!;
    public Text doorText = null!;
    public Text keyText = null!;
    /// <summary>
    /// Tells the player to bring the first aid kit to Melisa; the hint that the kit must still be
    /// found is oldHouseText.
    /// </summary>
    public Text medText = null!;
    /// <summary>
    /// Asks for the repair kit. The prompt to do the repair is toolText, and Verara's spoken line
    /// about needing parts is motorDialog.
    /// </summary>
    public Text motorText = null!;
    public Text oldHouseText = null!;
    /// <summary>
    /// Holds the hint about finding the lift arm, whatever the name suggests.
    /// </summary>
    public Text flashText = null!;
    public Text triggerAText = null!;
    public Text triggerBText = null!;
    public Text triggerRText = null!;
    /// <summary>
    /// The line spoken once the motorcycle is repaired, unlike triggerRText, which sends the player
    /// to search the town for what the repair needs.
    /// </summary>
    public Text triggerEndText = null!;
    public Text womanDialog1 = null!;
    public Text womanDialog2 = null!;
    public Text manDialog1 = null!;
    public Text veraraHelpDialog = null!;
    public Text motorDialog = null!;
    public Text kasaText = null!;
    public Text toolText = null!;
    public Text sensText = null!;

    /// <summary>
    /// Built once for the type and shared by its instances, which is why each selector takes the
    /// instance as c. Column order is the contract: a row's texts must stand in the order of the
    /// codes in the first argument. For Spanish, the fourth code, DeadText gets its fourth text,
    /// MORISTE; swapping two codes without swapping them in each row would show the wrong language.
    /// A further language needs one more code and one more text per row.
    /// </summary>
    private static readonly TextTable<DilLevelB> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish],
        (c => c.VideoAdsSaniye, ["( 5 SANİYE )", "( 5 SECONDS )", "( 5 СЕКУНД )", "( 5 SEGUNDOS )"]),
        (c => c.DeadText, ["ÖLDÜN", "YOU DIED!", "ТЫ УМЕР", "MORISTE"]),
        (c => c.DeadInfoText, ["TEKRAR CANLANMAK İÇİN REKLAM İZLEYEBİLİRSİN!", "BY WATCHING ADS, YOU CAN RESPAWNING AGAIN!", "Вы можете увидеть рекламу для возрождения!", "Puedes ver anuncios para reaparecer!"]),
        (c => c.DeadMainText, ["ANA MENÜ", "MAIN MENU", "ГЛАВНОЕ МЕНЮ", "MENÚ PRINCIPAL"]),
        (c => c.DeadWatchText, ["YENİDEN DENE", "TRY AGAIN", "ПОПРОБУЙ СНОВА", "INTENTAR OTRA VEZ"]),
        (c => c.RespawnText, ["DEVAM ET", "RESUME", "РЕЗЮМЕ", "CURRÍCULUM"]),
        (c => c.ResInfoText, ["EN SON KAYDEDİLEN YERDEN DEVAM EDEBİLİRSİN..", "YOU CAN CONTINUE PLAYING FROM LAST CHECKPOINT..", "ВЫ МОЖЕТЕ ПРОДОЛЖИТЬ ИГРАТЬ ИЗ ПОСЛЕДНЕГО СОХРАНЕННОГО МЕСТА..", "PUEDES CONTINUAR JUGANDO DESDE EL ÚLTIMO LUGAR GUARDADO.."]),
        (c => c.KaydetText, ["<color=#ee2c2c><b>HATIRLATMA: </b></color>MENÜYE DÖNMEDEN ÖNCE OYUNU KAYDETMEYİ UNUTMA!", "<color=#ee2c2c><b>REMINDER: </b></color>DON'T FORGET SAVE THE GAME BEFORE RETURNING MENU!", "<color=#ee2c2c><b>напоминание: </b></color>Не забудьте сохранить игру, прежде чем вернуться в меню!", "<color=#ee2c2c><b>Recordatorio: </b></color>¡No olvides guardar el juego antes de volver al menú!"]),
        (c => c.LoadingText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "ПОЖАЛУЙСТА, ЖДИТЕ...", "POR FAVOR ESPERE CARGANDO..."]),
        (c => c.TipText, ["<color=#ee2c2c><b>İPUCU: </b></color>YARATIKLARDAN UZAKLAŞIRSAN SENİ GÖREMEZ VE DUYAMAZLAR..", "<color=#ee2c2c><b>TIPS: </b></color>IF YOU MOVE AWAY FROM CREATURES, THEY CAN'T SEE OR HEAR YOU..", "<color=#ee2c2c><b>ЧАЕВЫЕ: </b></color>Если вы удаляетесь от существ, они не могут видеть или слышать вас..", "<color=#ee2c2c><b>PROPINA: </b></color>Si te alejas de las criaturas, no podrán verte ni escucharte.."]),
        (c => c.FogSetting, ["SİS AYARI", "FOG SETTING", "РЕГУЛИРОВКА ТУМА", "AJUSTE DE NIEBLA"]),
        (c => c.FogInfo, ["NOT: SİS AYARINI KAPATMAK PERFORMANS ARTIŞI SAĞLAYABİLİR.", "NOTE: SWITCHING OFF THE FOG SETTING MAY PROVIDE PERFORMANCE INCREASE.", "ПРИМЕЧАНИЕ: ВЫКЛЮЧЕНИЕ УСТАНОВКИ ТУМАНА МОЖЕТ ОБЕСПЕЧИТЬ ПОВЫШЕНИЕ ЭФФЕКТИВНОСТИ.", "NOTA: APAGAR LA CONFIGURACIÓN DE NIEBLA PUEDE PROPORCIONAR UN INCREMENTO DE DESEMPEÑO."]),
        (c => c.Off, ["KAPALI", "OFF", "OFF", "APAGADO"]),
        (c => c.On, ["ACIK", "ON", "НА", "EN"]),
        (c => c.StoreOpenText, ["MAĞAZA", "STORE", "МАГАЗИН", "TIENDA"]),
        (c => c.SecondText, ["VİDEO REKLAM", "VIDEO ADS", "ВИДЕО", "VÍDEO"]),
        (c => c.AdsShowText, ["REKLAM İZLE", "WATCH ADS", "ЧАСЫ ADS", "ANUNCIOS"]),
        (c => c.AdsBulletText, ["+4 MERMİ", "+4 BULLET", "+4 ПУЛЯ", "+4 BALA"]),
        (c => c.PauseText, ["DURAKLATILDI", "PAUSE", "ПАУЗА", "PAUSA"]),
        (c => c.SettingText, ["AYARLAR", "SETTINGS", "НАСТРОЙКИ", "AJUSTES"]),
        (c => c.StoreText, ["MAĞAZA", "STORE", "МАГАЗИН", "TIENDA"]),
        (c => c.ResumeText, ["DEVAM ET", "RESUME", "РЕЗЮМЕ", "CURRÍCULUM"]),
        (c => c.LoadText, ["YÜKLE", "LOAD", "НАГРУЗКИ", "CARGA"]),
        (c => c.SaveText, ["KAYDET", "SAVE", "СПАСТИ", "SALVAR"]),
        (c => c.MainText, ["ANA MENÜ", "MAIN MENU", "ГЛАВНОЕ МЕНЮ", "MENÚ PRINCIPAL"]),
        (c => c.GraphicText, ["GRAFİK AYARLARI", "GRAPHIC SETTINGS", "ГРАФИЧЕСКИЕ НАСТРОЙКИ", "AJUSTES GRÁFICOS"]),
        (c => c.UltraText, ["ULTRA", "ULTRA", "ULTRA", "ULTRA"]),
        (c => c.HighText, ["YÜKSEK", "HIGH", "HIGH", "HIGH"]),
        (c => c.MediumText, ["ORTA", "MEDIUM", "MEDIUM", "MEDIO"]),
        (c => c.LowText, ["DÜŞÜK", "LOW", "НИЗКИЙ", "LOW"]),
        (c => c.sivilText, ["SİVİLLERE ZARAR VERMEK SAKINCALIDIR!", "IT'S DANGEROUS TO SHOOT CIVILIANS!", "НАНОСИТЬ УЩЕРБ ГРАЖДАНАМ ЗАПРЕЩЕНО!", "¡DAÑAR A LOS CIVILES ES PELIGROSO!"]),
        (c => c.friendText, ["SİVİLLERE ZARAR VERME!", "DON'T SHOOT CIVILIANS!", "НЕ НАНЕСИ УЩЕРБ ГРАЖДАНАМ! ", "¡NO DAÑES A LOS CIVILES!"]),
        (c => c.doorText, ["KAPI KİLİTLİ ANAHTARI BULMALISIN", "DOOR IS LOCKED! YOU HAVE TO FIND THE KEY.", "ДВЕРЬ ЗАКРЫТА, ТЕБЕ НУЖНО НАЙТИ КЛЮЧ", "LA PUERTA ESTÁ CERRADA, DEBES ENCONTRAR LA CLAVE"]),
        (c => c.keyText, ["ANAHTARI BULMALISIN", "YOU HAVE TO FIND THE KEY.", "ТЕБЕ НУЖНО НАЙТИ КЛЮЧ", "DEBES ENCONTRAR LA CLAVE"]),
        (c => c.medText, ["İLK YARDIM SETİNİ MELISA'YA ULAŞTIR!", "GIVE FIRST AID KIT TO MELISA!", "ПЕРЕДАЙ АПТЕЧКУ МЕЛИССЕ!", "¡ENTREGA EL KIT DE PRIMEROS AUXILIOS A MELISA!"]),
        (c => c.motorText, ["TAMİR SETİ BULMALISIN", "YOU HAVE TO FIND REPAIR KIT.", "ТЕБЕ НУЖНО НАЙТИ РЕМОНТНЫЙ КОМПЛЕКТ ", "DEBES ENCONTRAR EL KIT DE REPARACIÓN"]),
        (c => c.oldHouseText, ["İLK YARDIM SETİ BULMALISIN", "YOU HAVE TO FIND FIRST AID KIT.", "ТЕБЕ НУЖНО НАЙТИ АПТЕЧКУ", "DEBES ENCONTRAR EL KIT DE PRIMEROS AUXILIOS"]),
        (c => c.flashText, ["ASANSÖR KOLUNU BULMALISIN", "YOU MUST FIND THE LIFT ARM.", "ТЕБЕ НУЖНО НАЙТИ РУЧКУ ЛИФТА", "DEBES ENCONTRAR EL BRAZO DEL ELEVADOR"]),
        (c => c.kasaText, ["KİLİTLİ", "IS LOCKED", "ЗАБЛОКИРОВАН", "ESTÁ BLOQUEADO"]),
        (c => c.toolText, ["MOTORU TAMİR ET", "REPAIR THE MOTORCYCLE", "РЕМОНТ МОТОЦИКЛА", "REPARAR LA MOTOCICLETA"]),
        (c => c.sensText, ["HASSASİYET", "SENSITIVITY", "ЧУВСТВИТЕЛЬНОСТЬ", "SENSIBILIDAD"]),
        (c => c.womanDialog1, [
            Melisa + "Verara... bacağım çok kötü. Şuradaki kulübeye kadar yürüyebilirim, biraz dinlenmem lazım.",
            Melisa + "Verara... my leg is badly hurt. I can make it to that cabin over there, I need to rest a little.",
            Melisa + "Верара... моя нога сильно ранена. Я дойду до той хижины, мне нужно немного отдохнуть.",
            Melisa + "Verara... me duele mucho la pierna. Puedo llegar hasta esa cabaña, necesito descansar un poco."]),
        (c => c.womanDialog2, [
            Melisa + "Teşekkürler Verara. Biraz dinlenmeliyim. Motosiklet bozuldu... ve burası büyük bir kasabaya benziyor.",
            Melisa + "Thank you Verara. I need some rest. The motorcycle is broken... and this looks like a big town.",
            Melisa + "Спасибо, Верара. Мне нужно отдохнуть. Мотоцикл сломан... а это похоже на большой город.",
            Melisa + "Gracias Verara. Necesito descansar. La moto está rota... y esto parece un pueblo grande."]),
        (c => c.manDialog1, [
            Mike + "Lütfen yardım et! Korkunç şeyler oldu. Kasabanın doktoru aklını kaçırdı ve herkesi yaratığa dönüştürdü. Evin altındaki büyük tünelde saklanıyor. O tünel yok edilmeli! Bu silahla kendini koruyabilirsin.",
            Mike + "Please help! Terrible things happened. Town's doctor has lost his mind and He turned everyone into a creature. He is hiding in the big tunnel under the house. That tunnel must be destroyed! You can protect yourself with this gun.",
            Mike + "Пожалуйста, помоги! Случилось ужасное. Городской доктор сошёл с ума и превратил всех в существ. Он прячется в большом туннеле под домом. Этот туннель нужно уничтожить! Защищайся этим ружьём.",
            Mike + "¡Ayúdame, por favor! Pasaron cosas terribles. El médico del pueblo perdió la cabeza y convirtió a todos en criaturas. Se esconde en el gran túnel bajo la casa. ¡Ese túnel debe ser destruido! Puedes protegerte con esta arma."]),
        (c => c.veraraHelpDialog, [
            Verara + "Melisa yaralı. Ona yardım etmeliyim.",
            Verara + "Melisa is hurt. I have to help her.",
            Verara + "Мелиса ранена. Я должен ей помочь.",
            Verara + "Melisa está herida. Tengo que ayudarla."]),
        (c => c.triggerAText, [
            Verara + "İleride bir benzin istasyonu olabilir. İşe yarar bir şeyler bulabilirim.",
            Verara + "There may be a gas station ahead. I could find something useful there.",
            Verara + "Впереди может быть заправка. Там найдётся что-нибудь полезное.",
            Verara + "Puede que haya una gasolinera más adelante. Podría encontrar algo útil."]),
        (c => c.triggerBText, [
            Verara + "İleride bir ev var. Bir bakmam iyi olur.",
            Verara + "There's a house ahead. I better check it out.",
            Verara + "Впереди дом. Лучше его осмотреть.",
            Verara + "Hay una casa más adelante. Mejor le echo un vistazo."]),
        (c => c.triggerRText, [
            Verara + "Motosikleti tamir etmek için bütün kasabayı aramalıyım.",
            Verara + "I have to search the town to fix the motorcycle.",
            Verara + "Чтобы починить мотоцикл, придётся обыскать город.",
            Verara + "Tengo que registrar el pueblo para arreglar la moto."]),
        (c => c.triggerEndText, [
            Verara + "Melisa, motosikleti tamir ettim. Bu lanet yerden çıkma zamanı..",
            Verara + "Melisa, I fixed the motorcycle. It's time to get out of this damned place..",
            Verara + "Мелиса, я починил мотоцикл. Пора выбираться из этого проклятого места..",
            Verara + "Melisa, arreglé la moto. Es hora de salir de este maldito lugar.."]),
        (c => c.motorDialog, [
            Verara + "Devam etmek için motosikleti tamir etmeliyim. Kasabadan parça bulmam lazım.",
            Verara + "I have to fix the motorcycle to go on. I need parts from the town.",
            Verara + "Чтобы ехать дальше, надо починить мотоцикл. Мне нужны детали из города.",
            Verara + "Tengo que arreglar la moto para seguir. Necesito piezas del pueblo."]));

    /// <summary>Gives the labels their designed text, the English one, which they keep while no language is stored.</summary>
    public void ShowEnglishAsDesigned() => Texts.Apply(this, LanguageCodes.English);

    /// <summary>
    /// Sets only the enabled flag and leaves the objects active. It runs once, so a hint shown
    /// later is not switched off again from here.
    /// </summary>
    protected override void Start()
    {
        // An unassigned label throws at its line and leaves those after it showing. The motorText
        // and oldHouseText hints are not touched, so they keep the state the scene gives them.
        doorText.enabled = false;
        keyText.enabled = false;
        flashText.enabled = false;
        medText.enabled = false;
        toolText.enabled = false;
        kasaText.enabled = false;
    }

    /// <summary>
    /// Reading the language anew each frame means a changed choice reaches the labels on the next
    /// update, with no event to subscribe to or refresh to call.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
