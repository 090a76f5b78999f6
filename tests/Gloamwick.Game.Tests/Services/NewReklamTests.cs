/*
 * Covers the NewReklam promotion: its panel appears on the first start only, which is remembered
 * as 1 under the MenuStartPromotion preference, and its two handlers close an object or open a
 * store page. Place builds the scene and runs the first frame; the tests then read the panel, the
 * preferences and the opened addresses. A restart is played by disposing the stage and opening a
 * new one over the same data folder.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class NewReklamTests : IDisposable
{
    private readonly TempFolder _data = new();
    /// <summary>
    /// Not readonly, since the restart test swaps in a second stage; Dispose then releases
    /// whichever is current.
    /// </summary>
    private ServicesStage _stage;

    public NewReklamTests() => _stage = new ServicesStage(_data.Path);

    public void Dispose()
    {
        _stage.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_promotion_panel_comes_up_on_the_first_start_only_and_later_starts_leave_it_as_the_scene_has_it(bool panelOnInScene)
    {
        // The panel begins off here in both rows, so finding it on proves the behaviour switched
        // it on.
        var first = Place(_stage, panelOnInScene: false);
        Assert.True(first.menuStart.activeSelf);
        Assert.Equal(1, _stage.World.Preferences.GetInt(PreferenceKeys.MenuStartPromotion));
        _stage.Test.Step();

        // The old stage is disposed before the new one opens the folder both share, and the stored
        // 1 has to survive that.
        _stage.Dispose();
        _stage = new ServicesStage(_data.Path);
        var later = Place(_stage, panelOnInScene);

        Assert.Equal(panelOnInScene, later.menuStart.activeSelf);
        Assert.Equal(1, _stage.World.Preferences.GetInt(PreferenceKeys.MenuStartPromotion));
    }

    [Fact]
    public void Only_the_key_of_that_exact_name_counts_as_shown()
    {
        // A 1 under a different key must not suppress the promotion.
        _stage.World.Preferences.SetInt(PreferenceKeys.MenuStartCredits, 1);
        var promotion = Place(_stage, panelOnInScene: false);
        Assert.True(promotion.menuStart.activeSelf);
    }

    [Fact]
    public void The_close_button_switches_off_the_object_it_names_and_a_tap_on_the_carrier_opens_the_other_game_s_page()
    {
        var promotion = Place(_stage, panelOnInScene: false);
        var close = Button(promotion.menuStart, "Kapat");
        // The listener carries menuStart as its argument, and that argument decides what is
        // switched off; kapat is not passed, so it stays on.
        close.onClick.AddPersistentListener(promotion, nameof(NewReklam.panelkapatma), promotion.menuStart);
        var carrier = Button(promotion.menuStart, "Reklam");
        carrier.onClick.AddPersistentListener(promotion, nameof(NewReklam.OnTap));

        carrier.Press();
        Assert.Equal([_stage.Address(OutsidePages.OtherGameStorePage)], _stage.Opened);
        Assert.True(promotion.menuStart.activeSelf);

        close.Press();
        Assert.False(promotion.menuStart.activeSelf);
        Assert.True(promotion.kapat.activeSelf, "kapat is the scene's, not the behaviour's");
        // Still one address, the carrier's: closing opened no page.
        Assert.Single(_stage.Opened);
    }

    /// <summary>The promotion with its panel as the scene has it, after its first frame.</summary>
    private static NewReklam Place(ServicesStage stage, bool panelOnInScene)
    {
        var canvas = stage.Object("MenuCanvas");
        canvas.AddComponent<Canvas>();
        var promotion = stage.Behaviour<NewReklam>("NewReklam");
        promotion.menuStart = stage.Object("MenuStartPanel", panelOnInScene);
        promotion.menuStart.transform.SetParent(canvas.transform, false);
        promotion.kapat = stage.Object("Kapat");
        // Runs only after the fields are set, because the behaviour's start already works on
        // menuStart.
        stage.Test.FirstFrame();
        return promotion;
    }

    private Button Button(GameObject parent, string name) =>
        UiKit.Button(_stage.World, parent, name, "", default, new(200, 100));
}
