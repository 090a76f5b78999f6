// Puts the finale's behaviours on its screens and binds every button: FinalThr's button from the
// credits to the closing canvas, the closing film's NotificationFinal, FinalFade's slideshow and its
// painter, the two text controllers with their language buttons, the way back to the menu through
// the loading screen, the outside links, and the level exit FinalScene with its ride-again button.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Menu;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Final;

internal static class FinalWiring
{
    public const float FadeTime = 2f;

    /// <summary>Where the level exit's volume lies, out of every view: the closing canvas's rider stands in it.</summary>
    public static readonly Vector3 ExitPlace = new(0, -20, 0);

    public static void Wire(World world, CreditsParts credits, ClosingParts closing, GameObject music, AudioSource click, GameObject loadPanel, AudioSource comeOn)
    {
        var thr = world.CreateObject("FinalThr").AddComponent<FinalThr>();
        thr.FinalButton = credits.FinalButton.gameObject;
        thr.FinalCanvas = closing.Canvas;
        thr.CreditsCanvas = credits.Canvas;
        credits.FinalButton.Bind(thr, nameof(FinalThr.ButtonFinal));
        Ui.ClosingFilm.Wire(credits.Film, closing.Notice, closing.Canvas, music, click);
        Slideshow(world, closing);
        Texts(world, credits, closing, click);
        Buttons(world, credits, closing, click);
        Exit(world, closing, loadPanel, comeOn);

        world.CreateObject("Final").AddComponent<Campaign.Final>();
        world.CreateObject("EscapeArc").AddComponent<EscapeArc>();
        Volume(world, "KorkusuzArc", ExitPlace + new Vector3(0, -10, 0), Vector3.One).AddComponent<KorkusuzArc>();
    }

    private static void Slideshow(World world, ClosingParts closing)
    {
        var fade = world.CreateObject("FinalFade").AddComponent<FinalFade>();
        fade.canvas = closing.Background.gameObject;
        fade.background1 = ClosingPictures.RideOut;
        fade.background2 = ClosingPictures.TownBurning;
        fade.background3 = ClosingPictures.Dawn;
        fade.FadeTime = FadeTime;
        var painter = closing.Background.gameObject.AddComponent<PicturePainter>();
        painter.image = closing.Background;
        painter.pictures = [ClosingPictures.RideOut, ClosingPictures.TownBurning, ClosingPictures.Dawn];
        painter.groups = closing.Pictures;
    }

    private static void Texts(World world, CreditsParts credits, ClosingParts closing, AudioSource click)
    {
        var texts = world.CreateObject("FinalTexts");
        var dil = texts.AddComponent<FinalDil>();
        LabelWiring.ByName(dil, credits.Canvas, closing.Canvas);
        var thr = texts.AddComponent<FinalDilThr>();
        LabelWiring.ByName(thr, closing.Canvas);
        thr.ButtonSes = click;
        BindInOrder(credits.Languages, dil, [nameof(FinalDil.Tr), nameof(FinalDil.En), nameof(FinalDil.Es)]);
        BindInOrder(closing.Languages, thr, [nameof(FinalDilThr.Tr), nameof(FinalDilThr.En), nameof(FinalDilThr.Es), nameof(FinalDilThr.Ru)]);
    }

    /// <summary>Binds each button to the operation at its own place in <paramref name="operations"/>.</summary>
    private static void BindInOrder(Button[] buttons, Behaviour target, string[] operations)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Bind(target, operations[i]);
        }
    }

    private static void Buttons(World world, CreditsParts credits, ClosingParts closing, AudioSource click)
    {
        // Back to the menu through the loading screen, writing none of the hospital chapter's keys.
        var jumps = world.CreateObject("LevelJumps").AddComponent<LevelAtlama>();
        credits.Main.Bind(jumps, nameof(LevelAtlama.PlayMenu));
        closing.MainMenu.Bind(jumps, nameof(LevelAtlama.PlayMenu));

        var links = world.CreateObject("FinalLinks").AddComponent<FinalLinks>();
        links.butonSound = click;
        credits.Rate.Bind(links, nameof(FinalLinks.Rate));
        closing.Rate.Bind(links, nameof(FinalLinks.Rate));
        closing.More.Bind(links, nameof(FinalLinks.More));

        // The credits again, with the button that leads back here.
        closing.Credits.onClick.AddSetActive(closing.Canvas, false);
        closing.Credits.onClick.AddSetActive(credits.Canvas, true);
        closing.Credits.onClick.AddSetActive(credits.FinalButton.gameObject, true);
    }

    /// <summary>The level exit: its volume out of sight, and the closing canvas's rider, which enters it whenever the canvas is up.</summary>
    private static void Exit(World world, ClosingParts closing, GameObject loadPanel, AudioSource comeOn)
    {
        var exit = Volume(world, "FinalExit", ExitPlace, new Vector3(2, 2, 2)).AddComponent<FinalScene>();
        exit.ExitButon = closing.ExitButon.gameObject;
        exit.LoadPanel = loadPanel;
        exit.OpenAd = world.CreateObject("OpenAd");
        exit.comeOn = comeOn;
        closing.ExitButon.Bind(exit, nameof(FinalScene.Final));

        var rider = world.CreateObject("Rider");
        rider.transform.SetParent(closing.Canvas.transform, false);
        rider.transform.position = ExitPlace;
        rider.AddComponent<Rigidbody>().isKinematic = true;
        rider.AddComponent<SphereCollider>().radius = 0.3f;
    }

    /// <summary>A box trigger at <paramref name="centre"/> on the layer every ray passes through.</summary>
    private static GameObject Volume(World world, string name, Vector3 centre, Vector3 size)
    {
        var volume = world.CreateObject(name);
        volume.layer = LayerMask.IgnoreRaycast;
        volume.transform.position = centre;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return volume;
    }
}
