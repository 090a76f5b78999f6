// The pistol: twelve rounds, one bullet a shot, quick to reload.
namespace Gloamwick.FirstPerson;

public sealed class Pistol : Firearm
{
    public Pistol()
    {
        ammoType = UnitTypes.PistolBullet;
        magazineSize = 12;
        startLoaded = 12;
        reloadTime = 1.3f;
        fireRate = 4f;
        damage = 34f;
        range = 60f;
        pellets = 1;
        spreadAngle = 0;
    }
}
