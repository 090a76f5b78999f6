namespace Gloamwick.Engine.Persistence;

/// <summary>One save slot: the scene the player was in and the state of its objects.</summary>
public sealed class SaveRecord
{
    public string SceneName { get; set; } = "";

    public List<SavedObjectState> Objects { get; set; } = [];
}
