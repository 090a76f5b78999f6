/*
 * Checks the timing of three fading behaviours: Fade with its caption and picture, DialogFade with
 * its sleeping close button, and the BackGround slide show. Every test sets the component up
 * first, calls FirstFrame to start it, then counts steps of 1/60 s and reads alpha, sprite or
 * interactable. Setting TimeScale to 0 separates what runs in real time from what waits for game
 * time.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class FadeTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Gloamwick.Engine.World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_caption_fades_in_then_out_while_the_picture_fades_in_each_over_half_the_time()
    {
        // A time of 2 gives fades of 1 s, or 60 frames. The caption rises over frames 1 to 60 and
        // falls over 61 to 120, while the picture rises over that second stretch, so both read 0.5
        // at frame 90.
        var (caption, picture) = FadePair(time: 2);
        _test.FirstFrame();
        Assert.Equal(0f, caption.canvasRenderer.GetAlpha());
        Assert.Equal(0f, picture.canvasRenderer.GetAlpha());

        _test.Step(30);
        Assert.Equal(0.5f, caption.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(0f, picture.canvasRenderer.GetAlpha());

        _test.Step(30);
        Assert.Equal(1f, caption.canvasRenderer.GetAlpha(), 3);
        _test.Step(30);
        Assert.Equal(0.5f, caption.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(0.5f, picture.canvasRenderer.GetAlpha(), 3);
        _test.Step(30);
        Assert.Equal(0f, caption.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(1f, picture.canvasRenderer.GetAlpha(), 3);
    }

    [Fact]
    public void The_fades_run_in_real_time_and_the_wait_between_them_in_game_time()
    {
        var (caption, picture) = FadePair(time: 2);
        _test.FirstFrame();
        World.Clock.TimeScale = 0;
        // The frozen clock does not hold the running fade, so the caption reaches 1, but the wait
        // before the second half cannot end and the picture stays at 0.
        _test.Step(120);
        Assert.Equal(1f, caption.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(0f, picture.canvasRenderer.GetAlpha());

        World.Clock.TimeScale = 1;
        // The first 60 frames use up the 1 s wait, and the next 60 run the second pair of fades.
        _test.Step(60);
        _test.Step(60);
        Assert.Equal(0f, caption.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(1f, picture.canvasRenderer.GetAlpha(), 3);
    }

    [Fact]
    public void The_dialogs_close_button_wakes_after_half_its_time_of_game_time()
    {
        var dialog = World.CreateObject("DialogCanvas").AddComponent<DialogFade>();
        dialog.obje = World.CreateObject("CloseButton").AddComponent<Button>();
        dialog.time = 2;
        _test.FirstFrame();
        Assert.False(dialog.obje.interactable);

        _test.Step(30);
        World.Clock.TimeScale = 0;
        _test.Step(10_000);
        Assert.False(dialog.obje.interactable, "a frozen clock keeps the button asleep");

        World.Clock.TimeScale = 1;
        // Half of the time of 2 is 1 s, or 60 frames. The 30 frames before the freeze and these 29
        // make 59, so one more step wakes the button; the 10,000 frozen frames count for nothing.
        _test.Step(29);
        Assert.False(dialog.obje.interactable);
        _test.Step();
        Assert.True(dialog.obje.interactable);
    }

    [Fact]
    public void CloseDialog_plays_the_closing_sound()
    {
        var dialog = World.CreateObject("DialogCanvas").AddComponent<DialogFade>();
        dialog.obje = World.CreateObject("CloseButton").AddComponent<Button>();
        dialog.DialogClose = World.CreateObject("Close").AddComponent<AudioSource>();
        dialog.DialogClose.clip = new AudioClip("click", new float[4410], 44100, 1);
        _test.FirstFrame();
        dialog.CloseDialog();
        Assert.True(dialog.DialogClose.isPlaying);
    }

    [Fact]
    public void The_background_starts_at_the_first_picture_from_a_foreign_one_and_cycles_every_six_seconds()
    {
        var background = World.CreateObject("Backdrop").AddComponent<BackGround>();
        background.canvas = World.CreateObject("BackgroundCanvas").AddComponent<Image>();
        // This sprite is none of the three backgrounds, so the cycle has no current place to go on
        // from and begins at background1.
        background.canvas.sprite = new Sprite("loading");
        background.background1 = new Sprite("town");
        background.background2 = new Sprite("hospital");
        background.background3 = new Sprite("tunnels");
        background.FadeTime = 1;
        _test.FirstFrame();

        _test.Step(359);
        Assert.Equal("loading", background.canvas.sprite!.name);
        _test.Step();
        Assert.Same(background.background1, background.canvas.sprite);
        // The new picture starts transparent and is full after 30 frames, which is half of the
        // FadeTime of 1 s.
        Assert.Equal(0f, background.canvas.canvasRenderer.GetAlpha());
        _test.Step(15);
        Assert.Equal(0.5f, background.canvas.canvasRenderer.GetAlpha(), 3);
        _test.Step(15);
        Assert.Equal(1f, background.canvas.canvasRenderer.GetAlpha(), 3);

        var shown = new List<string>();
        for (var change = 0; change < 4; change++)
        {
            // The loop starts 30 frames after a change, so each 360-frame step lands 30 frames
            // after the next one, when the sprite has settled.
            _test.Step(360);
            shown.Add(background.canvas.sprite!.name);
        }

        Assert.Equal(["hospital", "tunnels", "town", "hospital"], shown);
    }

    /// <summary>
    /// Runs no frame itself: the caller has to call FirstFrame, after which the fade works with the
    /// time set here.
    /// </summary>
    private (Text Caption, Image Picture) FadePair(float time)
    {
        var fade = World.CreateObject("Intro").AddComponent<Fade>();
        fade.obje = World.CreateObject("Caption");
        var caption = fade.obje.AddComponent<Text>();
        fade.objeRes = World.CreateObject("Picture");
        var picture = fade.objeRes.AddComponent<Image>();
        fade.time = time;
        return (caption, picture);
    }
}
