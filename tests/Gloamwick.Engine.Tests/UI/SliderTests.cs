/*
 * Drives a Slider from 0 to 10 with a simulated pointer and from code, and checks its value, its
 * change reports and the pictures bound to it. xUnit makes a new instance per test, so the scene,
 * the slider and the list of changes start fresh. PointAt only places the pointer; the slider
 * reacts when Press, Frame or Release runs a frame.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class SliderTests : IDisposable
{
    private readonly UiScene _ui = new();
    /// <summary>
    /// Reported values in order, which reveal a repeated or missing report that the final value
    /// would not.
    /// </summary>
    private readonly List<float> _changes = [];
    private readonly Slider _slider;

    public SliderTests()
    {
        // 1000 units wide from x = 400: window x 400 is the minimum, 1400 the maximum.
        var element = _ui.Element("Volume", _ui.Canvas("Canvas"), 400, 500, 1000, 40);
        _slider = element.AddComponent<Slider>();
        _slider.minValue = 0;
        _slider.maxValue = 10;
        _slider.onValueChanged.AddListener(_changes.Add);
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Dragging_follows_the_pointer_and_clamps_past_the_ends()
    {
        // The slider spans y 500 to 540 from the bottom, which is 540 to 580 from the top, so
        // pointer y 560 hits it. x 650 lies 250 of 1000 units along, giving 2.5.
        _ui.PointAt(650, 560);
        _ui.Press();
        Assert.Equal(2.5f, _slider.value, 4);
        Assert.Equal(SelectionState.Pressed, _slider.currentSelectionState);

        // The button is still held, so the drag goes on with the pointer off the slider. x 3000
        // would read 26 and is clamped to 10.
        _ui.PointAt(3000, 100);
        _ui.Frame();
        Assert.Equal(10, _slider.value);

        _ui.PointAt(-50, 560);
        _ui.Frame();
        Assert.Equal(0, _slider.value);

        _ui.Release();
        // x 900 would read 5 if the drag had outlived the release.
        _ui.PointAt(900, 560);
        _ui.Frame();
        Assert.Equal(0, _slider.value);
        Assert.Equal([2.5f, 10f, 0f], _changes);
    }

    [Fact]
    public void A_press_that_begins_off_the_slider_does_not_drag_it()
    {
        _ui.PointAt(900, 100);
        _ui.Press();
        _ui.PointAt(900, 560);
        _ui.Frame();
        _ui.Release();

        Assert.Equal(0, _slider.value);
        Assert.Empty(_changes);
    }

    [Fact]
    public void Whole_numbers_round_and_only_a_change_of_value_is_reported()
    {
        _slider.wholeNumbers = true;
        // 671 reads 2.71 and 689 reads 2.89. Both round to 3, so the second frame reports nothing.
        _ui.PointAt(671, 560);
        _ui.Press();
        _ui.PointAt(689, 560);
        _ui.Frame();
        _ui.Release();

        Assert.Equal(3, _slider.value);
        Assert.Equal([3f], _changes);
    }

    [Theory]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-3f, 0f, 10f, 0f)]
    [InlineData(12f, 0f, 10f, 10f)]
    [InlineData(50f, 0f, 100f, 50f)]
    public void A_value_set_in_code_is_read_inside_the_range_whenever_the_range_is_set(float set, float min, float max, float read)
    {
        // The value is set while the maximum is still 1. 50 must read as 50 once the maximum is
        // 100, so clamping at the moment of setting would lose it.
        _slider.maxValue = 1;
        _slider.SetValueWithoutNotify(set);
        _slider.minValue = min;
        _slider.maxValue = max;

        Assert.Equal(read, _slider.value);
        Assert.Empty(_changes);
    }

    [Fact]
    public void The_fill_and_handle_pictures_follow_the_value()
    {
        var fill = _ui.Element("Fill", _slider.gameObject, 0, 0, 0, 0).GetComponent<RectTransform>()!;
        var handle = _ui.Element("Handle", _slider.gameObject, 0, 0, 20, 0).GetComponent<RectTransform>()!;
        _slider.fillRect = fill;
        _slider.handleRect = handle;
        var fillImage = fill.gameObject.AddComponent<Image>();
        var handleImage = handle.gameObject.AddComponent<Image>();
        _slider.value = 4;

        var fillRect = _ui.ScreenRect(fillImage);
        var handleRect = _ui.ScreenRect(handleImage);

        // 4 of 10 is 0.4 of 1000 units: the fill runs 400 wide from x 400, and the handle's left
        // edge stands at 400 + 400 = 800.
        Assert.Equal((400f, 400f), (fillRect.x, fillRect.width));
        Assert.Equal(800f, handleRect.x);
    }

    [Fact]
    public void A_slider_bound_to_a_method_by_name_passes_its_value()
    {
        var settings = _ui.World.CreateObject("Settings").AddComponent<VolumeSettings>();
        // The target is found by its name as a string; nameof keeps that string right through a
        // rename.
        _slider.onValueChanged.AddPersistentListener(settings, nameof(VolumeSettings.SetVolume));

        _slider.value = 7;

        Assert.Equal(7, settings.Volume);
    }

    private sealed class VolumeSettings : Behaviour
    {
        public float Volume { get; private set; }

        public void SetVolume(float volume) => Volume = volume;
    }
}
