// The look sliders of the level's settings: sensitivity and smoothing of the player's camera look.
// At scene start the stored values come back (the sliders move to them, which shows their labels);
// every frame the look gets the current values. Without a player in the scene there is no look to
// set, and the sliders only store.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class SliderScript : Behaviour
{
    private CameraLook? input;

    private CameraLook? hassas;

    public float speed = 2f;

    public float hassasspeed = 25f;

    public Slider sliderValue = null!;

    public Slider hassasValue = null!;

    public Text sliderText = null!;

    public Text hassasText = null!;

    public void SensDegistir(float newSensivity)
    {
        speed = newSensivity;
        LookSliderValue.ShowAndStore(World.Preferences, sliderValue, sliderText, PreferenceKeys.Sensitivity, PreferenceKeys.SliderVolume, speed);
    }

    public void SmoothDegistir(float newSmooth)
    {
        hassasspeed = newSmooth;
        LookSliderValue.ShowAndStore(World.Preferences, hassasValue, hassasText, PreferenceKeys.Smooth, PreferenceKeys.HassasVolume, hassasspeed);
    }

    protected override void Start()
    {
        var player = World.FindWithTag(PlayerRig.PlayerTag);
        var preferences = World.Preferences;
        speed = preferences.GetFloat(PreferenceKeys.Sensitivity, speed);
        sliderValue.value = preferences.GetFloat(PreferenceKeys.SliderVolume, speed);
        hassasspeed = preferences.GetFloat(PreferenceKeys.Smooth, hassasspeed);
        hassasValue.value = preferences.GetFloat(PreferenceKeys.HassasVolume, hassasspeed);
        if (player is not null)
        {
            input = player.GetComponent<CameraLook>();
            hassas = input;
        }
    }

    protected override void Update()
    {
        if (input is not null)
        {
            input.sensitivity = speed;
        }

        if (hassas is not null)
        {
            hassas.smoothing = hassasspeed;
        }
    }
}
