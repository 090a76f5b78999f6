// The text controller of the motorcycle ride: the presenter and title captions (Turkish for "tr",
// English for every other language it knows), the loading panel and its tip, in Turkish, English,
// Russian and Spanish (tested in that order).
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class DilLevelA : Behaviour
{
    public const string EnglishPresenter = "TARNWELL GAMES PRESENTS";
    public const string Title = "GLOAMWICK III";

    public Text PresentText = null!;
    public Text GloamwickText = null!;
    public Text LoadText = null!;
    public Text TipsText = null!;

    private static readonly TextTable<DilLevelA> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Russian, LanguageCodes.Spanish],
        (c => c.PresentText, ["TARNWELL GAMES SUNAR", EnglishPresenter, EnglishPresenter, EnglishPresenter]),
        (c => c.GloamwickText, [Title, Title, Title, Title]),
        (c => c.LoadText, ["LÜTFEN BEKLEYİN YÜKLENİYOR...", "PLEASE WAIT LOADING...", "ПОЖАЛУЙСТА, ЖДИТЕ...", "POR FAVOR ESPERE CARGANDO..."]),
        (c => c.TipsText,
        [
            "<color=#ee2c2c><b>İPUCU: </b></color>YARATIKLARDAN UZAKLAŞIRSAN SENİ GÖREMEZ VE DUYAMAZLAR..",
            "<color=#ee2c2c><b>TIPS: </b></color>IF YOU MOVE AWAY FROM CREATURES, THEY CAN'T SEE OR HEAR YOU..",
            "<color=#ee2c2c><b>ЧАЕВЫЕ: </b></color>Если вы удаляетесь от существ, они не могут видеть или слышать вас..",
            "<color=#ee2c2c><b>PROPINA: </b></color>Si te alejas de las criaturas, no podrán verte ni escucharte..",
        ]));

    public void En() => LanguageRule.Choose(World, LanguageCodes.English);

    public void Tr() => LanguageRule.Choose(World, LanguageCodes.Turkish);

    public void Ru() => LanguageRule.Choose(World, LanguageCodes.Russian);

    public void Es() => LanguageRule.Choose(World, LanguageCodes.Spanish);

    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));
}
