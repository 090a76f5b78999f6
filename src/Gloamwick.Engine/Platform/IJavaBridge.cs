namespace Gloamwick.Engine.Platform;

/// <summary>
/// How the game's scripts reach Java plugins (store, sharing), as the Android build did through the
/// engine's bridge. The desktop has no Java, so nothing implements this there: the bridge is null and
/// the scripts skip those calls.
/// </summary>
public interface IJavaBridge
{
    /// <summary>The class by its Java name ("com.gloamwick.Store"), or null when it is not there.</summary>
    JavaClass? FindClass(string className);

    /// <summary>The running activity, or null; the caller must dispose the handle.</summary>
    JavaObject? CurrentActivity();
}
