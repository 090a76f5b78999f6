// The pump shotgun, in metres along its bore (+Z forward, the bore on the axis): a long blued barrel
// with a bead at its hollow mouth, the magazine tube under it closed by its cap, the grooved walnut
// fore-end round the tube that racks back and forth, the receiver with its ejection port, the trigger
// in its guard, and the walnut stock swelling down to a rubber butt pad.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Models;

public static class ShotgunModel
{
    /// <summary>Half the width of its widest part, how high its bore lies when it is put down on its side.</summary>
    public const float HalfWidth = 0.0228f;

    /// <summary>Every part lies within this box, in the model's own space.</summary>
    public static readonly Vector3 Least = new(-0.03f, -0.16f, -0.44f);
    public static readonly Vector3 Most = new(0.03f, 0.03f, 0.65f);

    /// <summary>Where the firing hand holds it, on the stock's wrist behind the guard: the recoil turns about it.</summary>
    public static readonly Vector3 Hold = new(0, -0.045f, -0.1f);

    /// <summary>The fore-end's middle at rest, the support hand's place; it racks back by up to <see cref="PumpTravel"/>.</summary>
    public static readonly Vector3 ForeEnd = new(0, -0.026f, 0.285f);
    public const float PumpTravel = 0.075f;

    public static GunModel Build(World world, Transform parent, float glow)
    {
        ArgumentNullException.ThrowIfNull(world);
        var parts = new ModelParts(world, glow, "Shotgun");
        var kick = parts.Node(parent, "Kick", Hold);
        var body = parts.Node(kick, "Body", -Hold);

        var forward = new Vector3(90, 0, 0);
        parts.Shape(body, "Barrel", MeshShape.Cylinder, new Vector3(0, 0, 0.37f), new Vector3(0.022f, 0.5f, 0.022f), GunColours.Steel, forward);
        var mouth = parts.Shape(body, "BarrelMouth", MeshShape.Tube, new Vector3(0, 0, 0.62f), new Vector3(0.025f, 0.012f, 0.025f), GunColours.WornSteel, forward);
        parts.Shape(mouth.transform, "Bore", MeshShape.Cylinder, new Vector3(0, -0.001f, 0), new Vector3(0.019f, 0.012f, 0.019f), GunColours.Bore).emission = Color.Black;
        parts.Ball(body, "Bead", new Vector3(0, 0.0125f, 0.6f), 0.005f, GunColours.Brass);
        parts.Shape(body, "MagazineTube", MeshShape.Cylinder, new Vector3(0, -0.026f, 0.32f), new Vector3(0.021f, 0.4f, 0.021f), GunColours.Steel, forward);
        parts.Shape(body, "MagazineCap", MeshShape.Cylinder, new Vector3(0, -0.026f, 0.525f), new Vector3(0.024f, 0.014f, 0.024f), GunColours.WornSteel, forward);

        var pump = parts.Node(body, "Pump", ForeEnd);
        parts.Shape(pump, "ForeEnd", MeshShape.Cylinder, Vector3.Zero, new Vector3(0.044f, 0.17f, 0.04f), GunColours.Walnut, forward);
        for (var i = 0; i < 4; i++)
        {
            parts.Shape(pump, "ForeEndGroove", MeshShape.Cylinder, new Vector3(0, 0, -0.05f + (i * 0.033f)), new Vector3(0.0455f, 0.005f, 0.0415f), GunColours.DarkWalnut, forward);
        }

        parts.Shape(body, "Receiver", MeshShape.Box, new Vector3(0, -0.01f, 0.03f), new Vector3(0.034f, 0.052f, 0.18f), GunColours.Steel);
        parts.Shape(body, "ReceiverTop", MeshShape.Cylinder, new Vector3(0, 0.0155f, 0.03f), new Vector3(0.034f, 0.18f, 0.012f), GunColours.Steel, forward);
        parts.Shape(body, "EjectionPort", MeshShape.Box, new Vector3(0.0171f, 0.002f, 0.05f), new Vector3(0.0012f, 0.018f, 0.055f), GunColours.Grooves);
        parts.Shape(body, "TriggerGuard", MeshShape.Tube, new Vector3(0, -0.04f, -0.015f), new Vector3(0.05f, 0.009f, 0.065f), GunColours.Steel, new Vector3(0, 0, 90));
        parts.Shape(body, "Trigger", MeshShape.Box, new Vector3(0, -0.046f, -0.02f), new Vector3(0.006f, 0.024f, 0.007f), GunColours.WornSteel, new Vector3(-14, 0, 0));

        parts.Shape(body, "StockWrist", MeshShape.Box, new Vector3(0, -0.03f, -0.12f), new Vector3(0.034f, 0.045f, 0.13f), GunColours.Walnut, new Vector3(-10, 0, 0));
        parts.Shape(body, "Stock", MeshShape.Box, new Vector3(0, -0.045f, -0.3f), new Vector3(0.038f, 0.05f, 0.23f), GunColours.Walnut, new Vector3(-4, 0, 0));
        parts.Shape(body, "StockSwell", MeshShape.Wedge, new Vector3(0, -0.1f, -0.31f), new Vector3(0.037f, 0.07f, 0.21f), GunColours.Walnut, new Vector3(-4, 0, 0));
        parts.Shape(body, "ButtPad", MeshShape.Box, new Vector3(0, -0.075f, -0.42f), new Vector3(0.042f, 0.13f, 0.02f), GunColours.Rubber, new Vector3(-4, 0, 0));

        var muzzle = parts.Node(body, "Muzzle", new Vector3(0, 0, 0.628f));
        var port = parts.Node(body, "Port", new Vector3(0.02f, 0.002f, 0.05f));
        return new GunModel(kick, body, muzzle, port, pump);
    }
}
