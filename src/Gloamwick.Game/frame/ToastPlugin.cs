// A short notice for the player ("Game Saved"). On Android it went through the Java toast plugin;
// on the desktop, where no Java bridge exists, the host's toast display shows it.
using Gloamwick.Engine;
using Gloamwick.Engine.Platform;

namespace Gloamwick.Game.Frame;

public static class ToastPlugin
{
    public const string PluginClass = "com.dunmar.toast.ToastTest";

    public static void Toast(string gosterilecekMesaj)
    {
        var world = World.Current;
        var bridge = world.JavaBridge;
        if (bridge is null)
        {
            world.Toasts.Show(gosterilecekMesaj);
            return;
        }

        var plugin = world.Shared<ToastPluginState>();
        if (plugin.toastClass is null)
        {
            // Kept before SetContext, so the context is handed over once even if that call fails.
            plugin.toastClass = bridge.FindClass(PluginClass);
            if (plugin.toastClass is null)
            {
                world.Log.Error($"Toast plugin class {PluginClass} not found; \"{gosterilecekMesaj}\" not shown.");
                return;
            }

            SetContext(bridge, plugin.toastClass);
        }

        plugin.toastClass.CallStatic("ToastGoster", gosterilecekMesaj);
    }

    private static void SetContext(IJavaBridge bridge, JavaClass toastClass)
    {
        // The activity handle is released again whether or not the call succeeds.
        using var activity = bridge.CurrentActivity();
        toastClass.CallStatic("SetContext", activity);
    }
}

/// <summary>The plugin's class handle, looked up on the first toast and kept for the world's life.</summary>
public sealed class ToastPluginState
{
    public JavaClass? toastClass;
}
