// The colours of the hospital's rooms and a few small pieces the floors share: tiled walls gone
// grey-green, worn linoleum, stained ceilings, the basement's concrete, the yard's grass and brick
// front, the archive's wood, and the board a key hangs on.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Hospital;

namespace Gloamwick.Game.Scenes.Hospital;

internal static class HospitalLooks
{
    public static readonly Color Tiles = new(0.4f, 0.44f, 0.41f);
    public static readonly Color WardWall = new(0.45f, 0.43f, 0.37f);
    public static readonly Color Linoleum = new(0.24f, 0.26f, 0.24f);
    public static readonly Color Ceiling = new(0.28f, 0.28f, 0.26f);
    public static readonly Color Concrete = new(0.3f, 0.3f, 0.29f);
    public static readonly Color Brass = new(0.95f, 0.78f, 0.25f);
    public static readonly Color Yard = new(0.14f, 0.15f, 0.13f);
    public static readonly Color Brick = new(0.3f, 0.22f, 0.19f);
    public static readonly Color Panelling = new(0.33f, 0.27f, 0.2f);
    public static readonly Color Boards = new(0.22f, 0.17f, 0.12f);

    /// <summary>What the rooms' walls, floors and ceilings are made of, by their colour.</summary>
    public static readonly IReadOnlyDictionary<Color, SurfaceKind> PaletteSurfaces = new Dictionary<Color, SurfaceKind>
    {
        [Tiles] = SurfaceKind.Tiles,
        [WardWall] = SurfaceKind.Wallpaper,
        [Linoleum] = SurfaceKind.Tiles,
        [Ceiling] = SurfaceKind.Plaster,
        [Concrete] = SurfaceKind.Concrete,
        [Yard] = SurfaceKind.Grass,
        [Brick] = SurfaceKind.Brick,
        [Panelling] = SurfaceKind.Planks,
        [Boards] = SurfaceKind.Planks,
    };

    /// <summary>
    /// A key (tagged "Key", so the locked door's ray offers to take it) on a board at a standing eye's
    /// height, on the wall the board's back is against, facing <paramref name="facing"/>.
    /// </summary>
    public static GameObject KeyOnBoard(World world, string name, Vector3 wallPoint, Vector3 facing, Color? colour = null)
    {
        var eye = new Vector3(wallPoint.X, KitScene.EyeHeight, wallPoint.Z);
        Props.Mesh(world, name + "Board", MeshShape.Box, eye + (facing * 0.03f), new Vector3(0.7f, 0.5f, 0.7f) * Flat(facing, 0.04f), HospitalProps.OldWood);
        var key = Props.Mesh(world, name, MeshShape.Box, eye + (facing * 0.08f), new Vector3(0.12f, 0.28f, 0.12f) * Flat(facing, 0.3f), colour ?? Brass);
        key.GetComponent<MeshRenderer>()!.emission = (colour ?? Brass) * new Color(0.35f, 0.35f, 0.35f);
        key.tag = LockedDoor.KeyTag;
        key.AddComponent<BoxCollider>().size = new Vector3(0.45f, 0.45f, 0.45f);
        return key;
    }

    /// <summary>Scales a box so it is thin along the facing axis.</summary>
    private static Vector3 Flat(Vector3 facing, float thin) =>
        new(MathF.Abs(facing.X) > 0.5f ? thin : 1f, 1f, MathF.Abs(facing.Z) > 0.5f ? thin : 1f);
}
