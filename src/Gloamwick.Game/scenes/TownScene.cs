// The cursed town, "LevelB": after the crash Verara comes to by the wrecked motorcycle at the town's
// southern edge and plays the whole course of the town's event script to the repaired motorcycle and
// the ride out. The level kit gives the player and the panels; each area of the town is built by its
// own builder in scenes/town, and TownWiring puts the behaviours on what they made.
using Gloamwick.Engine;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Town;

namespace Gloamwick.Game.Scenes;

public static class TownScene
{
    public const string Name = SceneNames.LevelB;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Physics.gravity = new System.Numerics.Vector3(0, -9.81f, 0);
        var kit = LevelKit.Build(world, new LevelKitOptions { PlayerFeet = CrashSite.PlayerStart, PlayerYaw = 0 });
        kit.player.camera.ambientLight = new Engine.Core.Color(0.03f, 0.03f, 0.045f);
        var town = new TownObjects(kit);
        town.RootUI = TownWiring.WalkingInterface(world, kit);
        TownSky.Build(world, town);
        TownDialogs.Build(world, town);
        CrashSite.Build(world, town);
        Cabin.Build(world, town);
        Street.Build(world, town);
        MikeSpot.Build(world, town);
        OldHouse.Build(world, town);
        PhoneBox.Build(world, town);
        Scares.Build(world, town);
        TeddyBear.Build(world, town);
        Motel.Build(world, town);
        ButcherShop.Build(world, town);
        RepairSpot.Build(world, town);
        TownWiring.Wire(world, town);
    }
}
