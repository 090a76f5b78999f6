// The physics of a busy level: 300 colliders (250 solid walls and props, 50 trigger volumes), 20
// moving bodies (14 rolling through the props and the volumes, 6 kinematic ones circling like swinging
// doors) and 10 navigation agents walking between far corners. Measures one physics step (bodies,
// contacts, trigger enters and exits), one whole frame of one step with the agents walking, one ray
// cast, and one move of a walking player. Every figure should allocate nothing.
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gloamwick.Engine;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Time;

namespace Gloamwick.Bench;

/// <summary>
/// SetUp builds one world that the benchmarks share and keep changing: balls, doors, agents and the
/// player go on from where the last call left them, and nothing is put back in between.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmark
{
    /// <summary>
    /// Also the OperationsPerInvoke of Raycast, so loop and divisor stay equal and the figure is
    /// for one ray.
    /// </summary>
    private const int Rays = 1000;
    private const int PlayerMoves = 100;
    /// <summary>
    /// Half the arena's width: places run from -28 to 28, and the floor is 60 across, which leaves
    /// a rim of 2 on each side.
    /// </summary>
    private const float Arena = 28;
    private const int Agents = 10;

    private readonly List<Rigidbody> _rolling = [];
    private readonly List<Rigidbody> _circling = [];
    private readonly Vector3[] _rayOrigins = new Vector3[Rays];
    private readonly Vector3[] _rayDirections = new Vector3[Rays];
    private World _world = null!;
    /// <summary>
    /// The same object as _world.Physics, held by its interface so that Step can run FixedStep
    /// without a whole frame.
    /// </summary>
    private IWorldSystem _physics = null!;
    private CharacterController _player = null!;
    private string _folder = null!;
    /// <summary>
    /// The phase of the circular motions. Drive adds 1 and PlayerMove adds 100, so player moves
    /// also shift the doors' angle.
    /// </summary>
    private int _steps;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("gloamwick-physics-bench-").FullName;
        _world = new World(new WorldOptions { DataFolder = _folder, Log = Engine.Diagnostics.DebugLog.InMemory() });
        _physics = _world.Physics;
        // The fixed seed gives the same layout on each run. The loops below draw from it in turn,
        // so adding or reordering a draw changes whatever is placed after it.
        var random = new Random(7);
        // One unit thick and centred at -0.5, so its top lies at height 0. With the 249 props it
        // makes the 250 solid colliders.
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(Arena * 2 + 4, 1, Arena * 2 + 4), false);
        for (var i = 0; i < 249; i++)
        {
            // Height 1.5 centred at 0.75 stands the prop on the floor. Its sides are 0.5 to 1.5
            // long, and props may overlap since Spot checks nothing.
            Box($"Prop {i}", Spot(random, 0.75f), new Vector3(0.5f + (float)random.NextDouble(), 1.5f, 0.5f + (float)random.NextDouble()), false);
        }

        for (var i = 0; i < 50; i++)
        {
            Box($"Volume {i}", Spot(random, 1), new Vector3(3, 2, 3), true).gameObject.AddComponent<VolumeListener>();
        }

        for (var i = 0; i < 14; i++)
        {
            var ball = _world.CreateObject($"Ball {i}").AddComponent<SphereCollider>();
            ball.transform.position = Spot(random, 1);
            var body = ball.gameObject.AddComponent<Rigidbody>();
            body.useGravity = false;
            // Normalizing first gives each ball a random flat direction but the same speed, 5.
            body.velocity = Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, 0, (float)random.NextDouble() - 0.5f)) * 5;
            _rolling.Add(body);
        }

        for (var i = 0; i < 6; i++)
        {
            var door = Box($"Door {i}", Spot(random, 1), new Vector3(1.2f, 2, 0.1f), false).gameObject.AddComponent<Rigidbody>();
            door.isKinematic = true;
            _circling.Add(door);
        }

        for (var i = 0; i < Agents; i++)
        {
            var walker = _world.CreateObject($"Agent {i}");
            walker.transform.position = Spot(random, 0);
            walker.AddComponent<CapsuleCollider>().isTrigger = true;
            walker.AddComponent<NavMeshAgent>();
            // Set before CornerWalker.Start reads it. Corners repeat after four, so agents 0, 4
            // and 8 share their first target.
            walker.AddComponent<CornerWalker>().corner = i;
        }

        _player = _world.CreateObject("Player").AddComponent<CharacterController>();
        _player.transform.position = new Vector3(0, 1.1f, 0);
        for (var i = 0; i < Rays; i++)
        {
            _rayOrigins[i] = Spot(random, 1.2f);
            var angle = (float)(random.NextDouble() * Math.PI * 2);
            // The ray drops 0.05 for each unit across, so from height 1.2 it comes down to floor
            // level after 24 units, inside the 40 limit, unless it meets something or passes the
            // floor's edge first.
            _rayDirections[i] = new Vector3(MathF.Cos(angle), -0.05f, MathF.Sin(angle));
        }

        _world.Frame(0);
        // These steps spread the balls among props and volumes, so measuring begins in a busy
        // world with first-time work done.
        for (var i = 0; i < 200; i++)
        {
            Step();
        }
    }

    [Benchmark]
    public void Step()
    {
        Drive();
        _physics.FixedStep();
    }

    /// <summary>A whole frame of 50 per second: one physics step, then the agents walk their paths.</summary>
    [Benchmark]
    public void FrameWithAgents()
    {
        Drive();
        _world.Frame(Clock.FixedDeltaTime);
    }

    [Benchmark(OperationsPerInvoke = Rays)]
    public int Raycast()
    {
        // Returning the count keeps the ray casts from being optimized away as unused.
        var hits = 0;
        for (var i = 0; i < Rays; i++)
        {
            if (_world.Physics.Raycast(_rayOrigins[i], _rayDirections[i], out _, 40))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark(OperationsPerInvoke = PlayerMoves)]
    public void PlayerMove()
    {
        for (var i = 0; i < PlayerMoves; i++)
        {
            // Turning 0.05 radians per move of length 0.1 walks a circle of radius 2, a full turn
            // in about 126 moves. Starting from _steps continues the circle in the next call.
            var angle = (_steps + i) * 0.05f;
            _player.Move(new Vector3(MathF.Cos(angle), -0.02f, MathF.Sin(angle)) * 0.1f);
        }

        _steps += PlayerMoves;
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _world.Dispose();
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// NextDouble gives 0 up to but not including 1, stretched to -28 up to 28: a draw of 0.75
    /// becomes 0.5, then 14.
    /// </summary>
    private static Vector3 Spot(Random random, float height) =>
        new(((float)random.NextDouble() * 2 - 1) * Arena, height, ((float)random.NextDouble() * 2 - 1) * Arena);

    private BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger)
    {
        var box = _world.CreateObject(name).AddComponent<BoxCollider>();
        box.transform.position = position;
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>Keeps the balls rolling inside the arena and the doors circling, as the level's behaviours would.</summary>
    private void Drive()
    {
        _steps++;
        foreach (var body in _rolling)
        {
            var position = body.transform.position;
            var velocity = body.velocity;
            // The second test is true only while the ball moves outward. At X 29 with velocity 5
            // it turns to -5, and on the next step, still outside, it is left alone; without the
            // test it would flip back and forth at the edge.
            if (MathF.Abs(position.X) > Arena && position.X * velocity.X > 0)
            {
                velocity.X = -velocity.X;
            }

            if (MathF.Abs(position.Z) > Arena && position.Z * velocity.Z > 0)
            {
                velocity.Z = -velocity.Z;
            }

            velocity.Y = 0;
            // Contacts can slow a ball. Below speed 1 it is sent off again at about 4.2, so the
            // load does not die down.
            body.velocity = velocity.LengthSquared() < 1 ? new Vector3(3, 0, 3) : velocity;
        }

        for (var i = 0; i < _circling.Count; i++)
        {
            // Adding i sets the doors one radian apart. Steps of 0.05 turning by 0.02 radians make
            // a circle of radius 2.5, closed after about 314 steps.
            var angle = (_steps * 0.02f) + i;
            var door = _circling[i].transform;
            door.position += new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.05f;
        }
    }

    /// <summary>A trigger volume's behaviour: counts who comes in and goes out.</summary>
    private sealed class VolumeListener : Engine.Core.Behaviour
    {
        public int inside;

        protected override void OnTriggerEnter(Collider other) => inside++;

        protected override void OnTriggerExit(Collider other) => inside--;
    }
}
