// What pulling a gun's trigger did, for the sounds and the reload that follow.
namespace Gloamwick.FirstPerson;

/// <summary>What a pull of the trigger did.</summary>
public enum FireResult
{
    /// <summary>A shot left the barrel.</summary>
    Fired,

    /// <summary>Too soon after the last shot for the weapon's fire rate.</summary>
    Cooling,

    /// <summary>The magazine is empty.</summary>
    Empty,

    /// <summary>The weapon is reloading.</summary>
    Reloading,
}
