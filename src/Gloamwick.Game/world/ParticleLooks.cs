// The game's kinds of particles, each one emitter set up on an object: the halo round a lamp or a lit
// window, dust hanging in the flashlight's beam, embers rising from a fire, smoke, rain falling round
// the player, and low banks of fog drifting over the ground outdoors. Counts are for the best quality;
// lower levels are born fewer (ParticleStepper).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.WorldInteraction;

public static class ParticleLooks
{
    /// <summary>A soft halo round a bright part, <paramref name="size"/> metres across the bulb; a window's faces <paramref name="facing"/> and fades side-on.</summary>
    public static ParticleSystem Halo(GameObject bulb, Color colour, float size, Vector3 facing = default)
    {
        ArgumentNullException.ThrowIfNull(bulb);
        var halo = bulb.GetComponent<ParticleSystem>() ?? bulb.AddComponent<ParticleSystem>();
        halo.startColor = colour;
        halo.startSize = size;
        halo.facing = facing;
        return halo;
    }

    /// <summary>Motes round the player, seen only where the flashlight (or another spot light) shines.</summary>
    public static ParticleSystem Dust(World world, Color colour)
    {
        var dust = Emitter(world, "Dust", Vector3.Zero, 500);
        dust.followCamera = true;
        dust.ahead = 3f;
        dust.litBySpot = true;
        dust.area = new Vector3(4f, 3f, 6f);
        dust.emissionRate = 60f;
        dust.lifetime = 8f;
        dust.prewarm = true;
        dust.startSpeed = 0.04f;
        dust.spread = 1f;
        dust.wind = new Vector3(0.03f, -0.005f, 0.02f);
        dust.startSize = 0.035f;
        dust.endSize = 0.03f;
        dust.startColor = colour;
        dust.endColor = colour;
        return dust;
    }

    /// <summary>Sparks climbing from a fire <paramref name="width"/> metres across and dying red.</summary>
    public static ParticleSystem Embers(World world, Vector3 at, float width)
    {
        var embers = Emitter(world, "Embers", at, 60);
        embers.area = new Vector3(width, 0.2f, width);
        embers.emissionRate = 14f;
        embers.lifetime = 2.6f;
        embers.startSpeed = 0.9f;
        embers.spread = 0.35f;
        embers.gravity = new Vector3(0, 0.25f, 0);
        embers.wind = new Vector3(0.15f, 0, 0.05f);
        embers.startSize = 0.07f;
        embers.endSize = 0.025f;
        embers.startColor = new Color(1f, 0.62f, 0.2f, 1f);
        embers.endColor = new Color(0.9f, 0.16f, 0.03f, 0.7f);
        return embers;
    }

    /// <summary>Slow grey smoke rising and spreading from a place <paramref name="width"/> metres across.</summary>
    public static ParticleSystem Smoke(World world, Vector3 at, float width, Color colour)
    {
        var smoke = Emitter(world, "SmokePlume", at, 40);
        smoke.blend = ParticleBlend.Alpha;
        smoke.area = new Vector3(width, 0.4f, width);
        smoke.emissionRate = 5f;
        smoke.lifetime = 7f;
        smoke.prewarm = true;
        smoke.startSpeed = 0.35f;
        smoke.spread = 0.6f;
        smoke.wind = new Vector3(0.12f, 0, 0.06f);
        smoke.startSize = 0.8f;
        smoke.endSize = 2.6f;
        smoke.startColor = colour;
        smoke.endColor = colour.WithAlpha(colour.a * 0.4f);
        return smoke;
    }

    /// <summary>Thin streaks of rain falling round the player.</summary>
    public static ParticleSystem Rain(World world)
    {
        var rain = Emitter(world, "Rain", Vector3.Zero, 700);
        rain.followCamera = true;
        rain.ahead = 4f;
        rain.blend = ParticleBlend.Alpha;
        rain.shape = ParticleShape.Streak;
        rain.area = new Vector3(14f, 9f, 14f);
        rain.emissionRate = 650f;
        rain.lifetime = 1f;
        rain.prewarm = true;
        rain.direction = -Vector3.UnitY;
        rain.startSpeed = 9f;
        rain.spread = 0.02f;
        rain.wind = new Vector3(0.8f, 0, 0.3f);
        rain.startSize = 0.012f;
        rain.endSize = 0.012f;
        rain.startColor = new Color(0.62f, 0.68f, 0.78f, 0.32f);
        rain.endColor = rain.startColor;
        return rain;
    }

    /// <summary>A few large faint flat banks of fog lying <paramref name="height"/> metres up, ahead of the player, drifting with the wind.</summary>
    public static ParticleSystem FogBanks(World world, float height, Color colour)
    {
        var banks = Emitter(world, "FogBanks", new Vector3(0, height, 0), 9);
        banks.followCamera = true;
        banks.keepHeight = true;
        banks.ahead = 9f;
        banks.blend = ParticleBlend.Alpha;
        banks.flatness = 0.35f;
        banks.area = new Vector3(22f, 0.5f, 18f);
        banks.emissionRate = 0.4f;
        banks.lifetime = 22f;
        banks.prewarm = true;
        banks.wind = new Vector3(0.3f, 0, 0.1f);
        banks.startSize = 6f;
        banks.endSize = 8f;
        banks.startColor = colour;
        banks.endColor = colour;
        return banks;
    }

    private static ParticleSystem Emitter(World world, string name, Vector3 at, int capacity)
    {
        ArgumentNullException.ThrowIfNull(world);
        var owner = world.CreateObject(name);
        owner.transform.position = at;
        var emitter = owner.AddComponent<ParticleSystem>();
        emitter.maxParticles = capacity;
        return emitter;
    }
}
