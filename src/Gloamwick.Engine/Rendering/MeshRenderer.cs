// Draws one procedural shape on its object, lit by the scene's lights. A composite prop (a bed, a
// motorcycle) is an object with child objects that each carry a MeshRenderer.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class MeshRenderer : Component
{
    public bool enabled = true;

    public MeshShape shape = MeshShape.Box;

    /// <summary>Size in the object's own space, before its transform's scale.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Surface colour; an alpha below 1 draws it see-through, after the solid shapes.</summary>
    public Color color = Color.White;

    /// <summary>Light the surface gives off itself (a lamp's bulb, a screen): added after lighting, untouched by it.</summary>
    public Color emission = Color.Black;

    /// <summary>What the mesh is made of: its texture (drawn at world scale, tinted by <see cref="color"/>) and roughness; plain by default.</summary>
    public SurfaceLook surface = SurfaceLook.Plain;

    private protected override void OnAttached() => World.Renderables.MeshList.Add(this);

    private protected override void OnRemoved() => World.Renderables.MeshList.Remove(this);
}
