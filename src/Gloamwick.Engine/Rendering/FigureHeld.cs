// What a CharacterFigure holds in its right hand, moving with the hand through every pose.
namespace Gloamwick.Engine.Rendering;

public enum FigureHeld
{
    None,

    /// <summary>A butcher's cleaver: a wooden handle and a broad blade.</summary>
    Cleaver,
}
