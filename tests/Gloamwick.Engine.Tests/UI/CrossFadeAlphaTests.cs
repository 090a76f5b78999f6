/*
 * Checks how an image's alpha moves after CrossFadeAlpha and how it enters the drawn colour. xUnit
 * builds the class anew for each test case, so the constructor gives every case its own world and
 * image. Tests move time on with Step, where 60 frames make a second.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class CrossFadeAlphaTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Image _image;

    public CrossFadeAlphaTests()
    {
        _test.FirstFrame();
        _image = _test.World.CreateObject("Fader").AddComponent<Image>();
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1.0, false, 0.5f)]
    [InlineData(0.5, false, 0.75f)]
    [InlineData(0.0, false, 1f)]
    [InlineData(0.5, true, 0.5f)]
    [InlineData(0.0, true, 0.5f)]
    public void A_fade_runs_on_scaled_time_or_on_real_time_when_asked(double timeScale, bool realtime, float alphaAfterHalfASecond)
    {
        // The scale multiplies the half second that passes: at 0.5 the one second fade has run for
        // 0.25 s, which leaves 0.75. On real time it reaches 0.5 even at scale 0.
        _test.World.Clock.TimeScale = timeScale;
        _image.CrossFadeAlpha(0, 1, realtime);

        _test.Step(30);

        Assert.Equal(alphaAfterHalfASecond, _image.canvasRenderer.GetAlpha(), 3);
    }

    [Fact]
    public void A_fade_starts_from_the_alpha_it_has_reached_and_ends_at_its_target()
    {
        _image.CrossFadeAlpha(0, 1, false);
        _test.Step(30);
        // The new fade covers 0.5 to 1 in 30 frames, so 15 more frames bring it to 0.75.
        _image.CrossFadeAlpha(1, 0.5f, false);
        Assert.Equal(0.5f, _image.canvasRenderer.GetAlpha(), 3);

        _test.Step(15);
        Assert.Equal(0.75f, _image.canvasRenderer.GetAlpha(), 3);

        _test.Step(600);
        Assert.Equal(1, _image.canvasRenderer.GetAlpha());
    }

    [Fact]
    public void A_fade_of_no_duration_sets_the_alpha_at_once_and_set_alpha_ends_a_fade()
    {
        _image.CrossFadeAlpha(0.2f, 0, true);
        Assert.Equal(0.2f, _image.canvasRenderer.GetAlpha());

        _image.CrossFadeAlpha(1, 1, true);
        _image.canvasRenderer.SetAlpha(0.4f);
        // Two seconds outlast the one second fade, so a fade still running would have ended at 1.
        _test.Step(120);
        Assert.Equal(0.4f, _image.canvasRenderer.GetAlpha());
    }

    [Fact]
    public void The_drawn_colour_combines_the_designer_colour_the_state_tint_and_the_fade()
    {
        _image.color = new Color(1, 0.5f, 0, 0.8f);
        _image.canvasRenderer.SetAlpha(0.5f);

        Assert.Equal(new Color(1, 0.5f, 0, 0.4f), _image.DrawnColor);
    }

    [Fact]
    public void A_copy_fades_on_its_own()
    {
        _image.CrossFadeAlpha(0, 1, false);
        var copy = _test.World.Instantiate(_image.gameObject).GetComponent<Image>()!;
        // If the two images shared a renderer, this call would end the original's fade and hold it
        // at 1.
        copy.canvasRenderer.SetAlpha(1);

        _test.Step(30);

        Assert.Equal(0.5f, _image.canvasRenderer.GetAlpha(), 3);
        Assert.Equal(1, copy.canvasRenderer.GetAlpha());
    }
}
