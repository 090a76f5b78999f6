// The first launch's brightness screen: a dark symbol on black that should be barely visible, and
// a slider the player moves until it is. The symbol is drawn as the 3D view would be at the chosen
// brightness (its colour through the view's BrightnessCurve), since the brightness itself acts on
// the view and not on the interface. Shown when the menu starts on a first launch (the consent not yet
// given) until answered; CONTINUE stores the choice and puts the screen away for good.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class BrightnessCalibration : Behaviour
{
    /// <summary>The symbol's colour at brightness 1: just above the black around it.</summary>
    public static readonly Color SymbolColour = new(0.045f, 0.04f, 0.04f, 1f);

    public GameObject screen = null!;
    /// <summary>The pictures the symbol is drawn with.</summary>
    public List<Image> symbol = [];
    public Slider brightness = null!;

    public void BrightnessDegistir(float value)
    {
        World.Preferences.SetFloat(PlayerComforts.Brightness, value);
        PlayerComforts.Apply(World);
        ShowSymbol();
    }

    public void Done()
    {
        World.Preferences.SetInt(PlayerComforts.BrightnessChosen, 1);
        screen.SetActive(false);
    }

    protected override void Start()
    {
        var firstLaunch = World.Preferences.GetInt(PreferenceKeys.PrivacyPanel) == 0;
        var asked = firstLaunch && World.Preferences.GetInt(PlayerComforts.BrightnessChosen) == 0;
        screen.SetActive(asked);
        brightness.SetValueWithoutNotify(World.Device.Brightness);
        ShowSymbol();
    }

    private void ShowSymbol()
    {
        var lit = World.Device.Brightness;
        foreach (var part in symbol)
        {
            part.color = new Color(BrightnessCurve.Apply(SymbolColour.r, lit), BrightnessCurve.Apply(SymbolColour.g, lit), BrightnessCurve.Apply(SymbolColour.b, lit), 1f);
        }
    }
}
