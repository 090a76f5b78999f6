// What a look slider does when moved: its value label shows the slider's position to one decimal,
// and the value goes under both of its keys (the setting and the slider's remembered position).
using System.Globalization;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public static class LookSliderValue
{
    public static void ShowAndStore(Preferences preferences, Slider slider, Text label, string settingKey, string positionKey, float value)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(slider);
        ArgumentNullException.ThrowIfNull(label);
        label.text = slider.value.ToString("0.0", CultureInfo.InvariantCulture);
        preferences.SetFloat(settingKey, value);
        preferences.SetFloat(positionKey, value);
    }
}
