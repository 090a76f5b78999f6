// The one builder every level scene calls for what all levels share: the player (body, camera with
// its fog, guns, inventory, look and touch controls, the game's death panel on its health, saved
// in the checkpoints), the player's display with the level's icons, use and pause buttons and hint
// labels, the look-and-use ray, the level menu with its pause, store, settings and warning panels
// (or the earlier chapter's pause menu, its own death panel and the look-and-use ray switched off),
// the death, respawn and friend-death panels, the loading panel and the app-open ad hook object
// "OpenAd". The scene adds its own room, lights, stations and characters and wires them to the parts
// returned (friends through AddFriend).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Services;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Kit;

public static class LevelKit
{
    public const string PlayerSaveId = "Player";
    public const string OpenAdName = "OpenAd";
    public const string LoadPanelName = "LoadPanel";

    public const int MenuCanvasOrder = 10;
    public const int DeathCanvasOrder = 20;
    public const int LoadCanvasOrder = 30;

    public static LevelKitParts Build(World world, LevelKitOptions options)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(options);
        var click = SoundLibrary.Source(world, "ButtonSound", GameSound.Click);

        var player = Player(world, options);
        var playerHud = PlayerHud.Build(world, player);
        var touch = TouchControllerBuilder.Build(world, player.input);
        var hud = LevelHud.Build(world, playerHud, pauseOnEscape: !options.IsChapter);
        touch.companions.Add(hud.useButton);
        hud.canvas.AddComponent<PauseOnFocusLoss>().pauseButton = hud.pauseButton;
        if (options.Radar)
        {
            HudRadar.Build(world, hud.canvas, player.player.transform);
        }

        var openAd = OpenAdHook(world);
        var loadPanel = LoadingPanel.Build(world, UiKit.Canvas(world, "LoadCanvas", LoadCanvasOrder), LoadPanelName, options.LoadingText, options.Tip);

        var levelMenu = world.CreateObject("LevelMenu").AddComponent<LevelMenu>();
        levelMenu.OpenAd = openAd;
        levelMenu.LoadPanel = loadPanel;
        levelMenu.Buttons = click;

        var settingsHolder = world.CreateObject("Settings");
        var graphics = settingsHolder.AddComponent<FpsManager>();
        graphics.TargetFps = options.TargetFps;
        graphics.ButtonSes = click;
        graphics.myCamera = player.camera;
        graphics.FogCamera = player.camera.gameObject;

        var menuCanvas = UiKit.Canvas(world, "LevelMenuCanvas", MenuCanvasOrder);
        var menus = options.IsChapter
            ? ChapterMenus(world, options.ChapterFloor, menuCanvas, settingsHolder, graphics, levelMenu, hud, openAd, loadPanel, click)
            : options.TutorialMenus
                ? TutorialMenus(world, menuCanvas, settingsHolder, graphics, levelMenu)
                : CampaignMenus(world, menuCanvas, settingsHolder, graphics, levelMenu, hud);

        var death = DeathPanels.Build(world, UiKit.Canvas(world, "DeathCanvas", DeathCanvasOrder), levelMenu);
        levelMenu.RespawnPanel = death.respawnPanel;
        var health = (DamageHandler_Player)player.health;
        WireDeath(world, death, health, openAd);

        var (interactor, reticle) = Interaction(world, player, hud, options.InteractRange);
        if (options.IsChapter)
        {
            // The chapter's doors and keys have buttons of their own, and its death panel restarts the floor.
            ChapterDeathPanel.Build(world, UiKit.Canvas(world, "ChapterDeathCanvas", DeathCanvasOrder), menus.Pause!, health);
            hud.useButton.gameObject.SetActive(false);
            interactor.enabled = false;
            reticle.enabled = false;
        }

        return new LevelKitParts(player, health, interactor, reticle, hud, levelMenu, menus.Pause, menus.PausePanel, menus.StorePanel, menus.WarningPanel, menus.Settings, graphics, death, loadPanel, openAd, click, menus.BulletAds);
    }

    private static PlayerParts Player(World world, LevelKitOptions options)
    {
        var player = PlayerRig.Create<DamageHandler_Player>(world, options.PlayerFeet, options.PlayerYaw);
        player.player.AddComponent<SaveableObject>().saveId = PlayerSaveId;
        Footsteps.AddTo(player.player.transform);
        if (options.RemoveSpareShells)
        {
            player.player.AddComponent<ExtraBulletRemove>();
        }

        // The fog ends inside the shortest view distance, so the low setting's cut is never seen.
        var fog = player.camera.gameObject.AddComponent<FogEffect>();
        fog.color = new Color(0.035f, 0.035f, 0.045f);
        fog.start = 4f;
        fog.end = 36f;
        player.camera.farClipPlane = QualityLevels.LevelUltraFarClip;
        player.camera.backgroundColor = fog.color;
        return player;
    }

    /// <summary>The hook object of the app-open ad: it switches its carrier on 2 s into the scene.</summary>
    public static GameObject OpenAdHook(World world)
    {
        var openAd = world.CreateObject(OpenAdName);
        var carrier = world.CreateObject("OpenAdStart");
        carrier.transform.SetParent(openAd.transform, false);
        carrier.AddComponent<OpenAdStart>();
        carrier.SetActive(false);
        openAd.AddComponent<OpenAdAktif>().AktifObje = carrier;
        return openAd;
    }

    private static MenuParts CampaignMenus(World world, GameObject canvas, GameObject settingsHolder, FpsManager graphics, LevelMenu menu, LevelHudParts hud)
    {
        var pausePanel = LevelMenuPanels.Pause(world, canvas, menu, out var main);
        var store = LevelMenuPanels.Store(world, canvas, menu, out var watch);
        var settings = CampaignSettings(world, canvas, settingsHolder, graphics, menu);

        // Made last, the warning is drawn over the pause panel it is opened from.
        var warning = LevelMenuPanels.Warning(world, canvas, menu);
        main.onClick.AddSetActive(warning, true);

        menu.PausePanel = pausePanel;
        menu.StorePanel = store;
        menu.SettingsPanel = settings.panel;
        menu.WarningPanel = warning;
        hud.pauseButton.onClick.AddPersistentListener(menu, nameof(LevelMenu.PauseOpen));

        var bulletAds = StoreHooks(world, store, watch);
        return new MenuParts(null, pausePanel, store, warning, settings, bulletAds);
    }

    /// <summary>The tutorial's pause and store, with the campaign's settings panel behind the pause's settings button; the scene opens the pause and binds its buttons.</summary>
    private static MenuParts TutorialMenus(World world, GameObject canvas, GameObject settingsHolder, FpsManager graphics, LevelMenu menu)
    {
        var pausePanel = TutorialPausePanels.Pause(world, canvas, menu);
        var store = TutorialPausePanels.Store(world, canvas, out var watch);
        var settings = CampaignSettings(world, canvas, settingsHolder, graphics, menu);
        menu.PausePanel = pausePanel;
        menu.StorePanel = store;
        menu.SettingsPanel = settings.panel;
        var bulletAds = StoreHooks(world, store, watch);
        return new MenuParts(null, pausePanel, store, null, settings, bulletAds);
    }

    /// <summary>The campaign's settings panel with its look sliders, closed through the level menu.</summary>
    private static SettingsPanelParts CampaignSettings(World world, GameObject canvas, GameObject settingsHolder, FpsManager graphics, LevelMenu menu)
    {
        var look = settingsHolder.AddComponent<SliderScript>();
        var settings = SettingsPanel.Build(world, canvas, graphics, look, menu, nameof(LevelMenu.SettingsClose));
        look.sliderValue = settings.sensitivity;
        look.sliderText = settings.sensitivityValue;
        look.hassasValue = settings.smoothing!;
        look.hassasText = settings.smoothingValue!;
        return settings;
    }

    private static MenuParts ChapterMenus(World world, int floor, GameObject canvas, GameObject settingsHolder, FpsManager graphics, LevelMenu menu, LevelHudParts hud, GameObject openAd, GameObject loadPanel, AudioSource click)
    {
        var pause = world.CreateObject("PauseMenu").AddComponent<Pause>();
        var look = settingsHolder.AddComponent<SliderScriptThr>();
        var pausePanel = ChapterPausePanel.Build(world, canvas, pause, floor);
        var settings = SettingsPanel.Build(world, canvas, graphics, look, pause, nameof(Pause.SettingsClose));
        look.sliderValue = settings.sensitivity;
        look.sliderText = settings.sensitivityValue;

        pause.SettingsPanel = settings.panel;
        pause.OpenAd = openAd;
        pause.LoadPanel = loadPanel;
        pause.butonSound = click;
        hud.pauseButton.onClick.AddPersistentListener(pause, nameof(Pause.PauseEnable));

        // The level menu only serves the death panels here.
        menu.PausePanel = pausePanel;
        menu.SettingsPanel = settings.panel;
        return new MenuParts(pause, pausePanel, null, null, settings, null);
    }

    /// <summary>The store's rewarded-video hooks: the watch button asks for a video; a reward would bring bullets.</summary>
    private static BulletAds StoreHooks(World world, GameObject store, Engine.UI.Button watch)
    {
        var bullets = BulletPickup(world);
        var hooks = world.CreateObject("StoreAds");
        var delivery = hooks.AddComponent<BulletAds>();
        delivery.MermiObjesi = bullets;
        delivery.StorePanelClose = store;
        var video = hooks.AddComponent<BulletAdsVideo>();
        video.MermiObjesi = bullets;
        video.StorePanelClose = store;
        watch.onClick.AddPersistentListener(video, nameof(BulletAdsVideo.ShowAd), AdIdentifiers.RewardedVideoZone);
        watch.onClick.AddPersistentListener(delivery, nameof(BulletAds.ShowRewarded));
        return delivery;
    }

    /// <summary>The reward the store would deliver: four pistol bullets, kept out of reach below the level as the copy's original.</summary>
    private static GameObject BulletPickup(World world)
    {
        var bullets = world.CreateObject("BulletPickup");
        bullets.transform.position = new Vector3(0, -50, 0);
        var pickup = bullets.AddComponent<ItemPickup>();
        pickup.ammoType = UnitTypes.PistolBullet;
        pickup.ammoCount = 4;
        var volume = bullets.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 0.6f;
        var box = bullets.AddComponent<MeshRenderer>();
        box.shape = MeshShape.Box;
        box.size = new Vector3(0.2f, 0.12f, 0.3f);
        box.color = new Color(0.55f, 0.45f, 0.2f);
        return bullets;
    }

    private static void WireDeath(World world, DeathPanelsParts death, DamageHandler_Player health, GameObject openAd)
    {
        var buttons = world.CreateObject("DeadButtons");
        var deadPanel = buttons.AddComponent<DeadPanel>();
        deadPanel.DeadPanelim = death.deadPanel;
        deadPanel.RespawnPanel = death.respawnPanel;
        var adHook = buttons.AddComponent<DeadAdsGecis>();
        adHook.DeadPanel = death.deadPanel;
        adHook.RespawnPanel = death.respawnPanel;
        death.tryAgain.onClick.AddPersistentListener(deadPanel, nameof(DeadPanel.RespawnAcil));
        death.watchAds.onClick.AddPersistentListener(adHook, nameof(DeadAdsGecis.ReklamAcildi));

        var deadAds = world.CreateObject("DeadAds");
        deadAds.AddComponent<AdsDead>().OpenAd = openAd;
        deadAds.SetActive(false);
        health.DeadPanel = death.deadPanel;
        health.DeadAdsAktif = deadAds;
    }

    private static (Interactor Interactor, ReticleController Reticle) Interaction(World world, PlayerParts player, LevelHudParts hud, float range)
    {
        var reticle = world.CreateObject("Reticle").AddComponent<ReticleController>();
        reticle.defaultIcon = hud.defaultIcon;
        reticle.interactIcon = hud.interactIcon;

        var interactor = player.player.AddComponent<Interactor>();
        interactor.interactRange = range;
        interactor.reticleController = reticle;
        interactor.cam = player.camera;
        var hints = hud.hints;
        interactor.doorText = hints.doorText;
        interactor.keyText = hints.keyText;
        interactor.oldHouseText = hints.oldHouseText;
        interactor.flashText = hints.flashText;
        interactor.medText = hints.medText;
        interactor.friendText = hints.friendText;
        interactor.motorText = hints.motorText;
        interactor.kasaText = hints.kasaText;
        hud.useButton.onClick.AddPersistentListener(interactor, nameof(Interactor.Use));
        return (interactor, reticle);
    }

    private sealed record MenuParts(Pause? Pause, GameObject PausePanel, GameObject? StorePanel, GameObject? WarningPanel, SettingsPanelParts Settings, BulletAds? BulletAds);
}
