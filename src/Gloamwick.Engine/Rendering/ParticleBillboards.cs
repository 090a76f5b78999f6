// The frame's particles and glows as soft spots: glows and additive particles (embers, dust) in one
// list, alpha-blended ones (smoke, fog banks, rain) in another. A glow grows with distance so a far
// lamp still shows one, is drawn a little towards the camera so the wall its bulb hangs on does not cut
// it, and fades seen side-on when it faces one way (a window). Glows and particles fade as the eye
// comes up to them. Dust lit by a spot light shows only in its beam; rain is not seen under a roof
// (the emitter's shelters). Each spot fades into the fog as a surface there would. Plain data; the
// lists are reused.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class ParticleBillboards
{
    /// <summary>A glow's halo is this many times its start size across.</summary>
    public const float HaloScale = 4f;

    /// <summary>A glow covers at least this share of its distance (radians across), so far lamps keep a halo.</summary>
    public const float HaloMinimumAngle = 0.03f;

    /// <summary>The halo's centre is as bright as its colour times this.</summary>
    private const float HaloStrength = 0.8f;

    /// <summary>Seconds of motion a rain streak is as long as.</summary>
    private const float StreakSeconds = 0.035f;

    public List<BillboardItem> Added { get; } = [];

    public List<BillboardItem> Blended { get; } = [];

    public void Collect(Renderables renderables, Vector3 eye, FogEffect? fog, List<LightItem> spots)
    {
        ArgumentNullException.ThrowIfNull(renderables);
        Added.Clear();
        Blended.Clear();
        var systems = renderables.GlowList;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (!system.enabled || !renderables.Shown(system))
            {
                continue;
            }

            if (system.IsEmitter)
            {
                AddParticles(system, eye, fog, spots);
            }
            else
            {
                AddGlow(system, eye, fog);
            }
        }
    }

    /// <summary>How strongly a spot light's beam reaches a point, 0-1 (its cone and fall-off), the strongest of the frame's spots.</summary>
    public static float InBeam(Vector3 point, List<LightItem> spots)
    {
        ArgumentNullException.ThrowIfNull(spots);
        var best = 0f;
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            var path = point - spot.Position;
            var distance = path.Length();
            if (distance >= spot.Range || distance < 1e-4f)
            {
                continue;
            }

            var cosine = Vector3.Dot(path / distance, spot.Direction);
            var inner = spot.CosineOuter + ((1f - spot.CosineOuter) * 0.3f);
            var cone = Math.Clamp((cosine - spot.CosineOuter) / MathF.Max(inner - spot.CosineOuter, 1e-4f), 0f, 1f);
            var reach = 1f - (distance * distance / (spot.Range * spot.Range));
            best = MathF.Max(best, cone * cone * (3f - (2f * cone)) * reach * reach);
        }

        return best;
    }

    private void AddGlow(ParticleSystem glow, Vector3 eye, FogEffect? fog)
    {
        var colour = glow.startColor;
        if (colour.a <= 0f || glow.startSize <= 0f)
        {
            return;
        }

        var centre = glow.transform.position;
        var toEye = eye - centre;
        var distance = toEye.Length();
        if (distance < 1e-3f)
        {
            return;
        }

        toEye /= distance;
        var strength = colour.a * HaloStrength * Clear(fog, distance, centre.Y);
        if (glow.facing.LengthSquared() > 1e-12f)
        {
            strength *= Math.Clamp(Vector3.Dot(Vector3.Normalize(glow.facing), toEye), 0f, 1f);
        }

        if (strength <= 0.004f)
        {
            return;
        }

        var size = MathF.Max(glow.startSize * HaloScale, distance * HaloMinimumAngle);

        // Up close a halo would fill the view: it fades out as the eye comes within a few of its sizes.
        var near = Math.Clamp((distance - size) / (2f * size), 0f, 1f);
        strength *= near * near;
        if (strength <= 0.004f)
        {
            return;
        }

        var place = centre + (toEye * MathF.Min(size * 0.5f, distance * 0.5f));
        Added.Add(new BillboardItem(place, Vector3.Zero, size, size, colour.WithAlpha(strength)));
    }

    private void AddParticles(ParticleSystem system, Vector3 eye, FogEffect? fog, List<LightItem> spots)
    {
        var target = system.blend == ParticleBlend.Additive ? Added : Blended;
        var particles = system.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            if (system.Sheltered(particle.Position))
            {
                continue;
            }

            var share = particle.Share;
            var colour = system.ColorAt(share);
            var size = system.SizeAt(share);
            var distance = Vector3.Distance(eye, particle.Position);

            // One at the eye would be a blot over the view (and a costly one): it fades out from a little beyond its size.
            var near = Math.Clamp((distance - size) / (size + 0.5f), 0f, 1f);
            var strength = colour.a * near * Clear(fog, distance, particle.Position.Y);
            if (system.litBySpot)
            {
                strength *= InBeam(particle.Position, spots);
            }

            if (strength <= 0.004f)
            {
                continue;
            }

            var axis = Vector3.Zero;
            var length = size * system.flatness;
            if (system.shape == ParticleShape.Streak)
            {
                var motion = particle.Velocity + system.wind;
                var speed = motion.Length();
                if (speed > 1e-4f)
                {
                    axis = motion / speed;
                    length = MathF.Max(size, speed * StreakSeconds);
                }
            }

            target.Add(new BillboardItem(particle.Position, axis, size, length, colour.WithAlpha(strength)));
        }
    }

    private static float Clear(FogEffect? fog, float distance, float height) => fog is null ? 1f : 1f - fog.Amount(distance, height);
}
