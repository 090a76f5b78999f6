// "Trainer": the tutorial course with the level kit's player, display and radar, the tutorial's own
// pause and store panels, and the instruction panels. Trainer sits on the player's body, so the
// station volumes it walks into reach it; every panel button and the kit's tutorial buttons call the
// Trainer operation they are named after. The pistol starts with five rounds and no spare ones, so
// the range empties it and the out-of-bullets post that follows makes sense; the store's free option
// reveals a box of twelve bullets by the path. TrainerDil owns every label by its field's name.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Menu;

namespace Gloamwick.Game.Scenes.Tutorial;

public static class TrainerScene
{
    public const int StartingRounds = 5;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var course = TrainerCourse.Build(world);
        var kit = LevelKit.Build(world, new LevelKitOptions
        {
            PlayerFeet = TrainerCourse.PlayerStart,
            TutorialMenus = true,
            Radar = true,
            RemoveSpareShells = false,
            Tip = "<color=#ee2c2c><b>TIP: </b></color>DON'T FORGET TO SAVE THE GAME..",
        });
        kit.player.camera.ambientLight = new Color(0.035f, 0.033f, 0.033f);
        kit.player.pistol.startLoaded = StartingRounds;
        SoundLibrary.Source(world, "TrainerMusic", GameSound.MusicDrone, loop: true, playOnAwake: true).volume = 0.35f;

        var panels = TrainerPanels.Build(world);
        var trainer = kit.player.player.AddComponent<Trainer>();
        trainer.TrainerPanel = panels.TrainerPanel;
        trainer.ControlPanel = panels.ControlPanel;
        trainer.BlackLeft = panels.BlackLeft;
        trainer.BlackRight = panels.BlackRight;
        trainer.DoorPanel = panels.DoorPanel;
        trainer.DoorObje = course.DoorObje;
        trainer.RadarPanel = panels.RadarPanel;
        trainer.RadarObje = course.RadarObje;
        trainer.GunPanel = panels.GunPanel;
        trainer.GunObje = course.GunObje;
        trainer.BulletObje = course.BulletObje;
        trainer.ShotPanel = panels.ShotPanel;
        trainer.ShotObje = course.ShotObje;
        trainer.BulletPanel = panels.BulletPanel;
        trainer.PauseArrow = panels.PauseArrow;
        trainer.SkipPanel = panels.SkipPanel;
        trainer.PausePanel = kit.pausePanel;
        trainer.StorePanel = kit.storePanel!;
        trainer.FreeObje = course.FreeObje;
        trainer.PauseButon = kit.hud.pauseButton.gameObject;
        trainer.SkipButon = Child(kit.pausePanel, TutorialPausePanels.SkipName).gameObject;
        trainer.LoadingPanel = kit.loadPanel;
        kit.hud.pauseButton.gameObject.SetActive(false);

        foreach (var (operation, button) in panels.Buttons)
        {
            button.onClick.AddPersistentListener(trainer, operation);
        }

        kit.hud.pauseButton.onClick.AddPersistentListener(trainer, nameof(Trainer.PanelPause));
        Bind(kit.pausePanel, TutorialPausePanels.ResumeName, trainer, nameof(Trainer.ResumeBtn));
        Bind(kit.pausePanel, TutorialPausePanels.StoreName, trainer, nameof(Trainer.PanelStore));
        Bind(kit.pausePanel, TutorialPausePanels.MainName, trainer, nameof(Trainer.MainMnu));
        Bind(kit.pausePanel, TutorialPausePanels.SkipName, trainer, nameof(Trainer.SkipTrainer));
        Bind(kit.storePanel!, TutorialPausePanels.FreeName, trainer, nameof(Trainer.FreeButton));
        Bind(kit.storePanel!, TutorialPausePanels.StoreCloseName, trainer, nameof(Trainer.StoreClose));

        panels.Canvas.AddComponent<PanelCursor>().panels =
        [
            panels.TrainerPanel, panels.ControlPanel, panels.DoorPanel, panels.RadarPanel, panels.GunPanel, panels.ShotPanel,
            panels.BulletPanel, panels.SkipPanel, kit.pausePanel, kit.storePanel!, kit.settings.panel,
        ];

        var texts = panels.Canvas.AddComponent<TrainerDil>();
        LabelWiring.ByName(texts, panels.Canvas, kit.pausePanel, kit.storePanel!, kit.loadPanel);
    }

    private static void Bind(GameObject panel, string name, Trainer trainer, string operation) =>
        Child(panel, name).onClick.AddPersistentListener(trainer, operation);

    /// <summary>The button of that name anywhere under the panel.</summary>
    private static Button Child(GameObject panel, string name)
    {
        var found = Find(panel.transform, name);
        return found?.gameObject.GetComponent<Button>() ?? throw new InvalidOperationException($"{panel.name} has no button {name}");
    }

    private static Transform? Find(Transform at, string name)
    {
        if (at.gameObject.name == name)
        {
            return at;
        }

        for (var i = 0; i < at.childCount; i++)
        {
            if (Find(at.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
