using Gloamwick.FirstPerson.Tests.Body;

namespace Gloamwick.FirstPerson.Tests.Weapons.Effects;

public sealed class FiringSteadyStateTests
{
    /// <summary>Once every case of the pool has flown, shot after shot makes nothing new: flash, kick, pump and cases included.</summary>
    [Theory]
    [InlineData("Pistol")]
    [InlineData("Shotgun")]
    public void Firing_again_and_again_allocates_nothing_per_frame(string gun)
    {
        using var player = new PlayerFixture();
        var parts = player.Parts;
        Firearm weapon = gun == "Pistol" ? parts.pistol : parts.shotgun;
        parts.pistol.gameObject.SetActive(weapon == parts.pistol);
        parts.shotgun.gameObject.SetActive(weapon == parts.shotgun);
        (weapon.magazineSize, weapon.fireRate, weapon.RayCaster) = (100_000, 0, new PhysicsRayCaster(player.World));
        parts.inventory.Add(weapon.ammoType, 100_000);
        player.Step();
        Assert.True(weapon.Reload());
        player.Step(200);

        var frame = 0;
        void Shoot()
        {
            if (frame++ % 40 == 0)
            {
                weapon.Fire();
            }

            player.World.Frame(TestWorld.FrameSeconds);
        }

        for (var i = 0; i < 600; i++)
        {
            Shoot();
        }

        Assert.True(weapon.loadedRounds > 1000, "a magazine that outlasts the measure");
        var shots = weapon.shotsFired;
        Assert.Equal(0, Allocations.InSteadyState(Shoot, 400));
        Assert.True(weapon.shotsFired > shots + 9, "it kept firing");
    }
}
