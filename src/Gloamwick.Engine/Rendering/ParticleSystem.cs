// Particles on an object. With no emission rate it is a still glow (the halo round a lamp's bulb or a
// lit window): one soft round spot in its start colour. With a rate it is an emitter: particles are
// born in a box round the object (or round the camera, for rain and dust that must stay with the
// player), fly with their speed, gravity and wind, and change colour and size over their life. The
// pool is made once at the emitter's capacity and reused, so stepping allocates nothing. The world
// steps emitters (ParticleStepper); the renderer draws each live particle as a camera-facing soft spot.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class ParticleSystem : Component
{
    /// <summary>Share of a particle's life over which it fades in, and over which it fades out at the end.</summary>
    public const float FadeIn = 0.15f;

    public const float FadeOut = 0.35f;

    public bool enabled = true;

    /// <summary>The colour particles are born with (the glow's colour); its alpha is the particle's strength.</summary>
    public Color startColor = Color.White;

    /// <summary>Metres across a particle at birth (across the glow).</summary>
    public float startSize = 0.25f;

    /// <summary>The colour a particle reaches at the end of its life.</summary>
    public Color endColor = Color.White;

    /// <summary>Metres across at the end of its life.</summary>
    public float endSize = 0.25f;

    /// <summary>Particles born per second at the best quality; 0 makes a still glow.</summary>
    public float emissionRate;

    /// <summary>Seconds a particle lives.</summary>
    public float lifetime = 2f;

    /// <summary>Metres per second at birth along <see cref="direction"/>, each particle within <see cref="spread"/> of it.</summary>
    public float startSpeed;

    public Vector3 direction = Vector3.UnitY;

    /// <summary>0 sends every particle along the direction, 1 anywhere.</summary>
    public float spread = 0.3f;

    /// <summary>Metres per second squared on every particle: gravity pulls down, a negative value lifts smoke.</summary>
    public Vector3 gravity;

    /// <summary>A steady drift in metres per second added to every particle's own motion.</summary>
    public Vector3 wind;

    /// <summary>Metres of the box, centred on the emitter, particles are born in.</summary>
    public Vector3 area = Vector3.Zero;

    /// <summary>Births round the main camera instead of the object, in world space.</summary>
    public bool followCamera;

    /// <summary>With <see cref="followCamera"/>: metres ahead of the camera the box is centred, so what is born is in view.</summary>
    public float ahead;

    /// <summary>With <see cref="followCamera"/>: born at the object's own height, not the camera's (fog lying on the ground).</summary>
    public bool keepHeight;

    /// <summary>Boxes in the world where particles are not seen: the rooms under a roof, where rain does not fall.</summary>
    public Physics.Bounds[] shelters = [];

    /// <summary>True when a point lies in one of the <see cref="shelters"/>.</summary>
    public bool Sheltered(Vector3 point)
    {
        for (var i = 0; i < shelters.Length; i++)
        {
            if (shelters[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A round particle's height over its width: below 1 it is a flat bank.</summary>
    public float flatness = 1f;

    /// <summary>Particles alive at once at most; the pool is this large.</summary>
    public int maxParticles = 64;

    /// <summary>Starts full, as if it had been running for a lifetime (fog banks, dust already hanging).</summary>
    public bool prewarm;

    public ParticleBlend blend = ParticleBlend.Additive;

    public ParticleShape shape = ParticleShape.Round;

    /// <summary>Seen only where a spot light's beam reaches it (dust in the flashlight).</summary>
    public bool litBySpot;

    /// <summary>For a glow: the way it faces (a window's outward normal); it fades seen side-on. Zero glows every way.</summary>
    public Vector3 facing;

    private Particle[] _pool = [];
    private float _owed;
    private uint _seed = 0x9E3779B9u;
    private bool _warmed;

    /// <summary>Particles alive now.</summary>
    public int Count { get; private set; }

    /// <summary>The live particles, the first <see cref="Count"/> of the pool.</summary>
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, Count);

    /// <summary>Size of the pool, which changes only when <see cref="maxParticles"/> does.</summary>
    public int Capacity => _pool.Length;

    public bool IsEmitter => emissionRate > 0f && lifetime > 0f;

    /// <summary>The colour at a share of life 0-1: start to end, faded in at birth and out towards death.</summary>
    public Color ColorAt(float share)
    {
        var t = Math.Clamp(share, 0f, 1f);
        var fade = MathF.Min(1f, t / FadeIn) * MathF.Min(1f, (1f - t) / FadeOut);
        var mixed = Color.Lerp(startColor, endColor, t);
        return mixed.WithAlpha(mixed.a * fade);
    }

    /// <summary>Metres across at a share of life 0-1.</summary>
    public float SizeAt(float share)
    {
        var t = Math.Clamp(share, 0f, 1f);
        return startSize + ((endSize - startSize) * t);
    }

    /// <summary>
    /// Moves the particles on by <paramref name="seconds"/>, lets those past their life go and gives
    /// birth round <paramref name="origin"/> at the rate times <paramref name="share"/> (the quality's
    /// share of particles), never beyond the pool.
    /// </summary>
    public void Step(float seconds, Vector3 origin, float share)
    {
        if (!IsEmitter || seconds < 0f)
        {
            return;
        }

        var capacity = Math.Max(0, maxParticles);
        if (_pool.Length != capacity)
        {
            Array.Resize(ref _pool, capacity);
            Count = Math.Min(Count, capacity);
        }

        Age(seconds);
        var rate = emissionRate * Math.Clamp(share, 0f, 1f);
        if (prewarm && !_warmed)
        {
            _warmed = true;
            var hanging = Math.Min(capacity, (int)(rate * lifetime));
            for (var i = 0; i < hanging; i++)
            {
                Spawn(origin, Next() * lifetime);
            }
        }

        _owed += rate * seconds;
        while (_owed >= 1f)
        {
            _owed -= 1f;
            if (Count < capacity)
            {
                Spawn(origin, 0f);
            }
        }
    }

    private void Age(float seconds)
    {
        var i = 0;
        while (i < Count)
        {
            ref var particle = ref _pool[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                // The last one takes the gone one's place: order means nothing and nothing moves but one.
                _pool[i] = _pool[--Count];
                continue;
            }

            particle.Velocity += gravity * seconds;
            particle.Position += (particle.Velocity + wind) * seconds;
            i++;
        }
    }

    private void Spawn(Vector3 origin, float age)
    {
        var along = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var aside = new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) * (2f * Math.Clamp(spread, 0f, 1f));
        var heading = along + aside;
        heading = heading.LengthSquared() > 1e-12f ? Vector3.Normalize(heading) : along;
        var velocity = heading * (startSpeed * (0.75f + (0.5f * Next())));
        var place = origin + (new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) * area);
        var particle = new Particle
        {
            Position = place + ((velocity + wind) * age) + (0.5f * age * age * gravity),
            Velocity = velocity + (gravity * age),
            Age = age,
            Life = lifetime * (0.8f + (0.4f * Next())),
        };
        _pool[Count++] = particle;
    }

    /// <summary>A number in [0, 1) from the emitter's own sequence (xorshift): no shared generator, no allocation.</summary>
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed >> 8) * (1f / 16777216f);
    }

    /// <summary>A copy made by Instantiate starts empty, with a pool of its own.</summary>
    private protected override void ResetEngineState()
    {
        _pool = [];
        Count = 0;
        _owed = 0f;
        _warmed = false;
    }

    private protected override void OnAttached() => World.Renderables.GlowList.Add(this);

    private protected override void OnRemoved() => World.Renderables.GlowList.Remove(this);
}
