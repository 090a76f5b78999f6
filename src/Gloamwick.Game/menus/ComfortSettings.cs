// The player settings panel, opened from either settings panel: the brightness and volume sliders
// with their values, and the subtitles and touch-controls switches, each labelled with its state.
// Every change is stored and applied at once; the controls show the stored values whenever the
// panel's object starts. The sliders' value-changed events call BrightnessDegistir and
// VolumeDegistir; the switches' buttons call SubtitlesToggle and TouchToggle.
using System.Globalization;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public sealed class ComfortSettings : Behaviour
{
    public const string OnWord = "ON";
    public const string OffWord = "OFF";

    public Slider brightness = null!;
    public Text brightnessText = null!;
    public Slider volume = null!;
    public Text volumeText = null!;
    public Text subtitlesText = null!;
    public Text touchText = null!;
    public AudioSource ButtonSes = null!;

    public void BrightnessDegistir(float value)
    {
        World.Preferences.SetFloat(PlayerComforts.Brightness, value);
        PlayerComforts.Apply(World);
        ShowValues();
    }

    public void VolumeDegistir(float value)
    {
        World.Preferences.SetFloat(PlayerComforts.MasterVolume, value);
        PlayerComforts.Apply(World);
        ShowValues();
    }

    public void SubtitlesToggle()
    {
        World.Preferences.SetInt(PlayerComforts.Subtitles, PlayerComforts.SubtitlesShown(World) ? 0 : 1);
        ButtonSes.Play();
        ShowSwitches();
    }

    public void TouchToggle()
    {
        World.Preferences.SetInt(PlayerComforts.TouchControls, PlayerComforts.TouchControlsShown(World) ? 0 : 1);
        ButtonSes.Play();
        ShowSwitches();
    }

    protected override void Start()
    {
        PlayerComforts.Apply(World);
        brightness.SetValueWithoutNotify(World.Device.Brightness);
        volume.SetValueWithoutNotify(World.Audio.playerVolume);
        ShowValues();
        ShowSwitches();
    }

    private void ShowValues()
    {
        brightnessText.text = World.Device.Brightness.ToString("0.00", CultureInfo.InvariantCulture);
        volumeText.text = MathF.Round(World.Audio.playerVolume * 100).ToString("0", CultureInfo.InvariantCulture) + " %";
    }

    private void ShowSwitches()
    {
        subtitlesText.text = PlayerComforts.SubtitlesShown(World) ? OnWord : OffWord;
        touchText.text = PlayerComforts.TouchControlsShown(World) ? OnWord : OffWord;
    }
}
