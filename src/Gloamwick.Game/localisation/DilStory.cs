// The text controller of the campaign's recap panels and their loading panel, in Turkish, English,
// Russian and Spanish (tested in that order). The tip line under the loading notice is cleared in
// every language; its language buttons only store the code.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

/// <summary>
/// Fills three story labels, their heading and the two loading labels from one static table,
/// according to the language code in World.Preferences. The buttons write that code and Update
/// reads it back each frame, so the stored preference is the only link between them. Update does
/// not look at which panel is open: the labels are translated together, and a panel opened later
/// already has the right text.
/// </summary>
public sealed class DilStory : Behaviour
{
    /// <summary>
    /// The three story labels form one running account, the visit, the departure with the files and
    /// the way home, so their texts should be edited as a sequence.
    /// </summary>
    public Text StoryAText = null!;
    public Text StoryBText = null!;
    public Text StoryCText = null!;
    public Text PreviouslyText = null!;
    public Text TipText = null!;
    public Text LoadText = null!;

    /// <summary>
    /// The columns run tr, en, ru, es, so "es" is position 3 and PreviouslyText gets
    /// "Previamente...". Keep four entries in each row, in this order.
    /// </summary>
    private static readonly TextTable<DilStory> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish],
        (c => c.StoryAText,
        [
            "Verara ve Melisa, paranormal olayların yaşandığı bir hastaneyi ziyaret ediyor.",
            "Verara and Melisa are visiting a hospital where paranormal activities happened.",
            "Верара и Мелиса приезжают в больницу, где происходили паранормальные явления.",
            "Verara y Melisa visitan un hospital donde ocurrieron actividades paranormales.",
        ]),
        (c => c.StoryBText,
        [
            "Verara gizli dosyaları bulduktan sonra Melisa ile hastaneden ayrılıyor.",
            "After Verara find hidden files, leaving hospital with Melisa.",
            "Найдя спрятанные документы, Верара покидает больницу вместе с Мелисой.",
            "Tras encontrar los archivos ocultos, Verara sale del hospital con Melisa.",
        ]),
        (c => c.StoryCText,
        [
            "Dosyaları incelemek için eve doğru yollarına devam ediyorlar...",
            "They keep their way home to examine the files...",
            "Они продолжают путь домой, чтобы изучить документы...",
            "Siguen su camino a casa para examinar los archivos...",
        ]),
        (c => c.PreviouslyText, ["Daha Önce...", "Previously...", "Иредварительно...", "Previamente..."]),
        (c => c.TipText, ["", "", "", ""]),
        (c => c.LoadText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "ПОЖАЛУЙСТА, ЖДИТЕ...", "POR FAVOR ESPERE CARGANDO..."]));

    /// <summary>
    /// No sound is played here, unlike the buttons of DilMenu; the press shows only through the
    /// labels at the next update.
    /// </summary>
    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void Ru() => LanguageRule.Choose(World, LanguageCodes.Russian);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
