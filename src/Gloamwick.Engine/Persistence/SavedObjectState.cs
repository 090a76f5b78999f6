namespace Gloamwick.Engine.Persistence;

/// <summary>What a save keeps of one scene object.</summary>
public sealed class SavedObjectState
{
    public string Id { get; set; } = "";

    public bool Alive { get; set; } = true;

    public bool Active { get; set; } = true;

    /// <summary>x, y, z.</summary>
    public float[] Position { get; set; } = [0f, 0f, 0f];

    /// <summary>Quaternion x, y, z, w.</summary>
    public float[] Rotation { get; set; } = [0f, 0f, 0f, 1f];

    /// <summary>Numbers from the object's own state hooks, e.g. the player's health.</summary>
    public Dictionary<string, double> Numbers { get; set; } = [];

    /// <summary>Texts from the object's own state hooks, e.g. the last door it opened.</summary>
    public Dictionary<string, string> Texts { get; set; } = [];
}
