/*
 * Checks that ToastPlugin.Toast sends its text to the desktop toast display or, where a Java
 * bridge is given, to the plugin class behind it. Toast is static and takes only the text, so each
 * test first builds a TestWorld around its recording fakes, then calls Toast, then reads what the
 * fakes noted.
 */
using Gloamwick.Game.Frame;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Frame;

public sealed class ToastPluginTests
{
    [Fact]
    public void On_the_desktop_the_toast_display_shows_the_message()
    {
        var toasts = new RecordingToastDisplay();
        using var test = new TestWorld(toasts: toasts);
        ToastPlugin.Toast("Game Saved");
        Assert.Equal(["Game Saved"], toasts.Shown);
    }

    [Fact]
    public void The_first_toast_hands_over_the_activity_once_and_later_toasts_only_show()
    {
        var plugin = new RecordingJavaClass();
        var bridge = new RecordingJavaBridge();
        bridge.Classes[ToastPlugin.PluginClass] = plugin;
        using var test = new TestWorld(javaBridge: bridge);

        ToastPlugin.Toast("Game Saved");
        ToastPlugin.Toast("Again");

        Assert.Equal(["SetContext", "ToastGoster", "ToastGoster"], plugin.Calls.Select(c => c.Method));
        Assert.Same(bridge.ActivityHandles.Single(), plugin.Calls[0].Args.Single());
        // Two toasts made one handle, released once: the second toast neither asks for the
        // activity nor releases it again.
        Assert.Equal(1, bridge.ActivityHandles.Single().ReleaseCount);
        Assert.Equal(["Game Saved"], plugin.Calls[1].Args);
    }

    [Fact]
    public void A_failing_SetContext_is_not_tried_again_and_the_activity_is_still_released()
    {
        var plugin = new RecordingJavaClass { FailingMethod = "SetContext" };
        var bridge = new RecordingJavaBridge();
        bridge.Classes[ToastPlugin.PluginClass] = plugin;
        using var test = new TestWorld(javaBridge: bridge);

        // The exception reaches the caller and "first" is not shown; "second" skips SetContext and
        // goes straight to ToastGoster, hence two recorded calls.
        Assert.Throws<InvalidOperationException>(() => ToastPlugin.Toast("first"));
        ToastPlugin.Toast("second");

        Assert.Equal(["SetContext", "ToastGoster"], plugin.Calls.Select(c => c.Method));
        Assert.Equal(1, bridge.ActivityHandles.Single().ReleaseCount);
    }

    [Fact]
    public void A_missing_plugin_class_is_logged_and_nothing_is_called()
    {
        // No class is registered here, so the lookup fails before an activity is asked for.
        var bridge = new RecordingJavaBridge();
        using var test = new TestWorld(javaBridge: bridge);
        ToastPlugin.Toast("Game Saved");
        Assert.Single(test.LogLines(ToastPlugin.PluginClass));
        Assert.Empty(bridge.ActivityHandles);
    }
}
