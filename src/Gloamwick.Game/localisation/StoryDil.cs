// The text controller of the three-panel story dialogue in which Verara and Melisa decide to visit
// another hospital (the hospital chapter's intro panels), in Turkish, English and Spanish. Russian is
// not handled: with "ru" stored, the dialogue keeps the designer's English. Its language buttons only
// store the code.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Supplies the words of a scripted conversation, twenty-one story labels and a continue hint, from
/// one static table. Update applies the column of the stored language to all of them at each frame,
/// whichever panel is visible, so a language change in mid-dialogue also turns the lines still to
/// come. The class does not advance the panels or know how far the player has read. Its buttons
/// store a code in World.Preferences, and the labels change when Update next reads it.
/// </summary>
public sealed class StoryDil : Behaviour
{
    /// <summary>
    /// The first letter after Text is the panel and the second the place within it. This panel
    /// holds a heading and one spoken line.
    /// </summary>
    public Text TextAA = null!;
    /// <summary>
    /// The only line whose text names its speaker, with "Melisa:" in front. In the later panels a
    /// name at the start is someone being addressed: TextBB opens with "Melisa..." but is spoken by
    /// Verara.
    /// </summary>
    public Text TextAB = null!;
    /// <summary>
    /// Ten lines follow in this panel. Melisa arrives and speaks first, and Verara answers in
    /// TextBB.
    /// </summary>
    public Text TextBA = null!;
    public Text TextBB = null!;
    public Text TextBC = null!;
    public Text TextBD = null!;
    public Text TextBE = null!;
    public Text TextBF = null!;
    public Text TextBG = null!;
    /// <summary>
    /// Denies the last words of TextBG: "It's over." is met by "It isn't.", in Spanish "Se acabó."
    /// by "No se acabó." Reword the two together in each language or the reply loses its sense.
    /// </summary>
    public Text TextBH = null!;
    public Text TextBK = null!;
    public Text TextBL = null!;
    /// <summary>
    /// Nine lines in this panel, again passing from H to K.
    /// </summary>
    public Text TextCA = null!;
    /// <summary>
    /// States the decision the dialogue leads to, a visit to a second hospital; the remaining lines
    /// argue over it and settle who goes inside.
    /// </summary>
    public Text TextCB = null!;
    public Text TextCC = null!;
    public Text TextCD = null!;
    public Text TextCE = null!;
    /// <summary>
    /// Prepares the ending: someone has to stay with the car, so Verara goes in alone in TextCH and
    /// Melisa agrees to wait in TextCK.
    /// </summary>
    public Text TextCF = null!;
    public Text TextCG = null!;
    public Text TextCH = null!;
    public Text TextCK = null!;
    /// <summary>
    /// Only the wording of the hint is set here; the tap itself is not handled in this class.
    /// </summary>
    public Text DevamText = null!;

    /// <summary>
    /// Three texts per row, in the order tr, en, es: with "es" stored the position is 2 and TextCG
    /// gets "Verara, por favor...". Rows follow the order of the conversation for the reader's
    /// sake, while the selector alone decides which label a text reaches, so a new line needs both
    /// a field and a row.
    /// </summary>
    private static readonly TextTable<StoryDil> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish],
        (c => c.TextAA, ["Daha önce...", "Previously..", "Previamente.."]),
        (c => c.TextAB, ["Melisa: Hadi Verara, bu lanet yerden çıkalım..", "Melisa: Come on Verara let's get out of this damned place..", "Melisa: Vamos Verara, salgamos de este maldito lugar.."]),
        (c => c.TextBA, ["Verara? Benim. Kapıyı üç kez çaldım.", "Verara? It's me. I knocked three times.", "¿Verara? Soy yo. Llamé tres veces."]),
        (c => c.TextBB, ["Melisa... kusura bakma. Gel içeri. Seni duymadım.", "Melisa... sorry. Come in. I didn't hear you.", "Melisa... perdona. Pasa. No te oí."]),
        (c => c.TextBC, ["Berbat görünüyorsun. Hâlâ uyuyamıyor musun?", "You look terrible. Still not sleeping?", "Tienes muy mala cara. ¿Sigues sin dormir?"]),
        (c => c.TextBD, ["Her gece aynı kâbus. O koridor, arkamda kapanan kapılar.", "Every night the same nightmare. That corridor, the doors closing behind me.", "Cada noche la misma pesadilla. Ese pasillo, las puertas cerrándose detrás de mí."]),
        (c => c.TextBE, ["Ben de görüyorum. Merdivenlerdeki fısıltılar.", "I dream of it too. The whispers on the stairs.", "Yo también lo sueño. Los susurros en las escaleras."]),
        (c => c.TextBF, ["Hastanedeki o gece bir kaza değildi.", "That night in the hospital was no accident.", "Aquella noche en el hospital no fue un accidente."]),
        (c => c.TextBG, ["Kurtulduk. Dosyalar bizde. Bitti artık.", "We got out. We have the files. It's over.", "Salimos. Tenemos los archivos. Se acabó."]),
        (c => c.TextBH, ["Bitmedi. Sayfaların yarısı eksik.", "It isn't. Half the pages are missing.", "No se acabó. Falta la mitad de las páginas."]),
        (c => c.TextBK, ["Eksik mi? Onları kim alır ki?", "Missing? Who would take them?", "¿Faltan? ¿Quién se las llevaría?"]),
        (c => c.TextBL, ["O gecenin unutulmasını isteyen biri.", "Whoever wanted that night forgotten.", "Alguien que quería que esa noche se olvidara."]),
        (c => c.TextCA, ["Son dosyaya bak. Aynı doktor, aynı hastalar.", "Look at the last file. The same doctor, the same patients.", "Mira el último archivo. El mismo médico, los mismos pacientes."]),
        (c => c.TextCB, ["O gece hastanede olanlarla bağlantılı başka bir hastane buldum ve oraya gitmek istiyorum.", "I found another hospital which connected to events on hospital that night and I want to visit that hospital.", "Encontré otro hospital relacionado con lo que pasó aquella noche en el hospital y quiero visitarlo."]),
        (c => c.TextCC, ["Gördüğümüz onca şeyden sonra mı? Ciddi olamazsın.", "After everything we saw? You can't be serious.", "¿Después de todo lo que vimos? No puedes hablar en serio."]),
        (c => c.TextCD, ["Eksik sayfalar orada olmalı.", "The missing pages must be in there.", "Las páginas que faltan deben de estar allí."]),
        (c => c.TextCE, ["O zaman ben de seninle geliyorum.", "Then I'm coming with you.", "Entonces voy contigo."]),
        (c => c.TextCF, ["Hayır. Birinin arabanın yanında kalması lazım.", "No. Someone has to stay with the car.", "No. Alguien tiene que quedarse con el coche."]),
        (c => c.TextCG, ["Verara, lütfen...", "Verara, please...", "Verara, por favor..."]),
        (c => c.TextCH, ["İçeriye tek başıma gireceğim.", "I will go in there alone.", "Entraré yo solo."]),
        (c => c.TextCK, ["Tamam, seni burada bekleyeceğim.", "Okay, I will be waiting you here.", "Está bien, te esperaré aquí."]),
        (c => c.DevamText, ["Devam etmek için dokunun..", "Tap to continue..", "Pulse para continuar.."]));

    /// <summary>
    /// The three methods offer just the languages that have a column here; a "ru" code can still
    /// arrive from another controller, since the preference is shared.
    /// </summary>
    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    /// <summary>
    /// An unmatched code needs no branch, because the table then writes nothing and the position it
    /// returns is not used.
    /// </summary>
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
