/*
 * Checks that ReklamButon makes the RekButon object's active state match its isOpen flag every
 * frame, and that tapping the carrier button opens an outside page. The constructor wires the
 * promotion but runs no frame, so a test can still change the flag before it calls FirstFrame.
 * From there Step moves the world on and the asserts read what the component did.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class ReklamButonTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly ReklamButon _promotion;
    private readonly Button _carrier;

    /// <summary>The promotion as a scene holds it: the carrier is a button bound to OnTap.</summary>
    public ReklamButonTests()
    {
        var canvas = _stage.Object("PromotionCanvas");
        canvas.AddComponent<Canvas>();
        _carrier = UiKit.Button(_stage.World, canvas, "Reklam", "", default, new(200, 200));
        _promotion = _carrier.gameObject.AddComponent<ReklamButon>();
        _promotion.RekButon = _stage.Object("RekButon");
        // Binding OnTap by name lets the tap test go through the button's own click event instead
        // of calling the method directly.
        _carrier.onClick.AddPersistentListener(_promotion, nameof(ReklamButon.OnTap));
    }

    private GameObject RekButon => _promotion.RekButon;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_frame_the_promotion_button_follows_the_flag_whatever_the_scene_did_to_it()
    {
        _stage.Test.FirstFrame();
        Assert.False(RekButon.activeSelf);

        // Switches the object on behind the component's back: the flag is still false, so the next
        // frame has to switch it off again.
        RekButon.SetActive(true);
        _stage.Test.Step();
        Assert.False(RekButon.activeSelf);

        _promotion.OpenClose();
        Assert.True(_promotion.isOpen);
        _stage.Test.Step();
        Assert.True(RekButon.activeSelf);

        RekButon.SetActive(false);
        _stage.Test.Step();
        Assert.True(RekButon.activeSelf);

        _promotion.OpenClose();
        _stage.Test.Step();
        Assert.False(RekButon.activeSelf);
    }

    [Fact]
    public void A_designer_who_set_the_flag_has_the_button_shown_from_the_first_frame()
    {
        _promotion.isOpen = true;
        RekButon.SetActive(false);
        _stage.Test.FirstFrame();
        Assert.True(RekButon.activeSelf);
    }

    [Fact]
    public void Tapping_the_carrier_opens_the_other_game_s_store_page()
    {
        _stage.Test.FirstFrame();
        _carrier.Press();
        Assert.Equal([_stage.Address(OutsidePages.OtherGameStorePage)], _stage.Opened);
    }

    [Fact]
    public void Following_the_flag_every_frame_allocates_nothing()
    {
        _stage.Test.FirstFrame();
        // Thirty frames run first, so that one-time allocations are over before the measurement
        // starts.
        _stage.Test.Step(30);
        Assert.Equal(0, Allocations.InSteadyState(() => _stage.Test.Step(), 200));
    }
}
