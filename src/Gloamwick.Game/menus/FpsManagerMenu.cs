// The main menu's graphics settings: the four quality buttons (the menu's ultra sees 100 m), the
// stored quality applied again at scene start, and the designer's frame rate held every frame. The
// menu has no fog setting.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class FpsManagerMenu : Behaviour
{
    public int TargetFps;

    public int TargetV;

    public AudioSource ButtonSes = null!;

    public Camera myCamera = null!;

    private int qualityLevel;

    /// <summary>Quality buttons: low, medium, high, ultra.</summary>
    public List<Button?> buttons = [null, null, null, null];

    public void LowSetting() => Choose(QualityLevels.Low);

    public void MediumSetting() => Choose(QualityLevels.Medium);

    public void HighSetting() => Choose(QualityLevels.High);

    public void UltraSetting() => Choose(QualityLevels.Ultra);

    protected override void Start()
    {
        qualityLevel = World.Preferences.GetInt(PreferenceKeys.Quality, PreferenceKeys.QualityAbsent);
        if (qualityLevel is >= QualityLevels.Low and <= QualityLevels.Ultra)
        {
            Choose(qualityLevel);
        }
    }

    protected override void Update() => QualityLevels.HoldFrameRate(World.Device, TargetFps);

    private void Choose(int level) => QualityLevels.Choose(World, level, buttons, ButtonSes, myCamera, QualityLevels.MenuUltraFarClip);
}
