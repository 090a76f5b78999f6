// The text controller of the closing screens: their menu buttons, the notice that the story goes on,
// and the news of the next game with its teaser, in Turkish, English and Spanish. Russian is not
// handled: with "ru" stored the labels keep the texts the screens were made with.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class FinalDil : Behaviour
{
    public Text Main = null!;
    public Text Credi = null!;
    public Text Rate = null!;
    public Text End = null!;
    public Text NotifiGloamwick = null!;
    public Text NotifiDownload = null!;
    public Text VideoText = null!;
    public Text Teaser = null!;
    public Text GloamwickText = null!;

    private static readonly TextTable<FinalDil> Texts = new(
        ChapterTexts.Codes,
        (c => c.Main, ["ANA MENU", "MAIN MENU", "MENU PRINCIPAL"]),
        (c => c.Credi, ["HAKKINDA", "CREDITS", "CREDITOS"]),
        (c => c.Rate, ["OYLA", "RATE", "VOTACION"]),
        (c => c.End, ["DEVAM EDIYOR . .", "CONTINUES. .", "CONTINUO. ."]),
        (c => c.NotifiGloamwick, ["GLOAMWICK 3", "GLOAMWICK 3", "GLOAMWICK 3"]),
        (c => c.NotifiDownload, ["ŞİMDİ İNDİRİN", "DOWNLOAD NOW", "DOWNLOAD NOW"]),
        (c => c.VideoText, ["GLOAMWICK 3", "GLOAMWICK 3", "GLOAMWICK 3"]),
        (c => c.Teaser, ["TANITIM", "TEASER", "TEASER"]),
        (c => c.GloamwickText, ["GLOAMWICK", "GLOAMWICK", "GLOAMWICK"]));

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
