// Spent cases thrown out of the ejection port, to the right and up, tumbling, falling on the game
// clock to the floor the shooter stands on, bouncing once or twice and fading out before they vanish.
// The cases are made once, when the gun wakes, and reused oldest first, so shooting makes no new
// objects; they fly in the world, not with the gun, and are put away when the gun is.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson.Models;

namespace Gloamwick.FirstPerson.Weapons.Effects;

public sealed class ShellEjector : ShotFollower
{
    public const float Gravity = 9.81f;

    // The faint light of its own a case gives off, so it shows in the dark as it flies.
    private const float CaseGlow = 0.15f;

    /// <summary>Where the cases leave the gun, facing as the gun does.</summary>
    public Transform? port;

    /// <summary>Game seconds from the shot to the throw (a pump gun throws at the back of its stroke).</summary>
    public float delay;

    /// <summary>Game seconds a case lasts, the last of them fading.</summary>
    public float lifetime = 1.6f;

    public float fade = 0.5f;

    public int poolSize = 6;

    /// <summary>The case's width and length.</summary>
    public Vector2 caseSize = new(0.009f, 0.019f);

    public Color caseColour = Models.GunColours.Brass;

    /// <summary>The brass head of a shotgun shell; a pistol case is brass through.</summary>
    public Color headColour = Models.GunColours.Brass;

    private GameObject[] _cases = [];
    private MeshRenderer[] _bodies = [];
    private MeshRenderer[] _heads = [];
    private Vector3[] _velocities = [];
    private Vector3[] _spins = [];
    private double[] _thrownAt = [];
    private float[] _floors = [];
    private int _next;
    private GameRandom _random = null!;
    private bool _due;

    /// <summary>Cases made for reuse; it never grows.</summary>
    public int pooled => _cases.Length;

    /// <summary>Cases in the air or on the floor now.</summary>
    public int flying
    {
        get
        {
            var count = 0;
            foreach (var shell in _cases)
            {
                count += shell.activeSelf ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The cases, for a look at where they are.</summary>
    public IReadOnlyList<GameObject> cases => _cases;

    protected override void Start()
    {
        base.Start();
        _random = World.Shared<GameRandom>();
        var count = Math.Max(1, poolSize);
        _cases = new GameObject[count];
        _bodies = new MeshRenderer[count];
        _heads = new MeshRenderer[count];
        _velocities = new Vector3[count];
        _spins = new Vector3[count];
        _thrownAt = new double[count];
        _floors = new float[count];
        var parts = new ModelParts(World, CaseGlow, string.Empty);
        for (var i = 0; i < count; i++)
        {
            var shell = World.CreateObject("SpentCase");
            _bodies[i] = parts.Shape(shell.transform, "CasePart", MeshShape.Cylinder, Vector3.Zero, new Vector3(caseSize.X, caseSize.Y, caseSize.X), caseColour);
            _heads[i] = parts.Shape(shell.transform, "CasePart", MeshShape.Cylinder, new Vector3(0, -caseSize.Y * 0.38f, 0), new Vector3(caseSize.X * 1.08f, caseSize.Y * 0.28f, caseSize.X * 1.08f), headColour);
            shell.SetActive(false);
            _cases[i] = shell;
        }
    }

    protected override void Shot() => _due = true;

    protected override void Follow(double since)
    {
        if (_due && since >= delay)
        {
            _due = false;
            Throw();
        }

        var now = World.Clock.Time;
        var dt = World.Clock.DeltaTime;
        for (var i = 0; i < _cases.Length; i++)
        {
            if (_cases[i].activeSelf)
            {
                Fly(i, now - _thrownAt[i], dt);
            }
        }
    }

    protected override void OnDisable()
    {
        _due = false;
        foreach (var shell in _cases)
        {
            shell.SetActive(false);
        }
    }

    private void Throw()
    {
        var from = port ?? transform;
        var i = _next;
        _next = (_next + 1) % _cases.Length;
        var shell = _cases[i];
        shell.transform.position = from.position;
        // Lying across the gun, its head towards the chamber.
        shell.transform.rotation = from.rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        _velocities[i] = (from.right * _random.Range(1.4f, 2f)) + (from.up * _random.Range(1.1f, 1.6f)) - (from.forward * _random.Range(0.1f, 0.5f));
        _spins[i] = new Vector3(_random.Range(-20f, 20f), _random.Range(-8f, 8f), _random.Range(10f, 25f));
        _thrownAt[i] = World.Clock.Time;
        _floors[i] = transform.root.position.Y + (caseSize.X * 0.5f);
        Tint(i, 1f);
        shell.SetActive(true);
    }

    private void Fly(int i, double age, float dt)
    {
        var shell = _cases[i];
        if (age >= lifetime)
        {
            shell.SetActive(false);
            return;
        }

        var velocity = _velocities[i];
        velocity.Y -= Gravity * dt;
        var place = shell.transform.position + (velocity * dt);
        if (place.Y < _floors[i] && velocity.Y < 0)
        {
            // A light case bounces low and skids to a stop.
            place.Y = _floors[i];
            velocity = new Vector3(velocity.X * 0.5f, -velocity.Y * 0.3f, velocity.Z * 0.5f);
            _spins[i] *= 0.5f;
        }

        _velocities[i] = velocity;
        shell.transform.position = place;
        var spin = _spins[i] * dt;
        shell.transform.rotation = Quaternion.Normalize(shell.transform.rotation * Quaternion.CreateFromYawPitchRoll(spin.Y, spin.X, spin.Z));
        Tint(i, Math.Clamp((float)((lifetime - age) / fade), 0f, 1f));
    }

    private void Tint(int i, float alpha)
    {
        _bodies[i].color = caseColour with { a = alpha };
        _heads[i].color = headColour with { a = alpha };
    }
}
