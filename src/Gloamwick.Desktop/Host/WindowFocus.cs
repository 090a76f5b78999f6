// When the game's window counts as sent to the background, the desktop's counterpart of a phone
// app leaving the screen: minimised, or without the focus it once had. A window that never had the
// focus (a virtual display without a window manager gives none) is not in the background, or the
// game would pause itself there for ever.
namespace Gloamwick.Desktop.Host;

internal sealed class WindowFocus
{
    private bool _hadFocus;

    /// <summary>Takes this frame's state of the window; true while it is in the background.</summary>
    public bool InBackground(bool minimised, bool focused)
    {
        _hadFocus |= focused;
        return minimised || (_hadFocus && !focused);
    }
}
