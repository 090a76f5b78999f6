// "LevelFour": the basement, where the chapter ends. The floor opens in its pause state (the pause
// panel shown and the game at 1 % speed, PauseLevelFour) until the player resumes. Half a second of
// game time in, a screaming ghost lunges up in front of the player and is gone 4 s later with a
// burst, and the last sound follows (LevelFour). Then the tap-to-continue panel comes up
// (LevelFourDevam), whose button goes back to the menu through the loading screen
// (LevelAtlama.PlayMenu). It saves the chapter's slot as it starts. The room: bare concrete, pipes under the ceiling, the boiler, gurneys with
// covered bodies and blood.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;
using H = Gloamwick.Game.Scenes.Hospital.HospitalShell;
using P = Gloamwick.Game.Scenes.Hospital.HospitalProps;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Hospital;

public static class LevelFourScene
{
    public const string Name = SceneNames.LevelFour;
    public const string DevamButtonName = "DevamButon";

    private static readonly Color Pipe = new(0.28f, 0.24f, 0.2f);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var floor = HospitalFloor.Build(world, 4, new Vector3(0, 0.05f, 1.5f), 0);
        Basement(world);

        // The chapter's last floor has no locked door to save it: without this a continue after the
        // end would replay the third floor.
        floor.Hud.AddComponent<LevelCSave>().saveSlot = ChapterSave.Slot;
        var opening = floor.Hud.AddComponent<PauseLevelFour>();
        opening.FourPauseButon = floor.Kit.pausePanel;

        var scream = HospitalGhosts.Figure(world, "Scream", new Vector3(0, 0, 3.1f), 180);
        scream.animator.SetTrigger(GhostController.GrabTrigger);
        scream.figure.emission = new Color(0.5f, 0.52f, 0.58f);
        var scare = world.CreateObject("LevelFour");
        scare.transform.position = new Vector3(0, 1.6f, 3);
        scare.AddComponent<AudioSource>().playOnAwake = false;
        var closing = scare.AddComponent<LevelFour>();
        closing.Scream = scream.ghost;
        closing.Puf = SoundLibrary.Get(world, GameSound.Thunder);
        closing.bastard = HospitalFloor.Sound(world, "bastard", GameSound.Cry, new Vector3(0, 1.6f, 8), playOnAwake: false, shown: true);
        closing.bastard.pitch = 0.6f;

        var devam = UiKit.Layer(world, floor.Hud, "DevamPanel");
        var veil = devam.AddComponent<Image>();
        veil.color = new Color(0, 0, 0, 0.75f);
        var onward = UiKit.Button(world, devam, DevamButtonName, "Please tap to continue..", new Vector2(0, -120), new Vector2(900, 120), UiTheme.BodySize, labelName: "DevamText");
        onward.key = KeyCode.Return;
        onward.padButton = GamepadButton.South;
        UiKit.Label(world, onward.gameObject, "DevamKeys", "[Enter] (A)", new Vector2(0, -44), new Vector2(400, 30), 22).color = UiTheme.Muted;
        var jumps = floor.Hud.AddComponent<LevelAtlama>();
        onward.onClick.AddPersistentListener(jumps, nameof(LevelAtlama.PlayMenu));
        devam.SetActive(false);
        floor.Hud.AddComponent<LevelFourDevam>().DevamPanel = devam;
        HospitalFloor.Texts<FiveDil>(floor, devam);
    }

    private static void Basement(World world)
    {
        H.Floor(world, "BasementFloor", new Vector2(-5, 0), new Vector2(5, 14), HospitalLooks.Concrete);
        H.Ceiling(world, "BasementCeiling", new Vector2(-5, 0), new Vector2(5, 14), new Color(0.2f, 0.2f, 0.19f));
        H.Wall(world, "BasementSouth", new Vector2(-5, 0), new Vector2(5, 0), HospitalLooks.Concrete, 5);
        H.Wall(world, "BasementNorth", new Vector2(-5, 14), new Vector2(5, 14), HospitalLooks.Concrete);
        H.Wall(world, "BasementWest", new Vector2(-5, 0), new Vector2(-5, 14), HospitalLooks.Concrete);
        H.Wall(world, "BasementEast", new Vector2(5, 0), new Vector2(5, 14), HospitalLooks.Concrete);
        foreach (var x in new[] { -3.5f, -3.1f, 3.3f })
        {
            Props.Mesh(world, "Pipe", MeshShape.Cylinder, new Vector3(x, 2.7f, 7), new Vector3(0.18f, 14f, 0.18f), Pipe).transform.eulerAngles = new Vector3(90, 0, 0);
        }

        var boiler = H.Solid(world, "Boiler", new Vector3(3.6f, 1.1f, 11.5f), new Vector3(1.8f, 2.2f, 2.2f), new Color(0.25f, 0.2f, 0.17f));
        var glow = Props.Part(world, boiler, MeshShape.Box, new Vector3(-0.91f, -0.6f, 0), new Vector3(0.02f, 0.3f, 0.5f), new Color(0.9f, 0.35f, 0.1f), "Grate");
        glow.GetComponent<MeshRenderer>()!.emission = new Color(0.8f, 0.25f, 0.05f);
        var fire = glow.AddComponent<Light>();
        fire.color = new Color(1f, 0.45f, 0.2f);
        fire.intensity = 1.2f;
        fire.range = 5f;
        ParticleLooks.Halo(glow, new Color(0.9f, 0.35f, 0.1f, 0.6f), 0.25f, -Vector3.UnitX);
        for (var i = 0; i < 3; i++)
        {
            var gurney = P.Trolley(world, "Gurney", new Vector3(-3.2f, 0, 4 + (i * 2.6f)), 90);
            Props.Part(world, gurney, MeshShape.Capsule, new Vector3(0, 1.02f, 0), new Vector3(0.45f, 0.3f, 1.7f), P.Sheet, "Body").transform.localEulerAngles = new Vector3(90, 0, 0);
        }

        P.BloodPool(world, new Vector3(-1.5f, 0, 6.5f), 1.1f, 70);
        P.BloodPool(world, new Vector3(0.8f, 0, 10.5f), 0.7f, 190);
        P.Wheelchair(world, "BasementWheelchair", new Vector3(1.8f, 0, 7.5f), 140);
        P.StripLight(world, "BasementLight", new Vector3(0, 0, 4), 0.7f, 6f, failing: true, tint: new Color(0.85f, 0.9f, 0.75f));
        P.StripLight(world, "BasementLight", new Vector3(0, 0, 10), 0.5f, 5f, failing: true);
    }
}
