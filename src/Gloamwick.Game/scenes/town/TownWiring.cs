// Puts the town's behaviours on their objects and sets every field, as the level's designer would:
// the event script and the dialogs' second switcher on the player's body, the opening, Melisa's walk,
// the countdown, the lift's switch, the town's text controller with its labels found by name, the
// voices' subtitles, and every close button bound to its operations.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Menu;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

/// <summary>
/// Connects the finished town to its behaviours by adding the components that drive it and copying
/// objects from TownObjects and the kit into their fields. Wire is the entry point and expects the
/// areas, including TownDialogs.Build, to have filled TownObjects already. It builds the
/// TriggerSystem first, then hands that script to the dialog bindings, and returns it to the
/// caller. Several behaviours end up holding the same objects, so a change to one volume, canvas or
/// arrow is seen by all its holders. WalkingInterface stands apart: Wire does not call it, though
/// Script reads town.RootUI.
/// </summary>
internal static class TownWiring
{
    public const float GhostLifetime = 2f;

    /// <summary>
    /// The fields of TownObjects start as null and are read here once, by value. An area that fills
    /// one after this call leaves the behaviour with null, and a missing object that is
    /// dereferenced here, such as town.Timer or town.WomanWalk, stops the wiring with an exception.
    /// </summary>
    public static TriggerSystem Wire(World world, TownObjects town)
    {
        var kit = town.Kit;
        var camera = kit.player.camera;
        var glitch = camera.gameObject.AddComponent<GlitchEffect>();
        glitch.intensity = 0.8f;
        // Added switched off, so the camera shows no glitch at the start; the script receives the
        // reference and can enable it later.
        glitch.enabled = false;
        // These four objects come with the kit, so they get here the Saved call that the town's
        // builders make on their own objects as they create them.
        TownBuild.Saved(kit.player.pistol.gameObject);
        TownBuild.Saved(kit.player.shotgun.gameObject);
        TownBuild.Saved(kit.hud.keyImage);
        TownBuild.Saved(kit.hud.toolImage);
        kit.hud.keyImage.AddComponent<MotelKey>();

        // Has to run before Dialogs, which binds buttons to this script and looks up the
        // ManAndWoman that Script puts on the same object.
        var script = Script(world, town, glitch);
        Opening(world, town);
        Walk(town);
        Countdown(town);
        Lift(town);
        Dialogs(town, script);
        Texts(world, town);
        return script;
    }

    private static TriggerSystem Script(World world, TownObjects town, GlitchEffect glitch)
    {
        var kit = town.Kit;
        var s = kit.player.player.AddComponent<TriggerSystem>();
        // Both helpers look up dictionaries by exact, case-sensitive name, so a misspelt or
        // unbuilt entry throws during wiring instead of leaving a null field. Dialog keeps only
        // the canvas of each pair; the close button is used in Dialogs.
        GameObject St(string name) => town.Station(name);
        GameObject Dialog(string name) => town.Dialogs[name].Canvas;

        s.Glitch = glitch;
        s.MotorTamirCanvas = town.MotorTamirCanvas;
        s.MotorTimerAktif = town.MotorTimerAktif;
        s.YildirimSes = town.YildirimSes;
        s.ShotGunAktifObje = town.ShotGunAktifObje;
        s.ButcherAktif = town.ButcherAktif;
        s.ButcherObje = town.ButcherObje;
        s.BoomerAktif = town.BoomerAktif;
        s.BoomerObje = town.BoomerObje;
        // The timer's whole object, not the component. Countdown hangs womanDialog2 beneath it, so
        // its active state also decides whether that volume is live.
        s.TimerPasif = town.Timer.gameObject;
        s.TimerText = town.TimerTextObject;
        s.Cameram = kit.player.camera.gameObject;
        s.Ghost = town.Ghost;
        s.TriggerAObje = town.TriggerAObje;
        s.TriggerAAObje = town.TriggerAAObje;
        s.TriggerBObje = town.TriggerBObje;
        s.TriggerBCanvas = Dialog("TriggerBCanvas");
        s.TriggerCObje = St("TriggerCObje");
        s.TriggerCOlay = St("TriggerCOlay");
        s.TriggerCSes = St("TriggerCSes");
        s.TriggerDObje = St("TriggerDObje");
        s.TriggerDOlay = St("TriggerDOlay");
        s.TriggerACanvas = Dialog("TriggerACanvas");
        s.TriggerEObje = St("TriggerEObje");
        s.TriggerEObjeTwo = St("TriggerEObjeTwo");
        s.TriggerEOlay = St("TriggerEOlay");
        s.TriggerETelefon = St("TriggerETelefon");
        s.TriggerFAktif = St("TriggerFAktif");
        s.TriggerFObje = St("TriggerFObje");
        s.TriggerFOlay = St("TriggerFOlay");
        s.TriggerGObje = St("TriggerGObje");
        s.TriggerGOlay = St("TriggerGOlay");
        s.TriggerHObje = St("TriggerHObje");
        s.TriggerHObjeTwo = St("TriggerHObjeTwo");
        s.TriggerHSes = St("TriggerHSes");
        s.TriggerHOlay = St("TriggerHOlay");
        s.TriggerKObje = St("TriggerKObje");
        s.TriggerKSes = St("TriggerKSes");
        s.TriggerKOlay = St("TriggerKOlay");
        s.TriggerMObje = St("TriggerMObje");
        s.TriggerMOlay = St("TriggerMOlay");
        s.TriggerNObje = St("TriggerNObje");
        s.TriggerNOlay = St("TriggerNOlay");
        s.TriggerOObje = St("TriggerOObje");
        s.TriggerPObje = St("TriggerPObje");
        s.TriggerPOlay = St("TriggerPOlay");
        s.TriggerRCanvas = Dialog("TriggerRCanvas");
        s.VeraraDialogPasif = Dialog("VeraraDialog");
        s.TriggerRObje = St("TriggerRObje");
        s.TriggerEndObje = town.TriggerEndObje;
        s.TriggerEndCanvas = Dialog("TriggerEndCanvas");
        s.LeverOne = town.LeverOne;
        s.LeverTwo = town.LeverTwo;
        s.LeverTrigger = town.LeverTrigger;
        s.LeverImage = town.LeverImage;
        s.ToolImage = kit.hud.toolImage;
        s.TriggerPSwitch = town.TriggerPSwitch;
        s.motorCanvas1 = Dialog("motorCanvas1");
        s.motorDialog1 = town.motorDialog1;
        s.womanCanvas1 = Dialog("womanCanvas1");
        s.womanDialog1 = town.womanDialog1;
        s.womanCanvas2 = Dialog("womanCanvas2");
        s.womanDialog2 = town.womanDialog2;
        s.DialogWoman3 = town.DialogWoman3;
        s.manCanvas1 = Dialog("manCanvas1");
        s.manDialog1 = town.manDialog1;
        s.DialogGun = town.DialogGun;
        s.DialogAmmo = town.DialogAmmo;
        // Index follows letter: slot 0 is A and slot 7 is H. The array is created with eight null
        // slots, so an arrow that was not built passes through here as null without an error.
        s.ArrowA = town.Arrows[0];
        s.ArrowB = town.Arrows[1];
        s.ArrowC = town.Arrows[2];
        s.ArrowD = town.Arrows[3];
        s.ArrowE = town.Arrows[4];
        s.ArrowF = town.Arrows[5];
        s.ArrowG = town.Arrows[6];
        s.ArrowH = town.Arrows[7];
        s.Woman = town.Woman.friend;
        s.Telefon = town.Telefon;
        s.Trash = town.Trash;
        s.RadioSound = town.RadioSound;
        s.MotelUse = town.MotelUse;
        s.MotelKey = kit.hud.keyImage;
        s.MotelKeySound = town.MotelKeySound;
        s.MotorPasif = town.MotorPasif;
        s.MotorAktif = town.MotorAktif;
        s.TabelaRadar = town.TabelaRadar;
        s.DialogMotorTamir = town.DialogMotorTamir;
        s.DialogMotorEnd = town.DialogMotorEnd;
        s.DialogPortal = town.DialogPortal;
        s.MFPControllerAktif = town.MFPControllerAktif;
        s.RootUIPasif = town.RootUI;
        // This is the object that carries the script itself and ManAndWoman, so whatever is done
        // to it as a whole reaches them too.
        s.PlayerEndPasif = kit.player.player;
        s.VampirA = town.VampirA;
        s.FirstSaver = town.FirstSaver;
        s.Tedy = town.Tedy;
        s.TriggerTedy = town.TriggerTedy;
        s.GhostTedy = town.GhostTedy;
        s.PasifA = town.PasifA;
        s.PasifOA = town.PasifOA;
        s.OpenAd = kit.openAd;
        s.DeadPlayPass = kit.death.watchAds;
        s.instime = GhostLifetime;
        s.womanStep = TownBuild.Voice(world, "womanStep", GameSound.Footstep2, volume: 0.8f);
        s.ghostAudio = town.GhostCry;
        // The ghost's source was already made with the town, so it only needs its subtitle. The
        // three lines below create source and subtitle together, and all four write to the one
        // label town.Subtitle, which must exist by now.
        TownVoices.Subtitle(town.GhostCry, town, TownVoices.Cry);
        s.voiceThanks = TownVoices.Line(world, town, "voiceThanks", Speaker.Verara, TownVoices.Thanks);
        s.voiceWhereAm = TownVoices.Line(world, town, "voiceWhereAm", Speaker.Verara, TownVoices.WhereAm);
        s.voiceComplete = TownVoices.Line(world, town, "voiceComplete", Speaker.Verara, TownVoices.Complete);

        // Its six fields are copied from the script, so this block must stay below the assignments
        // above. Both components then act on the same canvases and volumes.
        var second = kit.player.player.AddComponent<ManAndWoman>();
        second.womanCanvas1 = s.womanCanvas1;
        second.womanDialog1 = s.womanDialog1;
        second.womanCanvas2 = s.womanCanvas2;
        second.womanDialog2 = s.womanDialog2;
        second.manCanvas1 = s.manCanvas1;
        second.manDialog1 = s.manDialog1;
        // The operation is bound by its name as a string; nameof makes the build fail if the
        // method is renamed without this line.
        kit.death.watchAds.onClick.AddPersistentListener(s, nameof(TriggerSystem.DeadPassPasif));
        return s;
    }

    /// <summary>The walking interface under one object: the level's display, the player's and the touch controls.</summary>
    public static GameObject WalkingInterface(World world, Kit.LevelKitParts kit)
    {
        // A single parent lets the walking interface be switched as one, which is the shape the
        // script's RootUIPasif field takes.
        var root = world.CreateObject("RootUI");
        kit.hud.canvas.transform.SetParent(root.transform, false);
        // Moves the icon's parent, not the icon, so anything else under that parent comes along.
        // The icon must therefore have a parent.
        kit.hud.defaultIcon.transform.parent!.SetParent(root.transform, false);
        // The touch controller is optional; without one the root holds just the display and the
        // icon's parent.
        if (kit.player.input.touchController is { } touch)
        {
            Canvas(touch.transform).SetParent(root.transform, false);
        }
        return root;
    }

    /// <summary>
    /// Climbs from the given transform, itself included, to the nearest one with a Canvas
    /// component. For a stick inside a panel inside a canvas it takes two steps and returns the
    /// canvas; if none is found it returns the topmost ancestor, never null.
    /// </summary>
    private static Transform Canvas(Transform inside)
    {
        while (inside.gameObject.GetComponent<Engine.UI.Canvas>() is null && inside.parent is { } parent)
        {
            inside = parent;
        }

        return inside;
    }

    /// <summary>
    /// The opening lives on its own object, but womanDialog1, the first arrow and Melisa's friend
    /// object are the same ones the script holds.
    /// </summary>
    private static void Opening(World world, TownObjects town)
    {
        var opening = TownBuild.Saved(world.CreateObject("Body"));
        var body = opening.AddComponent<Body>();
        body.BodySkin = town.BodySkin;
        body.WomanAktif = town.Woman.friend;
        body.WomanPasif = town.WomanPasif;
        body.womanDialog = town.womanDialog1;
        body.ArrowA = town.Arrows[0];
        body.SiyahEkran = town.SiyahEkran;
        body.Kayalar = town.Kayalar;
        body.BodySound = town.BodySound;
        body.Koruma = town.Koruma;
    }

    /// <summary>
    /// The WomanAnimator already exists on the town's side, so this only fills its fields. Its
    /// VeraraDialog is the canvas the script knows as VeraraDialogPasif.
    /// </summary>
    private static void Walk(TownObjects town)
    {
        var walk = town.WomanWalk;
        walk.OldDoor = town.OldDoor;
        walk.DoorColl = town.DoorColl;
        walk.WomanDialog2 = town.womanDialog2;
        walk.womanStepDest = town.womanStepDest;
        walk.VeraraDialog = town.Dialogs["VeraraDialog"].Canvas;
    }

    // Melisa's second volume lives under the countdown, so it is there only once the old door has
    // started the first-aid task: the walk's end alone does not bring it up.
    private static void Countdown(TownObjects town)
    {
        var timer = town.Timer;
        // The script was given the label's object to switch; the timer needs the Text component on
        // it to write into.
        timer.timerText = town.TimerTextObject.GetComponent<Text>()!;
        timer.DeadPanel = town.Kit.death.deadPanel;
        timer.ToolImage = town.Kit.hud.toolImage;
        timer.Player = town.Kit.health;
        TownBuild.Child(timer.gameObject, town.womanDialog2);
    }

    /// <summary>
    /// LeverImage, DialogPortal and OpenAd are also held by the script, so the lift and the script
    /// both act on them.
    /// </summary>
    private static void Lift(TownObjects town)
    {
        var lift = town.Switch;
        lift.SceneLevelC = town.SceneLevelC;
        lift.LeverImage = town.LeverImage;
        lift.TriggerRActive = town.TriggerRActive;
        lift.ToolOpen = town.ToolOpen;
        lift.ToolClose = town.ToolClose;
        lift.DialogPortal = town.DialogPortal;
        lift.OpenAd = town.Kit.openAd;
    }

    private static void Dialogs(TownObjects town, TriggerSystem script)
    {
        // Found on the player's object, where Script added it.
        var second = script.GetComponent<ManAndWoman>()!;
        // Each call adds a listener to the canvas's close button and replaces none, so one press
        // on womanCanvas1 reaches the script, ManAndWoman and the walk. The nine canvases of
        // TownDialogs.Lines all have a binding below; a tenth added there needs its own, or its
        // button calls nothing.
        void Bind(string canvas, Behaviour target, string operation) => town.Dialogs[canvas].Close.onClick.AddPersistentListener(target, operation);

        Bind("womanCanvas1", script, nameof(TriggerSystem.WomanCanvasPasif1));
        Bind("womanCanvas1", second, nameof(ManAndWoman.WomanCanvasPasif1));
        Bind("womanCanvas1", town.WomanWalk, nameof(WomanAnimator.WomanAnimAktif));
        Bind("womanCanvas2", script, nameof(TriggerSystem.WomanCanvasPasif2));
        Bind("womanCanvas2", second, nameof(ManAndWoman.WomanCanvasPasif2));
        Bind("manCanvas1", script, nameof(TriggerSystem.ManCanvasPasif1));
        Bind("manCanvas1", second, nameof(ManAndWoman.ManCanvasPasif1));
        Bind("VeraraDialog", script, nameof(TriggerSystem.VeraraHelpClose));
        Bind("TriggerACanvas", script, nameof(TriggerSystem.TriggerACanvasPasif));
        Bind("TriggerBCanvas", script, nameof(TriggerSystem.TriggerBCanvasPasif));
        Bind("TriggerRCanvas", script, nameof(TriggerSystem.TriggerRCanvasPasif));
        Bind("TriggerEndCanvas", script, nameof(TriggerSystem.TriggerEndCanvasPasif));
        Bind("motorCanvas1", script, nameof(TriggerSystem.MotorCanvasPasif1));
    }

    private static void Texts(World world, TownObjects town)
    {
        var kit = town.Kit;
        var dil = world.CreateObject("DilLevelB").AddComponent<DilLevelB>();
        // Labels are matched by object name under these roots, so renaming a label in
        // TownDialogs.Lines also means changing the name expected here. For the pause and death
        // panels the parent is passed, which widens the search beyond the panel.
        LabelWiring.ByName(dil, kit.hud.canvas, kit.pausePanel.transform.parent!.gameObject, kit.death.deadPanel.transform.parent!.gameObject, kit.loadPanel, town.TownCanvas);
        // The loading panel names its tip after the kit's own panel builder.
        dil.TipText = kit.loadPanel.transform.Find(Ui.LoadingPanel.TipsTextName)!.gameObject.GetComponent<Text>()!;
        // Kept last so that the labels and TipText are in place before the English text is shown.
        dil.ShowEnglishAsDesigned();
    }
}
