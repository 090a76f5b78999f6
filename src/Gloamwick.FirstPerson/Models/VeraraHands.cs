// Verara's hands on the gun in first person, in her dark jacket's sleeves: on the pistol the firing
// hand wraps the grip (three fingers round its front, the index on the trigger, the thumb along the
// frame) and the support hand cups it from the left; on the shotgun the firing hand holds the stock's
// wrist and the support hand cradles the fore-end, so it racks with the pump. Each hand is a node in
// the grip's own space; the forearms leave the view towards the screen's lower corners. The hands are
// children of the gun's body, so they kick with it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Models;

public static class VeraraHands
{
    public const float Finger = 0.017f;

    public static void OnPistol(World world, GunModel gun, float glow)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var parts = new ModelParts(world, glow, "Verara");
        var rake = new Vector3(PistolModel.GripRake, 0, 0);
        var right = parts.Node(gun.Body, "RightHand", PistolModel.GripCentre, rake);
        parts.Shape(right, "Palm", MeshShape.Sphere, new Vector3(0.017f, 0, -0.008f), new Vector3(0.026f, 0.085f, 0.078f), GunColours.Skin);
        parts.Shape(right, "Web", MeshShape.Sphere, new Vector3(0.006f, 0.03f, -0.027f), new Vector3(0.03f, 0.026f, 0.024f), GunColours.Skin);
        // The support hand's fingers cover these where they cross the grip's front.
        Wrapped(parts, right, [0.018f, -0.002f, -0.021f], y => [new(0.022f, y, 0.016f), new(0.011f, y, 0.037f)]);
        parts.Digit(right, "Index", Finger, GunColours.Skin, [new(0.022f, 0.04f, 0.012f), new(0.018f, 0.05f, 0.045f), new(0.004f, 0.057f, 0.058f)]);
        parts.Digit(right, "Thumb", Finger, GunColours.Skin, [new(-0.012f, 0.042f, -0.02f), new(-0.021f, 0.058f, 0.01f), new(-0.021f, 0.064f, 0.04f)]);
        Arm(parts, gun.Body, "Right", Grip(PistolModel.GripCentre, rake, new Vector3(0.012f, -0.02f, -0.036f)), new Vector3(0.35f, -0.4f, -1f), 0.45f);

        var left = parts.Node(gun.Body, "LeftHand", PistolModel.GripCentre, rake);
        parts.Shape(left, "Palm", MeshShape.Sphere, new Vector3(-0.027f, -0.004f, 0.004f), new Vector3(0.024f, 0.08f, 0.08f), GunColours.Skin);
        Wrapped(parts, left, [0.016f, -0.004f, -0.024f], y => [new(-0.026f, y, 0.03f), new(0.002f, y, 0.05f), new(0.024f, y, 0.036f)]);
        parts.Digit(left, "Thumb", Finger, GunColours.Skin, [new(-0.03f, 0.03f, -0.008f), new(-0.03f, 0.049f, 0.03f), new(-0.027f, 0.056f, 0.058f)]);
        Arm(parts, gun.Body, "Left", Grip(PistolModel.GripCentre, rake, new Vector3(-0.028f, -0.03f, -0.02f)), new Vector3(-0.45f, -0.45f, -1f), 0.45f);
    }

    public static void OnShotgun(World world, GunModel gun, float glow)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var parts = new ModelParts(world, glow, "Verara");
        var wrist = new Vector3(0, -0.03f, -0.12f);
        var slope = new Vector3(-10, 0, 0);
        var right = parts.Node(gun.Body, "RightHand", wrist, slope);
        parts.Shape(right, "Palm", MeshShape.Sphere, new Vector3(0.021f, 0, 0.02f), new Vector3(0.024f, 0.075f, 0.085f), GunColours.Skin);
        parts.Ball(right, "Web", new Vector3(0.004f, 0.022f, -0.005f), 0.03f, GunColours.Skin);
        // Under the stock's wrist, out of the view, the fingers need not reach round.
        Wrapped(parts, right, [0.045f, 0.025f, 0.005f], z => [new(0.022f, -0.01f, z), new(0.01f, -0.031f, z)]);
        parts.Digit(right, "Index", Finger, GunColours.Skin, [new(0.022f, 0, 0.06f), new(0.018f, -0.02f, 0.085f), new(0.004f, -0.034f, 0.096f)]);
        parts.Digit(right, "Thumb", Finger, GunColours.Skin, [new(0.01f, 0.022f, 0), new(-0.004f, 0.032f, 0.03f), new(-0.02f, 0.018f, 0.046f)]);
        Arm(parts, gun.Body, "Right", Grip(wrist, slope, new Vector3(0.016f, -0.004f, -0.035f)), new Vector3(0.3f, -0.45f, -1f), 0.45f);

        if (gun.Pump is not { } pump)
        {
            return;
        }

        var left = parts.Node(pump, "LeftHand", Vector3.Zero);
        parts.Shape(left, "Palm", MeshShape.Sphere, new Vector3(0.004f, -0.03f, 0), new Vector3(0.05f, 0.024f, 0.09f), GunColours.Skin);
        Wrapped(parts, left, [0.027f, 0.006f, -0.015f], z => [new(0.014f, -0.033f, z), new(0.029f, -0.012f, z), new(0.027f, 0.012f, z)]);
        parts.Digit(left, "Thumb", Finger, GunColours.Skin, [new(-0.016f, -0.03f, -0.03f), new(-0.029f, -0.006f, 0), new(-0.026f, 0.011f, 0.035f)]);
        Arm(parts, left, "Left", new Vector3(-0.012f, -0.045f, -0.045f), new Vector3(-0.3f, -0.8f, -0.6f), 0.65f);
    }

    /// <summary>Fingers wrapped round a grip, one at each of the places, their joints from where the finger lies.</summary>
    private static void Wrapped(ModelParts parts, Transform hand, float[] places, Func<float, Vector3[]> joints)
    {
        for (var i = 0; i < places.Length; i++)
        {
            // The little finger is the thinnest.
            var diameter = i == places.Length - 1 ? Finger * 0.88f : Finger;
            parts.Digit(hand, "Finger", diameter, GunColours.Skin, joints(places[i]));
        }
    }

    /// <summary>A point of a grip's own space in the gun's body.</summary>
    private static Vector3 Grip(Vector3 centre, Vector3 angles, Vector3 local) => centre + Vector3.Transform(local, EulerAngles.ToQuaternion(angles));

    /// <summary>The bare wrist, the jacket's hollow cuff round it and the sleeve running back from it.</summary>
    private static void Arm(ModelParts parts, Transform parent, string side, Vector3 wrist, Vector3 back, float sleeve)
    {
        var along = Vector3.Normalize(back);
        parts.Rod(parent, side + "Wrist", wrist - (0.01f * along), wrist + (0.035f * along), 0.046f, GunColours.Skin);
        parts.Rod(parent, side + "Cuff", wrist + (0.025f * along), wrist + (0.06f * along), 0.068f, GunColours.Cuff, MeshShape.Tube);
        parts.Rod(parent, side + "Sleeve", wrist + (0.05f * along), wrist + ((0.05f + sleeve) * along), 0.074f, GunColours.Jacket);
    }
}
