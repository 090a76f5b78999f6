/*
 * Checks which button a mouse click, key or gamepad press reaches, and what its listeners then do.
 * Tests lay out buttons on canvases, play input through the scene helper and compare the names
 * gathered in _clicks, which Counted fills, so both the choice and the order of clicks are
 * checked. Buttons are placed in canvas units from the lower left and the pointer in window pixels
 * from the upper left: window (150, 950) is canvas (150, 130), inside a button placed at (100,
 * 100).
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_higher_sorting_order_wins_over_a_later_canvas_and_a_later_sibling_over_an_earlier_one()
    {
        var top = _ui.Canvas("Top", sortingOrder: 5);
        var bottom = _ui.Canvas("Bottom");
        var later = _ui.Canvas("Later");
        Counted(_ui.Button("OnTop", top, 100, 100));
        Counted(_ui.Button("Under", bottom, 100, 100));
        Counted(_ui.Button("Earlier", later, 500, 500));
        Counted(_ui.Button("LaterSibling", later, 500, 500));
        // Created last but on the earlier of two canvases with the same sorting order, so it must
        // lose to LaterSibling: canvas order counts before the order in which buttons were made.
        Counted(_ui.Button("SameOrderEarlierCanvas", bottom, 500, 500));

        _ui.Click(150, 950);
        _ui.Click(550, 550);

        Assert.Equal(["OnTop", "LaterSibling"], _clicks);
    }

    [Fact]
    public void A_panel_on_top_keeps_the_click_from_a_button_but_a_label_does_not()
    {
        var canvas = _ui.Canvas("Canvas");
        Counted(_ui.Button("Covered", canvas, 100, 100));
        // The panel is added after the button and covers it up to (400, 400). It has no listener,
        // yet it takes the click.
        _ui.Panel("Shade", canvas, 0, 0, 400, 400);
        Counted(_ui.Button("Labelled", canvas, 1000, 100));
        _ui.Element("Caption", canvas, 1000, 100, 200, 100).AddComponent<Text>().text = "over the button";

        _ui.Click(150, 950);
        _ui.Click(1050, 950);

        Assert.Equal(["Labelled"], _clicks);
    }

    [Fact]
    public void A_picture_inside_a_button_passes_the_click_to_the_button()
    {
        var canvas = _ui.Canvas("Canvas");
        var button = _ui.Button("Play", canvas, 100, 100);
        Counted(button);
        _ui.Element("Icon", button.gameObject, 10, 10, 50, 50).AddComponent<Image>();

        // The icon covers canvas 110 to 160 both ways, and this point is canvas (120, 120), so the
        // picture is hit first and its parent button gets the click.
        _ui.Click(120, 960);

        Assert.Equal(["Play"], _clicks);
    }

    [Theory]
    [InlineData("press and release on it", 150, 950, 150, 950, 1)]
    [InlineData("press on it, release off it", 150, 950, 900, 500, 0)]
    [InlineData("press off it, release on it", 900, 500, 150, 950, 0)]
    [InlineData("press on it, release on the other button", 150, 950, 550, 950, 0)]
    public void A_click_needs_the_press_and_the_release_on_the_same_button(string how, float pressX, float pressY, float releaseX, float releaseY, int clicks)
    {
        var canvas = _ui.Canvas("Canvas");
        Counted(_ui.Button("A", canvas, 100, 100));
        Counted(_ui.Button("B", canvas, 500, 100));

        _ui.PointAt(pressX, pressY);
        _ui.Press();
        _ui.PointAt(releaseX, releaseY);
        // A frame runs with the button held at the new place before the release, so the pointer is
        // seen to have moved. In the last case the release is over B, and neither A nor B may
        // click.
        _ui.Frame();
        _ui.Release();

        Assert.True(clicks == _clicks.Count, how);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_clicks()
    {
        Counted(_ui.Button("A", _ui.Canvas("Canvas"), 100, 100));
        _ui.PointAt(150, 950);
        // Both changes arrive before any frame runs, so at the frame the button is already up. The
        // press has to be remembered for the click to happen.
        _ui.World.Input.SetKey(KeyCode.Mouse0, true);
        _ui.World.Input.SetKey(KeyCode.Mouse0, false);
        _ui.Frame();

        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void A_disabled_button_neither_clicks_nor_lets_the_click_through_and_shows_its_disabled_tint()
    {
        var canvas = _ui.Canvas("Canvas");
        Counted(_ui.Button("Beneath", canvas, 100, 100));
        // Added after Beneath at the same place, so it lies on top and has to swallow the click.
        // The direct Press call below must be ignored too.
        var disabled = _ui.Button("Disabled", canvas, 100, 100);
        Counted(disabled);
        disabled.interactable = false;

        _ui.Click(150, 950);
        disabled.Press();

        Assert.Empty(_clicks);
        Assert.Equal(SelectionState.Disabled, disabled.currentSelectionState);
        Assert.Equal(disabled.colors.disabledColor, disabled.GetComponent<Image>()!.canvasRenderer.tint);
    }

    [Fact]
    public void Hover_and_press_set_the_state_and_tint_the_buttons_picture()
    {
        var button = _ui.Button("A", _ui.Canvas("Canvas"), 100, 100);
        // The two tints are made different from each other and from white, so the test can tell
        // the states apart by colour.
        button.colors = button.colors with { highlightedColor = new Color(1, 0.5f, 0.5f), pressedColor = new Color(0.2f, 0.2f, 0.2f) };
        var image = button.GetComponent<Image>()!;

        _ui.PointAt(150, 950);
        _ui.Frame();
        Assert.Equal((SelectionState.Highlighted, new Color(1, 0.5f, 0.5f)), (button.currentSelectionState, image.canvasRenderer.tint));

        _ui.Press();
        Assert.Equal((SelectionState.Pressed, new Color(0.2f, 0.2f, 0.2f)), (button.currentSelectionState, image.canvasRenderer.tint));

        // The mouse button is still down here: leaving the button ends the pressed look without
        // waiting for the release.
        _ui.PointAt(900, 500);
        _ui.Frame();
        Assert.Equal(SelectionState.Normal, button.currentSelectionState);

        _ui.Release();
        // With the cursor locked the pointer must not highlight anything, even when it is over the
        // button.
        _ui.World.Input.cursorLocked = true;
        _ui.PointAt(150, 950);
        _ui.Frame();
        Assert.Equal((SelectionState.Normal, Color.White), (button.currentSelectionState, image.canvasRenderer.tint));
    }

    [Fact]
    public void A_bound_key_clicks_the_topmost_shown_interactable_button_once()
    {
        var canvas = _ui.Canvas("Canvas");
        var back = _ui.Button("Back", canvas, 0, 0);
        var menuBack = _ui.Button("MenuBack", _ui.Canvas("Menu", sortingOrder: 1), 0, 0);
        // Hidden has the highest sorting order and the same key, so it would win if inactive
        // buttons were not passed over.
        var hidden = _ui.Button("Hidden", _ui.Canvas("Hidden", sortingOrder: 2), 0, 0);
        var use = _ui.Button("Use", canvas, 500, 0);
        foreach (var button in new[] { back, menuBack, hidden })
        {
            button.key = KeyCode.Escape;
            Counted(button);
        }

        use.key = KeyCode.E;
        use.interactable = false;
        Counted(use);
        hidden.gameObject.SetActive(false);

        _ui.Tap(KeyCode.Escape);
        _ui.Tap(KeyCode.E);
        // With MenuBack gone the same key falls to Back below it. The tap of E adds nothing, as
        // Use is not interactable.
        menuBack.gameObject.SetActive(false);
        _ui.Tap(KeyCode.Escape);

        Assert.Equal(["MenuBack", "Back"], _clicks);
    }

    // A gamepad works a key's button through the key's action: Start is Esc (back), Y is E (use).
    [Theory]
    [InlineData(GamepadButton.Start, "Back")]
    [InlineData(GamepadButton.North, "Use")]
    [InlineData(GamepadButton.South, "")]
    public void A_key_bound_button_also_answers_the_gamepad_button_of_that_key_s_action(KeyCode pad, string clicked)
    {
        var canvas = _ui.Canvas("Canvas");
        var back = _ui.Button("Back", canvas, 0, 0);
        back.key = KeyCode.Escape;
        var use = _ui.Button("Use", canvas, 500, 0);
        use.key = KeyCode.E;
        Counted(back);
        Counted(use);

        _ui.Tap(pad);

        // Joining the names checks the count as well: a second click would make the string longer.
        Assert.Equal(clicked, string.Concat(_clicks));
    }

    [Fact]
    public void A_gamepad_button_clicks_the_topmost_shown_button_bound_to_it_and_a_key_and_pad_press_together_click_once()
    {
        var canvas = _ui.Canvas("Canvas");
        var close = _ui.Button("Close", canvas, 0, 0);
        var over = _ui.Button("Over", _ui.Canvas("Over", sortingOrder: 1), 0, 0);
        foreach (var button in new[] { close, over })
        {
            button.key = KeyCode.Return;
            button.padButton = GamepadButton.South;
            Counted(button);
        }

        _ui.Tap(GamepadButton.South);
        over.gameObject.SetActive(false);
        // The key goes down before Tap runs its frame, so key and pad are pressed in the same
        // frame and may give one click between them.
        _ui.World.Input.SetKey(KeyCode.Return, true);
        _ui.Tap(GamepadButton.South);
        _ui.World.Input.SetKey(KeyCode.Return, false);
        _ui.Tap(GamepadButton.East);

        Assert.Equal(["Over", "Close"], _clicks);
    }

    [Fact]
    public void Designer_bound_listeners_call_by_name_switch_objects_and_run_before_code_listeners()
    {
        var button = _ui.Button("Language", _ui.Canvas("Canvas"), 100, 100);
        var chooser = _ui.World.CreateObject("Chooser").AddComponent<LanguageChooser>();
        var panel = _ui.World.CreateObject("Panel");
        // Added first but expected to run last. It reads Chosen when it runs, so "code after tr"
        // shows that the bound call had already been made.
        button.onClick.AddListener(() => _clicks.Add($"code after {chooser.Chosen}"));
        button.onClick.AddPersistentListener(chooser, nameof(LanguageChooser.Choose), "tr");
        button.onClick.AddSetActive(panel, false);

        _ui.Click(150, 950);

        Assert.Equal(["code after tr"], _clicks);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void A_listener_that_throws_or_a_missing_method_is_logged_and_the_others_still_run()
    {
        var button = _ui.Button("Broken", _ui.Canvas("Canvas"), 100, 100);
        var chooser = _ui.World.CreateObject("Chooser").AddComponent<LanguageChooser>();
        button.onClick.AddPersistentListener(chooser, "NoSuchMethod");
        button.onClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        // Counted comes after the two broken listeners, so its click shows that neither of them
        // stopped the rest.
        Counted(button);

        _ui.Click(150, 950);

        Assert.Equal(["Broken"], _clicks);
        Assert.Single(_ui.Test.LogLines("NoSuchMethod"));
        Assert.Single(_ui.Test.LogLines("broken listener"));
    }

    [Fact]
    public void A_copy_of_a_button_has_its_own_listeners_and_tint()
    {
        var original = _ui.Button("Original", _ui.Canvas("Canvas"), 100, 100);
        Counted(original);
        // The copy takes along the listener that is already there. That lambda holds the original
        // button, so pressing the copy also records "Original".
        var copy = _ui.World.Instantiate(original.gameObject, original.transform.parent).GetComponent<Button>()!;
        // Added after the copying, so it must not run when the original is pressed.
        copy.onClick.AddListener(() => _clicks.Add("copy only"));

        original.Press();
        copy.Press();

        Assert.Equal(["Original", "Original", "copy only"], _clicks);
        Assert.NotSame(original.GetComponent<Image>()!.canvasRenderer, copy.GetComponent<Image>()!.canvasRenderer);
    }

    /// <summary>
    /// The name is read when the click happens, from the button given here and not from a copy of
    /// it.
    /// </summary>
    private void Counted(Button button) => button.onClick.AddListener(() => _clicks.Add(button.name));

    private sealed class LanguageChooser : Behaviour
    {
        public string Chosen { get; private set; } = "";

        /// <summary>
        /// Found by its name and given the string stored with the listener.
        /// </summary>
        public void Choose(string language) => Chosen = language;
    }
}
