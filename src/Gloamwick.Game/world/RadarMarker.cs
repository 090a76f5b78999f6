// Marks an object for the HUD radar: a mission (the next place the story wants the player at) or a
// usable object (a door, a pick-up, a target). Any level puts it on any object; while the object is
// on and alive the radar shows it as a dot around the player, and a marker destroyed with its
// station leaves the radar with it.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public enum RadarMarkerKind
{
    Mission,
    Usable,
}

public sealed class RadarMarker : Behaviour
{
    public RadarMarkerKind kind = RadarMarkerKind.Mission;

    protected override void OnEnable() => World.Shared<RadarMarkers>().Shown.Add(this);

    protected override void OnDisable() => World.Shared<RadarMarkers>().Shown.Remove(this);
}

/// <summary>The markers a world's radar shows, in the order they came on.</summary>
public sealed class RadarMarkers
{
    public List<RadarMarker> Shown { get; } = [];
}
