// The town's timed task, switched on by the old door: from its start a delayed action takes one from
// timeLeft every second of game time, and every frame timerText shows "00:" and the seconds left
// ("00:5", "00:12"). Once none are left the countdown stops, the death panel comes up, the label goes,
// the tool icon is destroyed and all sound is muted, in that frame and every frame after while the
// object lives (destroying the object ends the task without a death). The label is rewritten only
// when the number changes, so the frame allocates nothing.
using System.Collections;
using System.Globalization;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Timer : Behaviour
{
    public const string Prefix = "00:";

    public int timeLeft = 5;

    public Text timerText = null!;

    public GameObject DeadPanel = null!;

    public GameObject ToolImage = null!;

    private readonly WaitSeconds _second = Wait.Seconds(1.0);
    private string _label = string.Empty;
    private int _labelFor = int.MinValue;

    protected override void Start() => StartCoroutine(LoseTime(), nameof(LoseTime));

    protected override void Update()
    {
        if (timeLeft != _labelFor)
        {
            _labelFor = timeLeft;
            _label = Prefix + timeLeft.ToString(CultureInfo.InvariantCulture);
        }

        timerText.text = _label;
        if (timeLeft > 0)
        {
            return;
        }

        StopCoroutine(nameof(LoseTime));
        DeadPanel.SetActive(true);
        timerText.enabled = false;
        Destroy(ToolImage);
        World.Audio.Listener.volume = 0;
    }

    private IEnumerator LoseTime()
    {
        while (true)
        {
            yield return _second;
            timeLeft--;
        }
    }
}
