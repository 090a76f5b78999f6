// The names of the game's scenes, matched exactly, with case.
namespace Gloamwick.Game.Scenes;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Menu = "Menu";
    public const string Story = "Story";
    public const string Trainer = "Trainer";
    public const string LevelA = "LevelA";
    public const string LevelB = "LevelB";
    public const string LevelC = "LevelC";
    public const string Final = "Final";
    public const string LevelOne = "LevelOne";
    public const string LevelTwo = "LevelTwo";
    public const string LevelThree = "LevelThree";
    public const string LevelFour = "LevelFour";

    /// <summary>The level kit's test room; development only.</summary>
    public const string Kit = "Kit";
}
