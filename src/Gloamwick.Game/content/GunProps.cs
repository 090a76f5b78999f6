// The guns as they lie in the world (the tutorial's weapon table, Mike's crate in the town, the
// playground's pick-up): the same models the player holds, without hands, lying on their right side
// on whatever they are put on, with a faint light of their own so they read in the dark.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson.Models;

namespace Gloamwick.Game.Content;

public static class GunProps
{
    public const float Glow = 0.25f;

    /// <summary>A pistol lying on the surface at <paramref name="surface"/> (in the parent's space), turned by the yaw.</summary>
    public static GameObject Pistol(World world, string name, Transform? parent, Vector3 surface, float yaw) =>
        Lying(world, name, parent, surface, yaw, PistolModel.HalfWidth, at => PistolModel.Build(world, at, Glow));

    public static GameObject Shotgun(World world, string name, Transform? parent, Vector3 surface, float yaw) =>
        Lying(world, name, parent, surface, yaw, ShotgunModel.HalfWidth, at => ShotgunModel.Build(world, at, Glow));

    private static GameObject Lying(World world, string name, Transform? parent, Vector3 surface, float yaw, float halfWidth, Func<Transform, GunModel> build)
    {
        ArgumentNullException.ThrowIfNull(world);
        var gun = world.CreateObject(name);
        gun.transform.SetParent(parent, false);
        gun.transform.localPosition = surface + new Vector3(0, halfWidth, 0);
        // Rolled onto its right side: its left side faces up.
        gun.transform.localEulerAngles = new Vector3(0, yaw, -90);
        build(gun.transform);
        return gun;
    }
}
