// The ammunition the game's weapons use.
namespace Gloamwick.FirstPerson;

public static class UnitTypes
{
    public static readonly UnitType PistolBullet = new("PistolBullet");

    public static readonly UnitType ShotgunShell = new("ShotgunShell");
}
