// The level kit's test room, reached with --scene Kit and never part of the game's flow: a dark
// room, lit by two ceiling lamps and the flashlight in the player's hand (X switches it), split by
// a wall with a door (a Rotate interactive object) into the front, where the player starts beside
// a friend and a locked chest, and the back, where the key hangs at eye height (a Key checkpoint)
// and a creature waits to be released by the key. Everything the kit builds is there:
// the level menu, the settings, the death and respawn panels. The key, the door, the creature, the
// exit lamps and the key icon carry SaveableObject, so a respawn brings the room back as saved.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes;

public static class KitScene
{
    public const string Name = SceneNames.Kit;

    /// <summary>The key hangs where a standing player's eye looks, so the level look-and-use ray meets it.</summary>
    public const float EyeHeight = 1.65f;

    private static readonly Color Plaster = new(0.46f, 0.43f, 0.4f);
    private static readonly Color Wood = new(0.36f, 0.22f, 0.12f);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Room(world);
        Lamp(world, "Lamp", new Vector3(0, 2.7f, -2.5f), 0.2f, new Color(1f, 0.78f, 0.55f), 1.5f, 9f);
        Lamp(world, "Lamp", new Vector3(2f, 2.7f, 4.2f), 0.2f, new Color(0.85f, 0.9f, 1f), 1.1f, 9f);

        var kit = LevelKit.Build(world, new LevelKitOptions { PlayerFeet = new Vector3(0, 0.05f, -4f) });
        // Dark between the lamps: the ceiling lamps and the flashlight make the pools the player walks between.
        kit.player.camera.ambientLight = new Color(0.028f, 0.025f, 0.026f);
        HandFlashlight.Carry(world, kit, on: true);
        var lockSound = SoundLibrary.Source(world, "LockSound", GameSound.DoorClose);

        Door(world, kit, lockSound);
        Chest(world, kit, lockSound);
        var creature = Creature.Create(world, "Creature", new Vector3(-3.5f, 0, 5f), kit.player.player, 150f);
        creature.creature.AddComponent<SaveableObject>().saveId = "Creature";
        creature.creature.SetActive(false);
        Key(world, kit, creature.creature, lockSound);

        var friend = Friend.Create(world, "Melisa", new Vector3(-3.8f, 0, -3f), 60f);
        kit.AddFriend(friend.health);
    }

    /// <summary>Floor, ceiling, four walls and the dividing wall with its doorway from x -0.6 to 0.6.</summary>
    private static void Room(World world)
    {
        Solid(world, "Floor", new Vector3(0, -0.25f, 0), new Vector3(12, 0.5f, 12), new Color(0.24f, 0.2f, 0.17f), SurfaceKind.Planks);
        Solid(world, "Ceiling", new Vector3(0, 3.1f, 0), new Vector3(12, 0.2f, 12), new Color(0.2f, 0.19f, 0.18f), SurfaceKind.Plaster);
        Solid(world, "WallNorth", new Vector3(0, 1.5f, 6), new Vector3(12, 3, 0.3f), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "WallSouth", new Vector3(0, 1.5f, -6), new Vector3(12, 3, 0.3f), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "WallEast", new Vector3(6, 1.5f, 0), new Vector3(0.3f, 3, 12), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "WallWest", new Vector3(-6, 1.5f, 0), new Vector3(0.3f, 3, 12), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "DividerWest", new Vector3(-3.3f, 1.5f, 2), new Vector3(5.4f, 3, 0.2f), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "DividerEast", new Vector3(3.3f, 1.5f, 2), new Vector3(5.4f, 3, 0.2f), Plaster, SurfaceKind.Wallpaper);
        Solid(world, "DoorLintel", new Vector3(0, 2.6f, 2), new Vector3(1.2f, 0.8f, 0.2f), Plaster, SurfaceKind.Wallpaper);
    }

    /// <summary>The door, hinged at the doorway's west post, swinging 100 degrees into the back room.</summary>
    private static void Door(World world, LevelKitParts kit, AudioSource lockSound)
    {
        var door = world.CreateObject("Door");
        door.tag = Interactor.DoorTag;
        door.transform.position = new Vector3(-0.6f, 0, 2f);
        var frame = door.AddComponent<BoxCollider>();
        frame.center = new Vector3(0.6f, 1.1f, 0);
        frame.size = new Vector3(1.2f, 2.2f, 0.08f);
        Props.Part(world, door, MeshShape.Box, new Vector3(0.6f, 1.1f, 0), new Vector3(1.2f, 2.2f, 0.08f), Wood, name: "DoorPanel").MadeOf(SurfaceKind.Planks);
        Props.Part(world, door, MeshShape.Sphere, new Vector3(1.05f, 1.05f, -0.07f), new Vector3(0.08f), new Color(0.7f, 0.6f, 0.3f), name: "DoorKnob");
        Marker(world, "Doorway", new Vector3(0f, 0, 2f));
        Marker(world, "BackSpot", new Vector3(0f, 0, 3.5f));
        Marker(world, "DoorSpot", new Vector3(0f, 0, 0.6f));
        door.AddComponent<SaveableObject>().saveId = "Door";

        var use = door.AddComponent<InteractiveObject>();
        use.movementType = MovementType.Rotate;
        use.openPosition = new Vector3(0, -100, 0);
        use.closedPosition = Vector3.Zero;
        use.animationTime = 1f;
        use.openSound = SoundLibrary.Source(world, "DoorSound", GameSound.DoorOpen);
        Locked(use, kit, lockSound, kit.hud.hints.doorText);
    }

    /// <summary>A locked chest by the east wall: a use plays the lock and shows "IS LOCKED" with its notice.</summary>
    private static void Chest(World world, LevelKitParts kit, AudioSource lockSound)
    {
        var chest = Props.Mesh(world, "Chest", MeshShape.Box, new Vector3(4.6f, 0.45f, -1.5f), new Vector3(1.1f, 0.9f, 0.7f), Wood).MadeOf(SurfaceKind.Planks);
        chest.tag = Interactor.DoorTag;
        chest.AddComponent<BoxCollider>().size = new Vector3(1.1f, 0.9f, 0.7f);
        Props.Part(world, chest, MeshShape.Box, new Vector3(0, 0.1f, -0.36f), new Vector3(0.14f, 0.18f, 0.04f), new Color(0.75f, 0.65f, 0.3f), name: "ChestLock");
        var use = chest.AddComponent<InteractiveObject>();
        use.movementType = MovementType.Rotate;
        use.isLocked = true;
        Locked(use, kit, lockSound, kit.hud.hints.kasaText);
    }

    /// <summary>The key on its board in the back room: taking it saves, lights the exit and releases the creature.</summary>
    private static void Key(World world, LevelKitParts kit, GameObject creature, AudioSource lockSound)
    {
        Props.Mesh(world, "KeyBoard", MeshShape.Box, new Vector3(2.5f, EyeHeight, 5.8f), new Vector3(0.8f, 0.6f, 0.05f), Wood).MadeOf(SurfaceKind.Planks);
        var key = Props.Mesh(world, "Key", MeshShape.Box, new Vector3(2.5f, EyeHeight, 5.74f), new Vector3(0.12f, 0.3f, 0.04f), new Color(0.95f, 0.78f, 0.25f));
        key.GetComponent<MeshRenderer>()!.emission = new Color(0.3f, 0.22f, 0.05f);
        key.tag = Interactor.KeyTag;
        key.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.2f);
        key.AddComponent<SaveableObject>().saveId = "Key";
        Marker(world, "KeySpot", new Vector3(2.5f, 0, 4.2f));

        var exitShut = ExitLamp(world, "ExitShut", new Color(0.9f, 0.1f, 0.08f));
        var exitOpen = ExitLamp(world, "ExitOpen", new Color(0.1f, 0.9f, 0.2f));
        exitOpen.SetActive(false);
        kit.hud.keyImage.AddComponent<SaveableObject>().saveId = "KeyImage";

        var use = key.AddComponent<InteractiveObject>();
        use.movementType = MovementType.Key;
        use.yokOlan = key;
        use.keyImage = kit.hud.keyImage;
        use.motelDoorAktif = exitOpen;
        use.motelDoorPasif = exitShut;
        use.boomerTrigger = creature;
        use.OpenAd = kit.openAd;
        Locked(use, kit, lockSound, kit.hud.hints.keyText);
    }

    /// <summary>What a locked use shows: its hint, the lock sound and the notice of the display.</summary>
    private static void Locked(InteractiveObject use, LevelKitParts kit, AudioSource lockSound, Engine.UI.Text hint)
    {
        use.lockSound = lockSound;
        use.interactText = hint;
        use.rawImage = kit.hud.lockNotice;
        use.closeImage = kit.hud.closeImage;
        use.closeButton = kit.hud.closeButton;
    }

    /// <summary>A lamp over the exit in the south wall, saved so a restore shows the exit as it was.</summary>
    private static GameObject ExitLamp(World world, string name, Color colour)
    {
        var lamp = Lamp(world, name, new Vector3(0, 2.5f, -5.8f), 0.25f, colour, 0.8f, 4f);
        lamp.AddComponent<SaveableObject>().saveId = name;
        return lamp;
    }

    /// <summary>A glowing bulb with its light.</summary>
    private static GameObject Lamp(World world, string name, Vector3 position, float size, Color colour, float intensity, float range)
    {
        var bulb = Props.Mesh(world, name, MeshShape.Sphere, position, new Vector3(size), colour);
        TownProps.Glow(bulb, colour, intensity, range, size);
        return bulb;
    }

    private static void Marker(World world, string name, Vector3 position) => world.CreateObject(name).transform.position = position;

    private static void Solid(World world, string name, Vector3 position, Vector3 size, Color colour, SurfaceKind surface) =>
        Props.Mesh(world, name, MeshShape.Box, position, size, colour).MadeOf(surface).AddComponent<BoxCollider>().size = size;
}
