// The kinds of surface the game's walls, floors and props are made of, each with a texture made in
// code at start (SurfaceTextures). None draws the mesh in its flat colour, as every mesh was before.
namespace Gloamwick.Engine.Rendering;

public enum SurfaceKind
{
    None,
    Plaster,
    Wallpaper,
    Tiles,
    Brick,
    Planks,
    Concrete,
    RustedMetal,
    Asphalt,
    Grass,
    Earth,
    Cloth,
    Leather,
    Bark,
}
