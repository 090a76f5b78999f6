// What a CharacterFigure wears, each with its own shapes over the body: a collar, an open front, a
// skirt that flares, an apron's bib.
namespace Gloamwick.Engine.Rendering;

public enum FigureOutfit
{
    /// <summary>A shirt with a small collar, trousers and a belt.</summary>
    Shirt,

    /// <summary>A jacket with a raised collar, open over the shirt (the figure's second colour), and jeans.</summary>
    Jacket,

    /// <summary>A dress: the body and a skirt to the knees in the clothes colour.</summary>
    Dress,

    /// <summary>A long coat open over the shirt, its skirt to below the knees.</summary>
    LongCoat,

    /// <summary>A hospital gown from the shoulders to the knees, bare legs.</summary>
    HospitalGown,

    /// <summary>A gown worn to rags: longer, flaring at the hem, strips of it hanging torn.</summary>
    TornGown,

    /// <summary>A shirt and trousers under a long apron (the figure's second colour) from chest to knees.</summary>
    Apron,
}
