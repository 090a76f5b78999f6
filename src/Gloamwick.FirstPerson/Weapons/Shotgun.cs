// The shotgun: six shells, eight pellets a shot in a cone of five degrees, slow to pump and reload;
// deadly close, weak far off as the pellets part.
namespace Gloamwick.FirstPerson;

public sealed class Shotgun : Firearm
{
    public Shotgun()
    {
        ammoType = UnitTypes.ShotgunShell;
        magazineSize = 6;
        startLoaded = 6;
        reloadTime = 2.2f;
        fireRate = 1.2f;
        damage = 14f;
        range = 35f;
        pellets = 8;
        spreadAngle = 5f;
    }
}
