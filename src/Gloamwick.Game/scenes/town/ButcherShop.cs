// The butcher's shop on the street's east side between the old houses and the motel: a tiled room
// under a red lamp, meat hooks hanging from the ceiling and the counter where the tool box lies. The
// butcher waits inside; the volume in the doorway lets him loose once station R has sent the player
// searching the town.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class ButcherShop
{
    public static readonly Vector3 Door = new(7f, 0, 44f);
    public static readonly Vector3 Counter = new(11.4f, 0, 41.6f);

    /// <summary>The shop under its ceiling.</summary>
    public static readonly Bounds Inside = Bounds.FromMinMax(new Vector3(7f, 0, 39.7f), new Vector3(14f, 3.3f, 48.3f));

    private static readonly Color Tiles = new(0.5f, 0.5f, 0.46f);
    private static readonly Color Blood = new(0.35f, 0.03f, 0.03f);

    public static void Build(World world, TownObjects town)
    {
        TownBuild.Solid(world, "ShopFrontNorth", new Vector3(7f, 1.6f, 46.4f), new Vector3(0.25f, 3.2f, 3.8f), Tiles);
        TownBuild.Solid(world, "ShopFrontSouth", new Vector3(7f, 1.6f, 41.6f), new Vector3(0.25f, 3.2f, 3.8f), Tiles);
        Props.Mesh(world, "ShopLintel", MeshShape.Box, new Vector3(7f, 2.75f, 44f), new Vector3(0.25f, 0.9f, 1.2f), Tiles);
        TownBuild.Solid(world, "ShopBack", new Vector3(14f, 1.6f, 44f), new Vector3(0.25f, 3.2f, 8.6f), Tiles);
        TownBuild.Solid(world, "ShopNorth", new Vector3(10.5f, 1.6f, 48.3f), new Vector3(7f, 3.2f, 0.25f), Tiles);
        TownBuild.Solid(world, "ShopSouth", new Vector3(10.5f, 1.6f, 39.7f), new Vector3(7f, 3.2f, 0.25f), Tiles);
        Props.Mesh(world, "ShopCeiling", MeshShape.Box, new Vector3(10.5f, 3.3f, 44f), new Vector3(7.4f, 0.2f, 8.8f), new Color(0.16f, 0.15f, 0.14f));
        Props.Mesh(world, "ShopSign", MeshShape.Box, new Vector3(6.8f, 3.6f, 44f), new Vector3(0.08f, 0.6f, 2.6f), Blood);
        Props.Mesh(world, "ShopFloorStain", MeshShape.Box, new Vector3(10.8f, 0.015f, 45f), new Vector3(2f, 0.01f, 1.4f), Blood);

        TownBuild.Solid(world, "ShopCounter", Counter + new Vector3(0, 0.5f, 0), new Vector3(3f, 1f, 0.8f), new Color(0.3f, 0.22f, 0.16f));
        for (var i = 0; i < 4; i++)
        {
            var hook = Props.Mesh(world, "MeatHook", MeshShape.Capsule, new Vector3(9.5f + i, 2.2f, 46.5f), new Vector3(0.35f, 0.9f, 0.3f), new Color(0.45f, 0.12f, 0.12f));
            hook.transform.eulerAngles = new Vector3(0, i * 30, 0);
        }

        TownBuild.Bulb(world, "ShopLamp", new Vector3(10.5f, 2.9f, 44f), new Color(1f, 0.25f, 0.2f), 1.6f, 8f, 0.14f);

        // The butcher waits at the back of the shop in line with its doorway, so he comes out at the
        // player the way a shot can meet him.
        town.ButcherObje = TownBuild.Volume(world, "Butcher", Door + new Vector3(-2.2f, 0, 0), new Vector3(2.6f, 3f, 3f), active: false, name: "ButcherObje");
        var butcher = Creature.Create(world, "ButcherAktif", new Vector3(12.6f, 0, Door.Z), town.Kit.player.player, 270);
        butcher.health.maxHealth = 70;
        CharacterLooks.ButcherLook.ApplyTo(butcher.figure);
        TownBuild.Stature(butcher, CharacterLooks.ButcherLook.Height);
        town.ButcherAktif = TownBuild.Lurking(butcher);

        var box = Props.Mesh(world, "ToolBox", MeshShape.Box, Counter + new Vector3(0, 1.12f, 0), new Vector3(0.55f, 0.25f, 0.3f), new Color(0.75f, 0.45f, 0.08f));
        box.GetComponent<MeshRenderer>()!.emission = new Color(0.3f, 0.16f, 0.02f);
        Props.Part(world, box, MeshShape.Box, new Vector3(0, 0.17f, 0), new Vector3(0.3f, 0.06f, 0.04f), new Color(0.2f, 0.2f, 0.2f), "ToolBoxHandle");
        box.tag = Interactor.KeyTag;
        var reach = box.AddComponent<BoxCollider>();
        reach.size = new Vector3(0.6f, 1.2f, 0.5f);
        reach.center = new Vector3(0, 0.4f, 0);
        TownBuild.Saved(box);
        var take = box.AddComponent<InteractiveObject>();
        take.movementType = MovementType.ToolBox;
        take.yokOlan = box;
        take.kasaRadar = town.KasaRadar;
        take.toolImage = town.Kit.hud.toolImage;
        take.motorDialog = town.DialogMotorTamir;
        take.OpenAd = town.Kit.openAd;
        Locks.Locked(take, town, town.Kit.hud.hints.motorText);
        town.ToolBox = take;
        world.CreateObject("ShopDoorway").transform.position = new Vector3(7.8f, 0, 44f);
        world.CreateObject("ShopFront").transform.position = Door + new Vector3(-1f, 0, 0);
        world.CreateObject("CounterFront").transform.position = Counter + new Vector3(0, 0, 1.2f);
    }
}
