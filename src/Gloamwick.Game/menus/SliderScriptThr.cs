// The earlier chapter's look slider: the sensitivity of the player's mobile input on both axes,
// restored from the preferences at scene start and handed to the input every frame.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class SliderScriptThr : Behaviour
{
    private MobileInput? input;

    public float speed = 3f;

    public Slider sliderValue = null!;

    public Text sliderText = null!;

    public void SensDegistir(float newSensivity)
    {
        speed = newSensivity;
        LookSliderValue.ShowAndStore(World.Preferences, sliderValue, sliderText, PreferenceKeys.Sensitivity, PreferenceKeys.SliderVolume, speed);
    }

    protected override void Start()
    {
        var player = World.FindWithTag(PlayerRig.PlayerTag);
        speed = World.Preferences.GetFloat(PreferenceKeys.Sensitivity, speed);
        sliderValue.value = World.Preferences.GetFloat(PreferenceKeys.SliderVolume, speed);
        if (player is not null)
        {
            input = player.GetComponent<MobileInput>();
        }
    }

    protected override void Update()
    {
        if (input is not null)
        {
            input.lookSensitivityX = speed;
            input.lookSensitivityY = speed;
        }
    }
}
