// The level's graphics settings: four quality buttons (quality level, view distance up to 96 m),
// two fog buttons (the fog effect on the fog camera), the stored choices applied again at every
// scene start (which plays the click once), and the designer's frame rate held every frame.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class FpsManager : Behaviour
{
    public int TargetFps;

    public int TargetV;

    public AudioSource ButtonSes = null!;

    public Camera myCamera = null!;

    private int qualityLevel;

    private int foglevel;

    /// <summary>Quality buttons: low, medium, high, ultra.</summary>
    public List<Button?> buttons = [null, null, null, null];

    /// <summary>Fog buttons: off, on.</summary>
    public List<Button?> buttonss = [null, null];

    public GameObject FogCamera = null!;

    public void LowSetting() => Choose(QualityLevels.Low);

    public void MediumSetting() => Choose(QualityLevels.Medium);

    public void HighSetting() => Choose(QualityLevels.High);

    public void UltraSetting() => Choose(QualityLevels.Ultra);

    public void FogDisable()
    {
        if (buttonss[0] is not null)
        {
            SettingsLabels.Colour(buttonss[0], SettingsLabels.Gray);
            SettingsLabels.Colour(buttonss[1], SettingsLabels.White);
        }

        SetFog(false);
        World.Preferences.SetInt(PreferenceKeys.Fog, 0);
    }

    public void FogEnable()
    {
        if (buttonss[1] is not null)
        {
            SettingsLabels.Colour(buttonss[1], SettingsLabels.Green);
            SettingsLabels.Colour(buttonss[0], SettingsLabels.White);
        }

        SetFog(true);
        World.Preferences.SetInt(PreferenceKeys.Fog, 1);
    }

    // The engine's "no target" is the platform default; the original wrote 0 for it.
    protected override void OnEnable() => World.Device.TargetFrameRate = DeviceSettings.PlatformDefaultFrameRate;

    protected override void Start()
    {
        qualityLevel = World.Preferences.GetInt(PreferenceKeys.Quality, PreferenceKeys.QualityAbsent);
        foglevel = World.Preferences.GetInt(PreferenceKeys.Fog, PreferenceKeys.FogAbsent);
        if (qualityLevel is >= QualityLevels.Low and <= QualityLevels.Ultra)
        {
            Choose(qualityLevel);
        }

        if (foglevel == 1)
        {
            FogEnable();
        }
        else if (foglevel == 0)
        {
            FogDisable();
        }
    }

    protected override void Update() => QualityLevels.HoldFrameRate(World.Device, TargetFps);

    private void Choose(int level) => QualityLevels.Choose(World, level, buttons, ButtonSes, myCamera, QualityLevels.LevelUltraFarClip);

    private void SetFog(bool on)
    {
        if (FogCamera.GetComponent<FogEffect>() is { } fog)
        {
            fog.enabled = on;
        }
    }
}
