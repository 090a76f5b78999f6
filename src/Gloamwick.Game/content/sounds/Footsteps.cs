// Footsteps that follow a walker: every stride it covers over the ground, one of the four footstep
// sounds in turn, played once on this object's sound source; nothing while it stands, jumps or
// falls (a character controller off the ground) or while the clock stands still. Distance, not
// input, drives it, so a walk by the player's body, an automation script or a patrol all sound
// alike, and running simply steps faster. A jump of the walker's position of more than a few
// metres in one frame (a respawn, a teleport) is no stride. Allocates nothing per frame.
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Content.Sounds;

public sealed class Footsteps : Behaviour
{
    public const string ObjectName = "Footsteps";
    private const float Teleport = 3f;

    /// <summary>The body whose steps these are; the object's parent (or the object itself) when unset.</summary>
    public Transform? walker;

    /// <summary>Metres between two footfalls.</summary>
    public float strideLength = 1.4f;

    /// <summary>Below this speed (m/s) the walker is standing: shuffles make no steps.</summary>
    public float minimumSpeed = 0.5f;

    /// <summary>How loud each step plays on the source.</summary>
    public float stepVolume = 0.8f;

    private readonly AudioClip[] _steps = new AudioClip[4];
    private AudioSource? _source;
    private CharacterController? _controller;
    private Vector3 _last;
    private float _travelled;
    private int _next;

    /// <summary>A child of the walker named "Footsteps", with its own sound source and these footsteps.</summary>
    public static Footsteps AddTo(Transform walker)
    {
        ArgumentNullException.ThrowIfNull(walker);
        var holder = walker.gameObject.World.CreateObject(ObjectName);
        holder.transform.SetParent(walker, false);
        holder.AddComponent<AudioSource>().playOnAwake = false;
        return holder.AddComponent<Footsteps>();
    }

    protected override void Start()
    {
        walker ??= transform.parent ?? transform;
        _source = GetComponent<AudioSource>();
        _controller = walker.gameObject.GetComponent<CharacterController>();
        for (var i = 0; i < _steps.Length; i++)
        {
            _steps[i] = SoundLibrary.Footstep(World, i);
        }

        Standing();
    }

    protected override void Update()
    {
        var position = walker!.position;
        var moved = new Vector2(position.X - _last.X, position.Z - _last.Z).Length();
        var seconds = World.Clock.DeltaTime;
        _last = position;
        var airborne = _controller is not null && !_controller.isGrounded;
        if (seconds <= 0 || moved > Teleport || airborne || moved < minimumSpeed * seconds)
        {
            Standing();
            return;
        }

        _travelled += moved;
        if (_travelled >= strideLength)
        {
            _travelled -= strideLength;
            _source?.PlayOneShot(_steps[_next], stepVolume);
            _next = (_next + 1) % _steps.Length;
        }
    }

    // The first step of a walk falls a third of a stride after setting off, as a foot lifts at once.
    private void Standing()
    {
        _last = walker!.position;
        _travelled = strideLength * 2 / 3;
    }
}
