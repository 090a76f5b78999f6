// Mike's spot on the street's west side: the townsman who got away, waiting under his porch lamp in
// front of his house, with the crate beside him where his shotgun and a box of shells lie. His dialog
// volume surrounds him; station L is the crate. The scene's shotgun template waits out of reach for
// ShotGunAktif to copy it into the player's hands.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Scenes.Town;

internal static class MikeSpot
{
    public static readonly Vector3 MikeFeet = new(-5.6f, 0, -6f);
    public static readonly Vector3 Crate = new(-5.8f, 0, -9f);

    private static readonly Color CrateWood = new(0.32f, 0.22f, 0.12f);

    public static void Build(World world, TownObjects town)
    {
        TownProps.House(world, new Vector3(-9.5f, 0, -6), new Vector3(6, 5f, 7), TownProps.Wall, litWindow: 0, solid: true);
        TownBuild.Bulb(world, "MikePorchLamp", new Vector3(-6.3f, 2.8f, -6.8f), new Color(1f, 0.68f, 0.35f), 2f, 8f);

        var mike = Friend.Create(world, "Mike", MikeFeet, 90);
        CharacterLooks.MikeLook.ApplyTo(mike.figure);
        town.Kit.AddFriend(mike.health);
        town.manDialog1 = TownBuild.Volume(world, "manDialog1", MikeFeet + new Vector3(1.2f, 0, 0), new Vector3(3.5f, 2.5f, 3.5f));
        town.Arrows[6] = TownBuild.Arrow(world, "ArrowG", MikeFeet + new Vector3(0, 3.3f, 0), active: true);
        town.Arrows[1] = TownBuild.Arrow(world, "ArrowB", MikeFeet + new Vector3(0, 2.5f, 0));

        TownBuild.Solid(world, "GunCrate", Crate + new Vector3(0, 0.4f, 0), new Vector3(1f, 0.8f, 0.7f), CrateWood).MadeOf(SurfaceKind.Planks);
        town.DialogGun = TownBuild.Saved(Shotgun(world, "DialogGun", Crate + new Vector3(0, 0.8f, 0)));
        var ammo = Props.Mesh(world, "DialogAmmo", MeshShape.Box, Crate + new Vector3(0.3f, 0.88f, 0.2f), new Vector3(0.22f, 0.12f, 0.16f), new Color(0.7f, 0.15f, 0.1f));
        ammo.GetComponent<MeshRenderer>()!.emission = new Color(0.25f, 0.04f, 0.02f);
        town.DialogAmmo = TownBuild.Saved(ammo);
        // The weapon's volume goes with the gun, so taking it is one checkpoint, not one each time the player passes.
        TownBuild.Child(town.DialogGun, TownBuild.Volume(world, "TriggerL", Crate + new Vector3(1.1f, 0, 0), new Vector3(2.2f, 2.5f, 2.2f), name: "TriggerLObje"));

        var handOver = TownBuild.Saved(world.CreateObject("ShotGunAktifObje"));
        handOver.AddComponent<ShotGunAktif>().ShotGunAktifOBjesi = handOver;
        handOver.SetActive(false);
        town.ShotGunAktifObje = handOver;

        // The template of the shotgun handed over, far below the street.
        var template = Shotgun(world, "ShotGun", new Vector3(0, -60, 0));
        template.tag = ShotGunAktif.ShotGunTag;
        Takeable(template, 0.8f);
    }

    /// <summary>Makes a shotgun lying in the world go into the hands when the player walks within <paramref name="reach"/> metres of it.</summary>
    internal static void Takeable(GameObject shotgun, float reach)
    {
        var sphere = shotgun.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = reach;
        shotgun.layer = LayerMask.IgnoreRaycast;
        shotgun.AddComponent<ShotgunInHand>();
    }

    /// <summary>A shotgun lying on its side, faintly lit so it reads in the dark.</summary>
    private static GameObject Shotgun(World world, string name, Vector3 position) => GunProps.Shotgun(world, name, null, position, 20);
}
