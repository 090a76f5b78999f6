// The old house on the street's east side, boarded and dark, with the first-aid kit on a bench on its
// porch. Melisa's walk ends by opening the way (its blocker goes) and bringing up the kit; taking it
// slams the front door behind it and starts the countdown to bring it to her. Stepping onto the
// porch ("PasifA") makes the figure standing at its dark corner vanish and turns the arrows towards
// the cabin.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class OldHouse
{
    public const int Seconds = 40;

    public static readonly Vector3 Front = new(6.6f, 0, 5f);
    public static readonly Vector3 KitSpot = new(7.3f, 0.62f, 3.8f);

    private static readonly Color Rotten = new(0.2f, 0.17f, 0.14f);
    private static readonly Color Boards = new(0.25f, 0.18f, 0.12f);

    public static void Build(World world, TownObjects town)
    {
        var house = new Vector3(11f, 0, 5f);
        TownBuild.Solid(world, "OldHouse", house + new Vector3(0, 2.6f, 0), new Vector3(7f, 5.2f, 8f), Rotten).MadeOf(SurfaceKind.Planks);
        var roof = Props.Mesh(world, "OldHouseRoof", MeshShape.Box, house + new Vector3(0, 5.2f, 0), new Vector3(5f, 5f, 8.6f), TownProps.Roof).MadeOf(SurfaceKind.Planks);
        roof.transform.eulerAngles = new Vector3(0, 0, 45);
        Props.Mesh(world, "OldPorch", MeshShape.Box, house + new Vector3(-4.1f, 0.05f, 0), new Vector3(1.4f, 0.1f, 6f), Boards).MadeOf(SurfaceKind.Planks);
        TownBuild.Solid(world, "PorchBench", KitSpot + new Vector3(0.2f, -0.35f, 0), new Vector3(0.6f, 0.5f, 1.4f), Boards).MadeOf(SurfaceKind.Planks);
        for (var i = 0; i < 3; i++)
        {
            var plank = Props.Mesh(world, "WindowBoard", MeshShape.Box, house + new Vector3(-3.53f, 2.2f + (i * 0.35f), 2.4f), new Vector3(0.05f, 0.18f, 1.4f), Boards).MadeOf(SurfaceKind.Planks);
            plank.transform.eulerAngles = new Vector3(i * 9 - 9, 0, 0);
        }

        // The door: standing open on the dark hall until the kit is taken, then slammed shut.
        var doorOpen = Props.Mesh(world, "oldDoorOpen", MeshShape.Box, house + new Vector3(-3.9f, 1.05f, -0.5f), new Vector3(0.08f, 2.1f, 1f), Boards).MadeOf(SurfaceKind.Planks);
        doorOpen.transform.eulerAngles = new Vector3(0, 70, 0);
        Props.Mesh(world, "OldHall", MeshShape.Box, house + new Vector3(-3.52f, 1.05f, 0), new Vector3(0.04f, 2.1f, 1f), new Color(0.01f, 0.01f, 0.01f));
        var doorShut = Props.Mesh(world, "oldDoorClose", MeshShape.Box, house + new Vector3(-3.56f, 1.05f, 0), new Vector3(0.08f, 2.1f, 1f), Boards).MadeOf(SurfaceKind.Planks);
        TownBuild.Saved(doorOpen);
        TownBuild.Saved(doorShut).SetActive(false);
        TownBuild.Bulb(world, "PorchLamp", house + new Vector3(-3.7f, 2.7f, -1.2f), new Color(0.9f, 0.5f, 0.25f), 1.4f, 7f, 0.12f);

        // Until Melisa lies down the porch steps are blocked and the kit is not there to take.
        town.DoorColl = TownBuild.Saved(TownBuild.Wall(world, "DoorColl", house + new Vector3(-4.9f, 1f, 0), new Vector3(0.3f, 2f, 6.4f)));
        var kit = Props.Mesh(world, "OldDoor", MeshShape.Box, KitSpot, new Vector3(0.4f, 0.25f, 0.3f), new Color(0.85f, 0.85f, 0.82f));
        Props.Part(world, kit, MeshShape.Box, new Vector3(0, 0.03f, -0.152f), new Vector3(0.2f, 0.06f, 0.01f), new Color(0.8f, 0.05f, 0.05f), "KitCrossA").GetComponent<MeshRenderer>()!.emission = new Color(0.5f, 0.02f, 0.02f);
        Props.Part(world, kit, MeshShape.Box, new Vector3(0, 0.03f, -0.152f), new Vector3(0.06f, 0.2f, 0.01f), new Color(0.8f, 0.05f, 0.05f), "KitCrossB").GetComponent<MeshRenderer>()!.emission = new Color(0.5f, 0.02f, 0.02f);
        kit.GetComponent<MeshRenderer>()!.emission = new Color(0.12f, 0.12f, 0.11f);
        kit.tag = Interactor.OldDoorTag;
        // Its reach rises to eye height, so a player standing on the porch finds it without stooping.
        var reach = kit.AddComponent<BoxCollider>();
        reach.size = new Vector3(0.5f, 2f, 0.5f);
        reach.center = new Vector3(0, 0.6f, 0);
        TownBuild.Saved(kit).SetActive(false);
        town.OldDoor = kit;

        var countdown = TownBuild.Saved(world.CreateObject("TimerPasif"));
        var timer = countdown.AddComponent<WorldInteraction.Timer>();
        timer.timeLeft = Seconds;
        countdown.SetActive(false);
        town.Timer = timer;

        var use = kit.AddComponent<InteractiveObject>();
        use.movementType = MovementType.OldDoor;
        use.yokOlan = kit;
        use.timerAktif = countdown;
        use.oldDoorOpen = doorOpen;
        use.oldDoorClose = doorShut;
        use.openSound = SoundLibrary.Source(world, "OldDoorSlam", GameSound.DoorClose);
        use.interactText = town.Kit.hud.hints.medText;

        town.PasifA = TownBuild.Volume(world, "PasifA", Front, new Vector3(2.2f, 2.6f, 4f));
        var face = Creature.Figure(world, "PasifOA", house + new Vector3(-4.1f, 0.05f, 2.7f), 270, FigurePoses.Look);
        face.GetComponent<CharacterFigure>()!.emission = new Color(0.08f, 0.08f, 0.07f);
        town.PasifOA = TownBuild.Saved(face);
        town.Arrows[2] = TownBuild.Arrow(world, "ArrowC", Front + new Vector3(-0.6f, 2.8f, 0));
    }
}
