// "LevelA": the night ride towards the town, watched from Verara's seat. Motor sits on the rider and
// holds the ride's timing: about 35 s from the start to the loading panel. The captions come early
// (the presenter at 3 s, the title at 14 s); the runner shows among the trees at 8.6 s and Verara
// swears at it at 11 s; Melisa points the way at 24 s as the town's sign goes by; at 27 s the ghost
// stands on the road with the glitch and the plasma, jumps twice, Verara shouts at 29.3 s and the
// crash comes at 29.5 s (the push, the flash, the hands off, the crash sound that ends the glitch,
// the stop); the closing sound and the move to "LevelB" follow at 34.5 s.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Ride;

public static class RideScene
{
    /// <summary>Metres the ride covers in a physics step: 12.5 m/s, 45 km/h on a forest road at night.</summary>
    public const float Speed = 0.25f;

    /// <summary>Where the rider starts: on the northbound lane, so that the ride stops a few metres short of the ghost's second place.</summary>
    public static readonly Vector3 Start = new(80.3f, 0f, -173.5f);

    /// <summary>Where the ghost first stands when it shows, before its two jumps.</summary>
    public static readonly Vector3 GhostFirstShown = new(82f, 0.081f, 182f);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Physics.gravity = LevelKitOptions.EarthGravity;
        var rider = RideRider.Build(world, Start);
        RideRoad.Build(world, rider.Camera.transform, Start.Z);
        var screen = RideInterface.Build(world);

        var motor = rider.Rider.AddComponent<Motor>();
        motor.Glitch = rider.Glitch;
        motor.Plasma = rider.Plasma;
        motor.OpenAd = LevelKit.OpenAdHook(world);
        motor.motor = rider.Motorcycle;
        motor.motorses = Sound(world, "MotorSound", GameSound.EngineHum, 0.7f, loop: true, on: true);
        motor.runner = Runner(world);
        motor.flash = screen.Flash;
        motor.hands = rider.Hands;
        motor.hayalet = Ghost.Create(world, "Hayalet", GhostFirstShown, 180f).ghost;
        motor.hayalet.SetActive(false);
        motor.present = screen.Present;
        motor.gloamwick = screen.Title;
        motor.crashses = Sound(world, "CrashSound", GameSound.Crash, 1f, loop: false, on: false);
        motor.dumpses = Sound(world, "DumpSound", GameSound.Thunder, 0.9f, loop: false, on: false);
        motor.atmos = Sound(world, "Atmos", GameSound.MusicDrone, 0.45f, loop: true, on: true);
        motor.LoadingPanel = screen.LoadingPanel;
        motor.PausePanel = screen.PausePanel;
        Timing(motor);
        motor.voiceShit = Voice(world, "VoiceShit", Speaker.Verara, screen.Subtitle,
            "VERARA: Lanet olsun! Ağaçların arasındaki neydi?", "VERARA: Damn! What was that in the trees?",
            "ВЕРАРА: Чёрт! Что это было за деревьями?", "VERARA: ¡Maldita sea! ¿Qué era eso entre los árboles?");
        motor.voiceThisWay = Voice(world, "VoiceThisWay", Speaker.Melisa, screen.Subtitle,
            "MELISA: Bu taraftan! Kasaba hemen ileride.", "MELISA: This way! The town is just ahead.",
            "МЕЛИСА: Сюда! Город совсем рядом.", "MELISA: ¡Por aquí! El pueblo está justo delante.");
        motor.voiceHit = Voice(world, "VoiceHit", Speaker.Verara, screen.Subtitle,
            "VERARA: Sıkı tutun, Melisa!", "VERARA: Hold on, Melisa!",
            "ВЕРАРА: Держись, Мелиса!", "VERARA: ¡Agárrate, Melisa!");

        screen.Pause.onClick.AddPersistentListener(motor, nameof(Motor.PauseButton));
        screen.Resume.onClick.AddPersistentListener(motor, nameof(Motor.PauseClose));
        screen.Skip.onClick.AddPersistentListener(motor, nameof(Motor.StorySkipButton));

        var texts = screen.Canvas.AddComponent<DilLevelA>();
        texts.PresentText = screen.Present.GetComponent<Engine.UI.Text>()!;
        texts.GloamwickText = screen.Title.GetComponent<Engine.UI.Text>()!;
        texts.LoadText = screen.LoadingPanel.transform.Find(LoadingPanel.LoadingTextName)!.gameObject.GetComponent<Engine.UI.Text>()!;
        texts.TipsText = screen.LoadingPanel.transform.Find(LoadingPanel.TipsTextName)!.gameObject.GetComponent<Engine.UI.Text>()!;
    }

    /// <summary>The designer's countdowns, in seconds of the ride.</summary>
    public static void Timing(Motor motor)
    {
        ArgumentNullException.ThrowIfNull(motor);
        motor.speed = Speed;
        motor.time = 0.6f;
        motor.presentAktif = 3f;
        motor.gloamwickAktif = 14f;
        motor.kazaHayalet = 27f;
        motor.ghostGlitch = 27.8f;
        motor.ghostGlitchTwo = 28.6f;
        motor.kazaZamanı = 29.5f;
        motor.flashZamanı = 29.55f;
        motor.kazaHands = 29.6f;
        motor.crasHing = 29.7f;
        motor.kazaStop = 30.2f;
        motor.dumpAktif = 34.5f;
    }

    /// <summary>A gaunt figure that runs among the trees on the right, keeping pace for a while.</summary>
    private static GameObject Runner(World world)
    {
        var runner = world.CreateObject("Runner");
        runner.transform.position = Start + new Vector3(4.8f, 0, 17f);
        var figure = runner.AddComponent<CharacterFigure>();
        CharacterLooks.Creature(figure, "Runner");
        figure.pose = FigurePoses.Run;
        runner.AddComponent<ForestRunner>();
        runner.SetActive(false);
        return runner;
    }

    private static GameObject Sound(World world, string name, GameSound sound, float volume, bool loop, bool on)
    {
        var source = SoundLibrary.Source(world, name, sound, loop, playOnAwake: true);
        source.volume = volume;
        source.gameObject.SetActive(on);
        return source.gameObject;
    }

    /// <summary>A voice line in the speaker's own voice, made from its English words (after the speaker's name), with its subtitle in every language.</summary>
    private static AudioSource Voice(World world, string name, Speaker speaker, Engine.UI.Text subtitle, string tr, string en, string ru, string es)
    {
        var source = SoundLibrary.VoiceSource(world, name, speaker, en[(en.IndexOf(':', StringComparison.Ordinal) + 1)..].Trim());
        Subtitle.Attach(source, subtitle, string.Empty, [tr, en, es, ru]);
        return source;
    }
}
