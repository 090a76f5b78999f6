// A kind of loose ammunition, known by its name ("PistolBullet", "ShotgunShell"). Two types of the
// same name are the same type.
namespace Gloamwick.FirstPerson;

public sealed record UnitType(string name)
{
    public override string ToString() => name;
}
