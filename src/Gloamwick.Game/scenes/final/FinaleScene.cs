// "Final", the closing screens of the campaign: the credits with the teaser of the next game, then
// the closing canvas over the ride out of the burning town into the dawn, with the way back to the
// menu, the outside links, and the level exit that rides out again ("LevelA").
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Final;

public static class FinaleScene
{
    public const string Name = SceneNames.Final;
    public const int LoadOrder = 30;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);

        // The finale may follow the tunnels' bent gravity; like every level it starts with its own.
        world.Physics.gravity = Kit.LevelKitOptions.EarthGravity;
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>().backgroundColor = Color.Black;

        var click = SoundLibrary.Source(world, "ButtonSound", GameSound.Click);
        var music = SoundLibrary.Source(world, "Music", GameSound.MusicDrone, loop: true, playOnAwake: true);
        music.gameObject.SetActive(false);
        var loadPanel = LoadingPanel.Build(world, UiKit.Canvas(world, "LoadCanvas", LoadOrder), "LoadPanel", LoadingPanel.DefaultLoadingText, string.Empty);

        var credits = FinalScreens.Credits(world);
        var closing = FinalScreens.Closing(world);
        var comeOn = ComeOn(world, closing.Subtitle);
        FinalWiring.Wire(world, credits, closing, music.gameObject, click, loadPanel, comeOn);
    }

    /// <summary>Melisa calling Verara on to ride again, in her voice, with her subtitle.</summary>
    private static Engine.Audio.AudioSource ComeOn(World world, Engine.UI.Text subtitle)
    {
        string[] lines = ["Hadi Verara, yine yola çıkalım!", "Come on Verara, let's ride again!", "¡Vamos Verara, salgamos otra vez!", "Давай, Верара, поехали снова!"];
        var voice = SoundLibrary.VoiceSource(world, "comeOn", Speaker.Melisa, lines[Subtitle.English]);
        Subtitle.Attach(voice, subtitle, "<color=#cd2626>MELISA: </color>", lines);
        return voice;
    }
}
