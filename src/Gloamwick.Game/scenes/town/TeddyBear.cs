// The teddy bear sitting alone in the street on the way to the motel: walking up to it brings the
// ghost of the child it belonged to, beside it, with the camera's glitch; 2.15 s later both are gone.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Scenes.Town;

internal static class TeddyBear
{
    public static readonly Vector3 Spot = new(1.2f, 0, 51f);

    private static readonly Color Fur = new(0.42f, 0.28f, 0.16f);

    public static void Build(World world, TownObjects town)
    {
        var tedy = world.CreateObject("Tedy");
        tedy.transform.position = Spot;
        tedy.transform.eulerAngles = new Vector3(0, 200, 0);
        Props.Part(world, tedy, MeshShape.Sphere, new Vector3(0, 0.18f, 0), new Vector3(0.34f, 0.36f, 0.3f), Fur, "TedyBody");
        Props.Part(world, tedy, MeshShape.Sphere, new Vector3(0, 0.45f, 0), new Vector3(0.24f), Fur, "TedyHead");
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            Props.Part(world, tedy, MeshShape.Sphere, new Vector3(x, 0.57f, 0), new Vector3(0.08f), Fur, "TedyEar");
            Props.Part(world, tedy, MeshShape.Sphere, new Vector3(x * 1.6f, 0.06f, -0.1f), new Vector3(0.12f), Fur, "TedyLeg");
        }

        TownBuild.Bulb(world, "TedyGlow", Spot + new Vector3(0, 2.4f, 0), new Color(0.8f, 0.85f, 1f), 1.2f, 5f, 0.05f);
        town.Tedy = TownBuild.Saved(tedy);
        town.TriggerTedy = TownBuild.Volume(world, "Tedy", Spot + new Vector3(0, 0, -1.5f), new Vector3(3.5f, 3f, 2.5f), name: "TriggerTedy");

        var child = Ghost.Create(world, "GhostTedy", Spot + new Vector3(0.7f, 0, 0.4f), 200);
        child.figure.height = 1.2f;
        town.GhostTedy = TownBuild.Saved(child.ghost);
        town.GhostTedy.SetActive(false);
    }
}
