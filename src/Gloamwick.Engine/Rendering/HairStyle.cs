// How a CharacterFigure's hair is cut. Long hair and hair over the face fall as far as the figure's
// hair length; the others ignore it.
namespace Gloamwick.Engine.Rendering;

public enum HairStyle
{
    /// <summary>A short crop over the back and top of the head, leaving the forehead.</summary>
    Short,

    /// <summary>A crop with hair falling down the back and beside the face to the hair length.</summary>
    Long,

    /// <summary>Thin hair round the back and sides only, the crown bald.</summary>
    Receding,

    /// <summary>A crop with two tufts standing out of it.</summary>
    Messy,

    /// <summary>Long hair hanging down the back and in front of the face, a narrow parting between.</summary>
    OverFace,
}
