// The timed callback: counts down game seconds on a shared host object, then runs its action.
// Scene-bound timers live on "Simple Timer", which goes with its scene; timers created with
// constantOnScenes live on "Simple Timer (Constant On Scenes)", which survives every load.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Game.Frame;

public sealed class SimpleTimer : Behaviour
{
    public const string SceneHostName = "Simple Timer";
    public const string ConstantHostName = "Simple Timer (Constant On Scenes)";

    private double _targetTimeStart;
    private double _targetTime;
    private Action? _endAction;
    private bool _doNotDestroyOnEnd;
    private bool _autoRestart;
    private bool _stopped;

    /// <summary>Counting begins with the timer's first frame update.</summary>
    public static SimpleTimer Create(double targetTime, Action endAction, bool doNotDestroyOnEnd = false, bool autoRestart = false, bool constantOnScenes = false)
    {
        var timer = Host(World.Current, constantOnScenes).AddComponent<SimpleTimer>();
        timer._targetTimeStart = targetTime;
        timer._targetTime = targetTime;
        timer._endAction = endAction;
        timer._doNotDestroyOnEnd = doNotDestroyOnEnd;
        timer._autoRestart = autoRestart;
        return timer;
    }

    public void Restart() => _targetTime = _targetTimeStart;

    public void Stop()
    {
        _targetTime = 0;
        _stopped = true;
        Destroy(this);
    }

    public void Pause() => _stopped = true;

    public void Continue() => _stopped = false;

    protected override void Update()
    {
        if (_stopped || _targetTime <= 0)
        {
            return;
        }

        var remaining = _targetTime - World.Clock.PreciseDeltaTime;
        if (remaining > Clock.Epsilon)
        {
            _targetTime = remaining;
            return;
        }

        // A rounding hair above zero after summed frame times counts as reached.
        _targetTime = Math.Min(remaining, 0);
        _endAction!();
        if (_autoRestart)
        {
            _targetTime = _targetTimeStart;
        }
        else if (!_doNotDestroyOnEnd)
        {
            Destroy(this);
        }
    }

    private static GameObject Host(World world, bool constantOnScenes)
    {
        var hosts = world.Shared<SimpleTimerHosts>();
        if (constantOnScenes)
        {
            if (hosts._constantBaseGO is null || !hosts._constantBaseGO.IsAlive())
            {
                hosts._constantBaseGO = world.CreateObject(ConstantHostName);
                world.DontDestroyOnLoad(hosts._constantBaseGO);
            }

            return hosts._constantBaseGO;
        }

        if (hosts._nonConstantBaseGO is null || !hosts._nonConstantBaseGO.IsAlive())
        {
            hosts._nonConstantBaseGO = world.CreateObject(SceneHostName);
        }

        return hosts._nonConstantBaseGO;
    }
}
