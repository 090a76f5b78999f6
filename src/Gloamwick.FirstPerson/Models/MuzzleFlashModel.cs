// The muzzle flash as a shape: a self-lit cone of flame along the bore, four shorter spikes leaning
// out round it in a star and a see-through glow about them, with the lamp that lights the room for
// those few frames. Made switched off; the gun's MuzzleFlash shows it at each shot.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Models;

public static class MuzzleFlashModel
{
    public static readonly Color Flame = new(1f, 0.78f, 0.42f);
    public static readonly Color Core = new(1f, 0.95f, 0.78f);

    /// <summary>The flash (its star) and its lamp at the muzzle; <paramref name="scale"/> 1 is a pistol's.</summary>
    public static (GameObject Flash, Light Lamp) Build(World world, Transform muzzle, float scale)
    {
        ArgumentNullException.ThrowIfNull(world);
        var parts = new ModelParts(world, 0, string.Empty);
        var flash = parts.Node(muzzle, "MuzzleFlash", Vector3.Zero);
        SelfLit(parts.Rod(flash, "Flame", Vector3.Zero, new Vector3(0, 0, 0.13f * scale), 0.045f * scale, Flame, MeshShape.Cone), Core);
        for (var i = 0; i < 4; i++)
        {
            var round = (i * MathF.PI / 2) + (MathF.PI / 4);
            var lean = new Vector3(MathF.Cos(round) * 0.8f, MathF.Sin(round) * 0.8f, 0.6f);
            SelfLit(parts.Rod(flash, "Spike", Vector3.Zero, lean * (0.065f * scale), 0.018f * scale, Flame, MeshShape.Cone), Flame);
        }

        SelfLit(parts.Ball(flash, "Glow", new Vector3(0, 0, 0.02f * scale), 0.075f * scale, Flame with { a = 0.45f }), Flame * new Color(0.8f, 0.55f, 0.3f));

        var lamp = parts.Node(muzzle, "MuzzleLight", new Vector3(0, 0, 0.06f)).gameObject.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = new Color(1f, 0.7f, 0.38f);
        lamp.range = 8f * scale;
        flash.gameObject.SetActive(false);
        lamp.enabled = false;
        return (flash.gameObject, lamp);
    }

    private static void SelfLit(MeshRenderer renderer, Color glow)
    {
        renderer.color = renderer.color with { r = 0.1f, g = 0.07f, b = 0.04f };
        renderer.emission = glow;
    }
}
