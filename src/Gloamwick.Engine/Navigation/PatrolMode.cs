// What a patrol does after its last waypoint.
namespace Gloamwick.Engine.Navigation;

public enum PatrolMode
{
    /// <summary>On to the first waypoint again.</summary>
    Loop,

    /// <summary>Back along the waypoints to the first, and out again.</summary>
    PingPong,

    /// <summary>Stays at the last waypoint.</summary>
    Once,
}
