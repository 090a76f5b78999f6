// The town's timed task, switched on by the old door: from its start a delayed action takes one from
// timeLeft every second of game time, and every frame timerText shows "00:" and the seconds left
// ("00:5", "00:12"). Once none are left the countdown stops, the death panel comes up, the label goes,
// the tool icon is destroyed and all sound is muted, once: the player (when set) dies as at any death,
// so input stops and the game freezes behind the panel, and the panel's own buttons take the player
// on without the countdown bringing it back. Destroying the object ends the task without a death. The
// label is rewritten only when the number changes, so the frame allocates nothing.
using System.Collections;
using System.Globalization;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Timer : Behaviour
{
    public const string Prefix = "00:";

    public int timeLeft = 5;

    public Text timerText = null!;

    public GameObject DeadPanel = null!;

    public GameObject ToolImage = null!;

    /// <summary>The player who dies when the time runs out; may be left empty.</summary>
    public PlayerDamageHandler? Player;

    private readonly WaitSeconds _second = Wait.Seconds(1.0);
    private string _label = string.Empty;
    private int _labelFor = int.MinValue;
    private bool _spent;

    protected override void Start() => StartCoroutine(LoseTime(), nameof(LoseTime));

    protected override void Update()
    {
        if (_spent)
        {
            return;
        }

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

        _spent = true;
        StopCoroutine(nameof(LoseTime));
        DeadPanel.SetActive(true);
        timerText.enabled = false;
        Destroy(ToolImage);
        World.Audio.Listener.volume = 0;
        if (Player is { isAlive: true } player)
        {
            player.Damage(new DamageInfo(player.currentHealth, null));
        }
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
