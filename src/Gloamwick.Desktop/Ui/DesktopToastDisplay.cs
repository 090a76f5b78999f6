// The desktop's toast: the message the game last showed, on screen for two seconds of real time
// from the first frame it is drawn in (so a paused game still shows and clears it), fading in and
// out. A new message replaces the one showing. The window hands it to the world in
// WorldOptions.Toasts; the ToastLayer draws it.
using Gloamwick.Engine.Device;

namespace Gloamwick.Desktop.Ui;

internal sealed class DesktopToastDisplay : IToastDisplay
{
    public const double ShownSeconds = 2;
    public const double FadeInSeconds = 0.15;
    public const double FadeOutSeconds = 0.4;

    private string? _message;
    private double _shownSince = double.NaN;

    public void Show(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        _message = message;
        _shownSince = double.NaN;
    }

    /// <summary>The message showing at that real time, with its alpha; false when none is.</summary>
    public bool TryGetShown(double realtime, out string message, out float alpha)
    {
        message = _message ?? string.Empty;
        alpha = 0;
        if (_message is null)
        {
            return false;
        }

        if (double.IsNaN(_shownSince))
        {
            _shownSince = realtime;
        }

        var age = realtime - _shownSince;
        if (age >= ShownSeconds || age < 0)
        {
            _message = null;
            return false;
        }

        var fadeIn = age / FadeInSeconds;
        var fadeOut = (ShownSeconds - age) / FadeOutSeconds;
        alpha = (float)Math.Clamp(Math.Min(fadeIn, fadeOut), 0, 1);
        return true;
    }
}
