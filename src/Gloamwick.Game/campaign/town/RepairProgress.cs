// The repair's bar: from the moment it is switched on it grows across its track over the repair's
// 5 s of game time, so the player sees the work going on, and its caption (the town's repair hint,
// hidden since the scene started) shows with it.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Campaign.Town;

public sealed class RepairProgress : Behaviour
{
    public float width = 560;

    public Text? caption;

    private RectTransform _rect = null!;
    private double _started;

    protected override void Awake() => _rect = GetComponent<RectTransform>()!;

    protected override void OnEnable()
    {
        _started = World.Clock.Time;
        if (caption is not null)
        {
            caption.enabled = true;
        }
    }

    protected override void Update()
    {
        var done = (float)Math.Clamp((World.Clock.Time - _started) / TriggerSystem.RepairSeconds, 0, 1);
        _rect.sizeDelta = new Vector2(width * done, _rect.sizeDelta.Y);
    }
}
