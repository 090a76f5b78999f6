// The closing film both endings play, and the notice of the next game on the closing screen that
// follows it: a title card with thunder, filmed by its own camera, and a notice panel with its
// download and close buttons. The hospital's ending and the campaign's finale lay them out on their
// own screens and name their labels after their own text tables; Wire puts NotificationFinal on the
// film so that after 9.5 s it gives way to the closing screen and its music.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Scenes.Ui;

/// <summary>A label's name (its text-table field) and the words it is made with.</summary>
public readonly record struct FilmLabel(string Name, string Words);

public sealed record ClosingFilmParts(GameObject Film, GameObject VideoCanvas, GameObject VideoPlayer, GameObject Kameram, Text Title, Text Line);

public sealed record ClosingNoticeParts(GameObject NotifiCanvas, GameObject NotifiPanel, Text Title, Button Download, Button Close);

public static class ClosingFilm
{
    /// <summary>The film under <paramref name="parent"/>: "ClosingFilm" (which Wire gives the behaviour), its card, its sound and its camera.</summary>
    public static ClosingFilmParts Build(World world, GameObject parent, FilmLabel title, FilmLabel line)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var film = world.CreateObject("ClosingFilm");
        film.transform.SetParent(parent.transform, false);

        var video = UiKit.Element(world, parent, "VideoCanvas", Vector2.Zero, new Vector2(1920, 1080));
        var titleText = UiKit.Label(world, video, title.Name, title.Words, new Vector2(0, 40), new Vector2(1600, 200), 140);
        titleText.fontStyle = FontStyle.Bold;
        UiKit.Picture(world, video, "FilmLine", new Vector2(0, -70), new Vector2(700, 8), UiTheme.Accent);
        var lineText = UiKit.Label(world, video, line.Name, line.Words, new Vector2(0, -140), new Vector2(1200, 90), UiTheme.HeadingSize);
        lineText.color = UiTheme.Muted;

        var player = world.CreateObject("VideoPlayer");
        player.transform.SetParent(parent.transform, false);
        var thunder = player.AddComponent<AudioSource>();
        thunder.clip = SoundLibrary.Get(world, GameSound.Thunder);
        thunder.playOnAwake = true;

        // The film's own camera, as the closing film was shot; the scene's tagged camera stays the one drawn.
        var kameram = world.CreateObject("Kameram");
        kameram.transform.SetParent(parent.transform, false);
        kameram.AddComponent<Camera>().enabled = false;
        return new ClosingFilmParts(film, video, player, kameram, titleText, lineText);
    }

    /// <summary>The notice of the next game at <paramref name="position"/> on the closing screen: its title, a download button and a close button.</summary>
    public static ClosingNoticeParts Notice(World world, GameObject screen, Vector2 position, FilmLabel title, FilmLabel download)
    {
        var notices = UiKit.Element(world, screen, "NotifiCanvas", position, new Vector2(900, 300));
        var notice = UiKit.Picture(world, notices, "NotifiPanel", Vector2.Zero, new Vector2(900, 300), UiTheme.PanelEdge, catchesPointer: true).gameObject;
        UiKit.Picture(world, notice, "Inside", Vector2.Zero, new Vector2(892, 292), UiTheme.Panel);
        var titleText = UiKit.Label(world, notice, title.Name, title.Words, new Vector2(0, 60), new Vector2(800, 100), UiTheme.TitleSize);
        titleText.fontStyle = FontStyle.Bold;
        var downloadButton = UiKit.Button(world, notice, "ClosingGloamwickButon", download.Words, new Vector2(0, -70), new Vector2(420, 84), UiTheme.ButtonSize, labelName: download.Name);
        var close = UiKit.Button(world, notice, "ClosingNotifiClose", "×", new Vector2(-14, -14), new Vector2(72, 72), UiTheme.ButtonSize, new Vector2(1, 1));
        return new ClosingNoticeParts(notices, notice, titleText, downloadButton, close);
    }

    /// <summary>Puts the closing film's behaviour on the film and binds the notice's buttons to it.</summary>
    public static NotificationFinal Wire(ClosingFilmParts film, ClosingNoticeParts notice, GameObject finalCanvas, GameObject music, AudioSource click)
    {
        ArgumentNullException.ThrowIfNull(film);
        ArgumentNullException.ThrowIfNull(notice);
        var closing = film.Film.AddComponent<NotificationFinal>();
        closing.FinalCanvas = finalCanvas;
        closing.NotifiCanvas = notice.NotifiCanvas;
        closing.NotifiPanel = notice.NotifiPanel;
        closing.Music = music;
        closing.VideoPlayer = film.VideoPlayer;
        closing.VideoCanvas = film.VideoCanvas;
        closing.Kameram = film.Kameram;
        closing.butonSound = click;
        notice.Close.onClick.AddPersistentListener(closing, nameof(NotificationFinal.NotifiClose));
        notice.Download.onClick.AddPersistentListener(closing, nameof(NotificationFinal.GloamwickButon));
        return closing;
    }
}
