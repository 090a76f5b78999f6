// How a builder says what a prop is made of: `Props.Mesh(...).MadeOf(SurfaceKind.Tiles)` gives the
// prop's mesh that surface's texture and roughness; its colour stays the builder's and tints it. An
// area whose builders pass colours from its own palette names each colour's surface once, in a
// table, and its building steps look the colour up.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content;

public static class Surfaces
{
    /// <summary>Gives the prop's own mesh the surface at its usual roughness; returns the prop.</summary>
    public static GameObject MadeOf(this GameObject prop, SurfaceKind kind)
    {
        ArgumentNullException.ThrowIfNull(prop);
        var renderer = prop.GetComponent<MeshRenderer>() ?? throw new InvalidOperationException($"{prop.name} has no mesh to dress");
        renderer.surface = SurfaceLook.Of(kind);
        return prop;
    }

    /// <summary>Gives the prop's mesh the surface its area's palette names for <paramref name="colour"/>, or <paramref name="otherwise"/> for a colour outside the palette (plain unless given).</summary>
    public static GameObject MadeOf(this GameObject prop, IReadOnlyDictionary<Color, SurfaceKind> palette, Color colour, SurfaceKind otherwise = SurfaceKind.None)
    {
        ArgumentNullException.ThrowIfNull(palette);
        return prop.MadeOf(palette.GetValueOrDefault(colour, otherwise));
    }
}
