// The hospital's bare building: floor and ceiling slabs, and straight walls along the X or Z axis with
// doorways cut in them (2.1 m high and 1.2 m wide, framed, the wall closed above). Every floor of
// the chapter is built from these at human scale: 3 m from floor to ceiling, walls 0.2 m thick.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes.Hospital;

internal static class HospitalShell
{
    public const float Height = 3f;
    public const float DoorHeight = 2.1f;
    public const float DoorWidth = 1.2f;
    public const float Thickness = 0.2f;

    private static readonly Color FrameColour = new(0.2f, 0.19f, 0.17f);

    /// <summary>A slab under the area from <paramref name="min"/> to <paramref name="max"/> (x, z); its top at height 0.</summary>
    public static GameObject Floor(World world, string name, Vector2 min, Vector2 max, Color colour)
    {
        var size = new Vector3(max.X - min.X, 0.2f, max.Y - min.Y);
        var slab = Solid(world, name, new Vector3((min.X + max.X) / 2, -0.1f, (min.Y + max.Y) / 2), size, colour);
        return slab;
    }

    /// <summary>The ceiling over the same area; nothing stands on it, so it has no collider.</summary>
    public static GameObject Ceiling(World world, string name, Vector2 min, Vector2 max, Color colour) =>
        Props.Mesh(world, name, MeshShape.Box, new Vector3((min.X + max.X) / 2, Height + 0.1f, (min.Y + max.Y) / 2), new Vector3(max.X - min.X, 0.2f, max.Y - min.Y), colour).MadeOf(HospitalLooks.PaletteSurfaces, colour);

    /// <summary>
    /// A wall from <paramref name="from"/> to <paramref name="to"/> (x, z; one of the two must agree),
    /// with a doorway centred at each of <paramref name="doorsAt"/> metres from its start.
    /// </summary>
    public static void Wall(World world, string name, Vector2 from, Vector2 to, Color colour, params float[] doorsAt)
    {
        var alongX = MathF.Abs(to.Y - from.Y) < 0.001f;
        var length = alongX ? to.X - from.X : to.Y - from.Y;
        var sign = MathF.Sign(length);
        length = MathF.Abs(length);
        var start = 0f;
        var doors = (float[])doorsAt.Clone();
        Array.Sort(doors);
        foreach (var at in doors)
        {
            Segment(world, name, from, alongX, sign, start, at - (DoorWidth / 2), 0, Height, colour);
            Segment(world, name + "Lintel", from, alongX, sign, at - (DoorWidth / 2), at + (DoorWidth / 2), DoorHeight, Height, colour);
            Frame(world, name + "Frame", Along(from, alongX, sign, at), alongX);
            start = at + (DoorWidth / 2);
        }

        Segment(world, name, from, alongX, sign, start, length, 0, Height, colour);
    }

    /// <summary>A box with a solid collider of its size.</summary>
    public static GameObject Solid(World world, string name, Vector3 centre, Vector3 size, Color colour)
    {
        var box = Props.Mesh(world, name, MeshShape.Box, centre, size, colour).MadeOf(HospitalLooks.PaletteSurfaces, colour);
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }

    /// <summary>The point <paramref name="distance"/> metres along a wall from its start, on the floor.</summary>
    private static Vector3 Along(Vector2 from, bool alongX, float sign, float distance) =>
        alongX ? new Vector3(from.X + (sign * distance), 0, from.Y) : new Vector3(from.X, 0, from.Y + (sign * distance));

    private static void Segment(World world, string name, Vector2 from, bool alongX, float sign, float start, float end, float bottom, float top, Color colour)
    {
        if (end - start < 0.01f)
        {
            return;
        }

        var middle = Along(from, alongX, sign, (start + end) / 2);
        var length = end - start;
        var size = alongX ? new Vector3(length, top - bottom, Thickness) : new Vector3(Thickness, top - bottom, length);
        Solid(world, name, middle + new Vector3(0, (bottom + top) / 2, 0), size, colour);
    }

    /// <summary>The doorway's frame: two posts and a head, standing a little proud of the wall on both sides.</summary>
    private static void Frame(World world, string name, Vector3 centre, bool alongX)
    {
        var frame = world.CreateObject(name);
        frame.transform.position = centre;
        var across = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var post = alongX ? new Vector3(0.08f, DoorHeight, Thickness + 0.06f) : new Vector3(Thickness + 0.06f, DoorHeight, 0.08f);
        var head = alongX ? new Vector3(DoorWidth + 0.16f, 0.08f, Thickness + 0.06f) : new Vector3(Thickness + 0.06f, 0.08f, DoorWidth + 0.16f);
        var half = (DoorWidth / 2) + 0.04f;
        Props.Part(world, frame, MeshShape.Box, (across * -half) + new Vector3(0, DoorHeight / 2, 0), post, FrameColour);
        Props.Part(world, frame, MeshShape.Box, (across * half) + new Vector3(0, DoorHeight / 2, 0), post, FrameColour);
        Props.Part(world, frame, MeshShape.Box, new Vector3(0, DoorHeight + 0.04f, 0), head, FrameColour);
    }

    /// <summary>A room beside the corridor: floor, ceiling and its three own walls (the corridor's wall is the fourth).</summary>
    public static void SideRoom(World world, string name, Vector2 min, Vector2 max, bool eastSide)
    {
        Floor(world, name + "Floor", min, max, HospitalLooks.Linoleum);
        Ceiling(world, name + "Ceiling", min, max, HospitalLooks.Ceiling);
        Wall(world, name + "South", new Vector2(min.X, min.Y), new Vector2(max.X, min.Y), HospitalLooks.WardWall);
        Wall(world, name + "North", new Vector2(min.X, max.Y), new Vector2(max.X, max.Y), HospitalLooks.WardWall);
        var far = eastSide ? max.X : min.X;
        Wall(world, name + "Far", new Vector2(far, min.Y), new Vector2(far, max.Y), HospitalLooks.WardWall);
    }
}
