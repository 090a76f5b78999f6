namespace Gloamwick.Engine.Platform;

/// <summary>The desktop the game runs on, as far as opening things for the player goes.</summary>
public enum HostPlatform
{
    Windows,
    MacOS,
    Linux,
}

public static class HostPlatformDetection
{
    extension(HostPlatform)
    {
        /// <summary>The platform of this process; the BSDs and other Unix desktops open addresses the Linux way.</summary>
        public static HostPlatform Current =>
            OperatingSystem.IsWindows() ? HostPlatform.Windows
            : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
            : HostPlatform.Linux;
    }
}
