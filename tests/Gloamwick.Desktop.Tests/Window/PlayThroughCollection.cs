// The whole-chapter window runs take minutes of real time each. They run one after the other, as
// two software-rendered windows at once would starve each other's frames, but beside the headless
// tests rather than in the window collection, which runs alone after them.
namespace Gloamwick.Desktop.Tests.Window;

[CollectionDefinition(Name)]
public sealed class PlayThroughCollection
{
    public const string Name = "Window play-throughs";
}
