// What kind of lamp a Light is.
namespace Gloamwick.Engine.Rendering;

public enum LightType
{
    /// <summary>Shines in every direction from its position up to its range.</summary>
    Point,

    /// <summary>A cone along the object's forward axis (the flashlight).</summary>
    Spot,

    /// <summary>Parallel light along the object's forward axis (moonlight), everywhere in the scene.</summary>
    Directional,
}
