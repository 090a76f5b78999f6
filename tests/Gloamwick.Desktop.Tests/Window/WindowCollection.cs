// Window tests run one at a time: each starts a virtual display and a software renderer that uses
// every core, and display numbers are handed out first come, first served.
namespace Gloamwick.Desktop.Tests.Window;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
