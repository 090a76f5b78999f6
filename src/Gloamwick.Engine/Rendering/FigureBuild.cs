// The body a CharacterFigure is built on: its proportions (shoulders, hips, limbs, belly) as fractions
// of its height, so the same pose reads differently on a slight woman, a starved creature or a
// bloated one.
namespace Gloamwick.Engine.Rendering;

public enum FigureBuild
{
    /// <summary>A grown man of ordinary build.</summary>
    Average,

    /// <summary>Narrower shoulders, a waist, wider hips: a young woman.</summary>
    Slight,

    /// <summary>Starved: thin limbs, a sunken belly, bony shoulders (the town's creatures).</summary>
    Emaciated,

    /// <summary>Emaciated with arms that reach to the knees, crouched on bent legs.</summary>
    Gaunt,

    /// <summary>Swollen: a huge belly, thick neck and limbs.</summary>
    Bloated,

    /// <summary>Big and broad: a wide chest, heavy arms.</summary>
    Hulking,
}
