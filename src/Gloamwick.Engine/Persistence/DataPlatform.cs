namespace Gloamwick.Engine.Persistence;

/// <summary>The desktop platforms whose conventions decide where the game keeps its data.</summary>
internal enum DataPlatform
{
    Linux,
    MacOS,
    Windows,
}
