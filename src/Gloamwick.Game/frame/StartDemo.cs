// The demo build's buttons: best quality, wipe the preferences, open the demo level, quit. The
// screen never dims while the demo runs.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;

namespace Gloamwick.Game.Frame;

public sealed class StartDemo : Behaviour
{
    public const int DemoLevelBuildIndex = 1;

    protected override void Awake() => World.Device.SleepTimeout = SleepTimeout.NeverSleep;

    public void DemoQuality() => World.Device.QualityLevel = 3;

    public void DemoDelete() => World.Preferences.DeleteAll();

    public void DemoLevel() => World.Scenes.Load(DemoLevelBuildIndex);

    public void DemoExit() => World.Quit();
}
