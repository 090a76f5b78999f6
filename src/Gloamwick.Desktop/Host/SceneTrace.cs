// The --trace-scenes lines: "t=<game time> scene <name>" at every scene change, headless or windowed.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Host;

internal static class SceneTrace
{
    public static void Attach(World world, TextWriter trace) =>
        world.Scenes.SceneLoaded += scene => trace.WriteLine(string.Create(CultureInfo.InvariantCulture, $"t={world.Clock.Time:F2} scene {scene.name}"));
}
