// What an interactive object does when it is used unlocked; the values are the ones the designers
// picked in the level files.
namespace Gloamwick.Game.WorldInteraction;

public enum MovementType
{
    /// <summary>Shows the object's hint and removes its vanishing part; nothing moves.</summary>
    Slide = 0,

    /// <summary>Turns to its open or closed angles.</summary>
    Rotate = 1,

    /// <summary>The motel key is picked up: a checkpoint.</summary>
    Key = 2,

    /// <summary>The tool box is picked up: a checkpoint.</summary>
    ToolBox = 3,

    /// <summary>The old door is replaced by its shut version and the countdown starts.</summary>
    OldDoor = 4,

    /// <summary>The car boot swings open and bats fly out.</summary>
    OldCar = 5,
}
