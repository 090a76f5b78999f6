// A slider between a minimum and a maximum, dragged with the pointer. The value is kept as it was
// set and read clamped (and rounded, for whole numbers), so a designer may set the value before the
// range. When fillRect or handleRect are set, the slider moves their anchors to its value, as the
// designer's own fill and handle pictures; without them the host draws a plain track and handle.
using System.Numerics;

namespace Gloamwick.Engine.UI;

public sealed class Slider : Selectable
{
    private float _value;

    public float minValue;

    public float maxValue = 1;

    public bool wholeNumbers;

    public UiEvent<float> onValueChanged = new();

    public RectTransform? fillRect;

    public RectTransform? handleRect;

    public float value
    {
        get => Clamp(_value);
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 at the minimum.</summary>
    public float normalizedValue
    {
        get => maxValue == minValue ? 0 : (value - minValue) / (maxValue - minValue);
        set => this.value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0, 1));
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    /// <summary>Puts the fill and handle pictures at the current value.</summary>
    internal void UpdateVisuals()
    {
        var at = normalizedValue;
        if (fillRect is not null)
        {
            fillRect.anchorMin = Vector2.Zero;
            fillRect.anchorMax = new Vector2(at, 1);
        }

        if (handleRect is not null)
        {
            handleRect.anchorMin = new Vector2(at, 0);
            handleRect.anchorMax = new Vector2(at, 1);
        }
    }

    private float Clamp(float input)
    {
        var low = Math.Min(minValue, maxValue);
        var high = Math.Max(minValue, maxValue);
        var clamped = Math.Clamp(input, low, high);
        return wholeNumbers ? MathF.Round(clamped) : clamped;
    }

    private void Set(float input, bool notify)
    {
        var before = value;
        _value = input;
        var after = value;
        if (notify && after != before)
        {
            onValueChanged.Invoke(World, this, after);
        }
    }

    private protected override void CopyEvents() => onValueChanged = onValueChanged.Copy();

    private protected override void RemapEvents(IReadOnlyDictionary<object, object> copies) => onValueChanged.RemapPersistent(copies);
}
