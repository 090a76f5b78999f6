// The text controller of the closing screen's second row of buttons (main menu, credits, more games,
// rate) in Turkish, English, Spanish and Russian. Its language buttons click before they store a code.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class FinalDilThr : Behaviour
{
    public Text MainMenu = null!;
    public Text CreditsText = null!;
    public Text MoreText = null!;
    public Text RateText = null!;
    public AudioSource ButtonSes = null!;

    private static readonly TextTable<FinalDilThr> Texts = new(
        [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish, LanguageCodes.Russian],
        (c => c.MainMenu, ["ANA MENÜ", "MAIN MENU", "MENÚ PRINCIPAL", "ГЛАВНОЕ МЕНЮ"]),
        (c => c.CreditsText, ["JENERİK", "CREDITS", "CREDITOS", "КРЕДИТЫ"]),
        (c => c.MoreText, ["DİĞER OYUNLAR", "MORE", "MÁS", "БОЛЬШЕ"]),
        (c => c.RateText, ["OYLA", "RATE", "TARIFA", "СТАВКА"]));

    public void En() => Choose(LanguageCodes.English);

    public void Tr() => Choose(LanguageCodes.Turkish);

    public void Es() => Choose(LanguageCodes.Spanish);

    public void Ru() => Choose(LanguageCodes.Russian);

    // The four codes exclude one another, so the first match is the only one.
    protected override void Update() => Texts.Apply(this, LanguageRule.Current(World));

    private void Choose(string code)
    {
        ButtonSes.Play();
        LanguageRule.Choose(World, code);
    }
}
