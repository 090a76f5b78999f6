// A weapon's magazine and timing, apart from everything else: rounds loaded, the earliest time of
// the next shot (from the fire rate, in shots per second) and a reload in progress. Times are game
// seconds handed in by the weapon, so a frozen clock holds a reload.
using Gloamwick.Engine.Time;

namespace Gloamwick.FirstPerson;

public sealed class WeaponCycle
{
    private double _nextShot = double.NegativeInfinity;
    private double _reloadDone = double.NaN;

    public int loaded { get; private set; }

    public bool isReloading => !double.IsNaN(_reloadDone);

    public WeaponCycle(int loaded) => this.loaded = Math.Max(0, loaded);

    public FireResult TryFire(double now, float fireRate)
    {
        if (isReloading)
        {
            return FireResult.Reloading;
        }

        if (now + Clock.Epsilon < _nextShot)
        {
            return FireResult.Cooling;
        }

        if (loaded <= 0)
        {
            return FireResult.Empty;
        }

        loaded--;
        _nextShot = now + (fireRate > 0 ? 1.0 / fireRate : 0);
        return FireResult.Fired;
    }

    /// <summary>Starts a reload unless one runs, the magazine is full or there is nothing to load.</summary>
    public bool TryBeginReload(double now, int magazineSize, int reserve, float reloadTime)
    {
        if (isReloading || loaded >= magazineSize || reserve <= 0)
        {
            return false;
        }

        _reloadDone = now + Math.Max(0, reloadTime);
        return true;
    }

    public bool ReloadDue(double now) => isReloading && now + Clock.Epsilon >= _reloadDone;

    /// <summary>How many rounds fill the magazine.</summary>
    public int RoundsWanted(int magazineSize) => Math.Max(0, magazineSize - loaded);

    /// <summary>Ends the reload with the rounds the inventory handed over.</summary>
    public void CompleteReload(int rounds)
    {
        loaded += Math.Max(0, rounds);
        _reloadDone = double.NaN;
    }

    public void CancelReload() => _reloadDone = double.NaN;
}
