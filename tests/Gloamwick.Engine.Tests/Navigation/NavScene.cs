// A small walled floor for the agents: boxes with solid colliders placed by their centre and size,
// and agents stepped frame by frame at 60 frames a second.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Engine.Tests.Navigation;

internal sealed class NavScene : IDisposable
{
    public TestWorld Test { get; } = new();

    public World World => Test.World;

    /// <summary>A floor of that size whose top is at height 0, centred on the origin.</summary>
    public GameObject Floor(float width, float depth) => Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(width, 0.2f, depth));

    public GameObject Box(string name, Vector3 centre, Vector3 size)
    {
        var box = World.CreateObject(name);
        box.transform.position = centre;
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }

    /// <summary>A box standing on the floor (from height 0 to its height) across x0..x1 and z0..z1.</summary>
    public GameObject Block(string name, float x0, float x1, float z0, float z1, float height) =>
        Box(name, new Vector3((x0 + x1) / 2, height / 2, (z0 + z1) / 2), new Vector3(x1 - x0, height, z1 - z0));

    public NavMeshAgent Agent(Vector3 position)
    {
        var creature = World.CreateObject("Ghoul");
        creature.transform.position = position;
        return creature.AddComponent<NavMeshAgent>();
    }

    /// <summary>Steps until the agent has no path left; calls back with its position after each frame. Returns the frames taken.</summary>
    public int Walk(NavMeshAgent agent, int limit, Action<Vector3>? eachFrame = null)
    {
        for (var frame = 1; frame <= limit; frame++)
        {
            Test.Step();
            eachFrame?.Invoke(agent.transform.position);
            if (!agent.hasPath)
            {
                return frame;
            }
        }

        return -1;
    }

    public void Dispose() => Test.Dispose();
}
