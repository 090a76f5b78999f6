// What a world is made with. The desktop host fills it from the command line; tests from a temp folder.
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Platform;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine;

public sealed class WorldOptions
{
    /// <summary>Where preferences, save slots and the log live; created if missing.</summary>
    public required string DataFolder { get; init; }

    public SceneCatalogue Scenes { get; init; } = SceneCatalogue.Empty;

    /// <summary>The object templates the game loads by name.</summary>
    public ResourceCatalogue Resources { get; init; } = ResourceCatalogue.Empty;

    /// <summary>The log to write to; by default log.txt in the data folder and standard error.</summary>
    public DebugLog? Log { get; init; }

    public IToastDisplay? Toasts { get; init; }

    public IProcessLauncher? ProcessLauncher { get; init; }

    public HostPlatform? Platform { get; init; }

    /// <summary>The Java bridge of an Android build; absent on the desktop.</summary>
    public IJavaBridge? JavaBridge { get; init; }
}
