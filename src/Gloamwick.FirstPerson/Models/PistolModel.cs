// The pistol, a service automatic, in metres along its bore (+Z forward, the bore on the axis): a blued
// slide with its rear serrations, sights (a glowing dot on the front post) and ejection port over a
// black polymer frame, the barrel's hollow mouth at the front, the trigger in its rounded guard, and
// the grip raked back with its texture lines and the magazine's base plate under it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Models;

public static class PistolModel
{
    /// <summary>Half the width of its widest part, how high its bore lies when it is put down on its side.</summary>
    public const float HalfWidth = 0.015f;

    /// <summary>Every part lies within this box, in the model's own space.</summary>
    public static readonly Vector3 Least = new(-0.02f, -0.15f, -0.11f);
    public static readonly Vector3 Most = new(0.02f, 0.025f, 0.1f);

    /// <summary>Where the hand holds it, on the grip under the slide's rear: the recoil turns about it.</summary>
    public static readonly Vector3 Hold = new(0, -0.05f, -0.06f);

    /// <summary>The grip's middle and its rake, the hand's place.</summary>
    public static readonly Vector3 GripCentre = new(0, -0.078f, -0.062f);
    public const float GripRake = 18f;

    public static GunModel Build(World world, Transform parent, float glow)
    {
        ArgumentNullException.ThrowIfNull(world);
        var parts = new ModelParts(world, glow, "Pistol");
        var kick = parts.Node(parent, "Kick", Hold);
        var body = parts.Node(kick, "Body", -Hold);

        var slide = parts.Shape(body, "Slide", MeshShape.Box, new Vector3(0, 0, -0.001f), new Vector3(0.026f, 0.028f, 0.182f), GunColours.Steel).transform;
        for (var i = 0; i < 5; i++)
        {
            parts.Shape(slide, "Serration", MeshShape.Box, new Vector3(0, -0.002f, -0.083f + (i * 0.0055f)), new Vector3(0.0272f, 0.02f, 0.0022f), GunColours.Grooves);
        }

        parts.Shape(slide, "EjectionPort", MeshShape.Box, new Vector3(0.004f, 0.0141f, 0.012f), new Vector3(0.012f, 0.0012f, 0.034f), GunColours.Grooves);
        parts.Shape(slide, "FrontSight", MeshShape.Box, new Vector3(0, 0.017f, 0.082f), new Vector3(0.0045f, 0.006f, 0.007f), GunColours.Polymer);
        var dot = parts.Ball(slide, "SightDot", new Vector3(0, 0.0185f, 0.0784f), 0.0024f, new Color(0.5f, 0.9f, 0.4f));
        dot.emission = new Color(0.35f, 0.8f, 0.3f);
        parts.Shape(slide, "RearSight", MeshShape.Box, new Vector3(0.006f, 0.0165f, -0.084f), new Vector3(0.0065f, 0.005f, 0.007f), GunColours.Polymer);
        parts.Shape(slide, "RearSight", MeshShape.Box, new Vector3(-0.006f, 0.0165f, -0.084f), new Vector3(0.0065f, 0.005f, 0.007f), GunColours.Polymer);

        var barrel = parts.Shape(body, "Barrel", MeshShape.Tube, new Vector3(0, 0.002f, 0.0905f), new Vector3(0.013f, 0.006f, 0.013f), GunColours.WornSteel, new Vector3(90, 0, 0));
        parts.Shape(barrel.transform, "Bore", MeshShape.Cylinder, new Vector3(0, -0.001f, 0), new Vector3(0.01f, 0.002f, 0.01f), GunColours.Bore).emission = Color.Black;

        parts.Shape(body, "Frame", MeshShape.Box, new Vector3(0, -0.0235f, 0.002f), new Vector3(0.024f, 0.019f, 0.17f), GunColours.Polymer);
        parts.Shape(body, "TriggerGuard", MeshShape.Tube, new Vector3(0, -0.035f, 0.017f), new Vector3(0.042f, 0.007f, 0.054f), GunColours.Polymer, new Vector3(0, 0, 90));
        parts.Shape(body, "Trigger", MeshShape.Box, new Vector3(0, -0.04f, 0.012f), new Vector3(0.005f, 0.02f, 0.006f), GunColours.Steel, new Vector3(-14, 0, 0));

        var grip = parts.Shape(body, "Grip", MeshShape.Box, GripCentre, new Vector3(0.027f, 0.105f, 0.046f), GunColours.Polymer, new Vector3(GripRake, 0, 0)).transform;
        for (var i = 0; i < 4; i++)
        {
            parts.Shape(grip, "GripLine", MeshShape.Box, new Vector3(0, -0.034f + (i * 0.019f), -0.002f), new Vector3(0.0282f, 0.0028f, 0.04f), GunColours.Grooves);
        }

        parts.Shape(grip, "MagazineBase", MeshShape.Box, new Vector3(0, -0.056f, 0.002f), new Vector3(0.03f, 0.009f, 0.052f), GunColours.Steel);

        var muzzle = parts.Node(body, "Muzzle", new Vector3(0, 0.002f, 0.096f));
        var port = parts.Node(body, "Port", new Vector3(0.008f, 0.016f, 0.012f));
        return new GunModel(kick, body, muzzle, port, null);
    }
}
