using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson.Weapons.Effects;

namespace Gloamwick.FirstPerson.Tests.Weapons.Effects;

/// <summary>The effects of a shot on a gun dressed as the player holds it, on the range's floor at y = 0.</summary>
public sealed class GunEffectsTests : IDisposable
{
    private readonly Range _range = new();

    public void Dispose() => _range.Dispose();

    private Pistol Pistol() => Dressed<Pistol>(GunsInHand.Pistol);

    private Shotgun Shotgun() => Dressed<Shotgun>(GunsInHand.Shotgun);

    /// <summary>A gun with rounds to spare and no wait between shots, at shoulder height, dressed as in the player's hands.</summary>
    private T Dressed<T>(Action<Engine.World, T> dress) where T : Firearm, new()
    {
        var gun = _range.Gun<T>(g => (g.fireRate, g.magazineSize, g.startLoaded) = (0, 100, 100));
        gun.transform.localPosition = new Vector3(0, 1.5f, 0);
        dress(_range.World, gun);
        _range.Step();
        return gun;
    }

    /// <summary>A flash of 0.05 s lasts three frames at 60 a second, four times as many on a clock slowed to a quarter, and never fewer than its three frames.</summary>
    [Theory]
    [InlineData(1.0, 60)]
    [InlineData(0.25, 60)]
    [InlineData(1.0, 15)]
    public void The_flash_and_its_lamp_show_from_the_shot_for_its_game_seconds_however_slow_the_clock(double timeScale, int framesASecond)
    {
        var pistol = Pistol();
        var flash = pistol.GetComponent<MuzzleFlash>()!;
        var lamp = flash.flashLight!;
        _range.World.Clock.TimeScale = timeScale;
        Assert.Equal((false, false, false), (flash.isLit, flash.flash!.activeSelf, lamp.enabled));

        Assert.Equal(FireResult.Fired, pistol.Fire());
        _range.Step(1, 1.0 / framesASecond);
        Assert.Equal((true, true, true), (flash.isLit, flash.flash.activeSelf, lamp.enabled));
        var litFrames = 0;
        while (flash.isLit && litFrames < 1000)
        {
            litFrames++;
            _range.Step(1, 1.0 / framesASecond);
        }

        Assert.Equal(Math.Max(flash.frames, (int)Math.Round(flash.duration * framesASecond / timeScale)), litFrames);
        Assert.Equal((false, false), (flash.flash.activeSelf, lamp.enabled));
    }

    [Fact]
    public void A_paused_clock_holds_the_flash_until_the_game_goes_on()
    {
        var flash = Pistol().GetComponent<MuzzleFlash>()!;
        flash.gun!.Fire();
        _range.Step();
        _range.World.Clock.TimeScale = 0;

        _range.Step(30);
        Assert.True(flash.isLit, "the flash waits with the paused game");

        _range.World.Clock.TimeScale = 1;
        _range.Step(4);
        Assert.False(flash.isLit);
    }

    [Fact]
    public void The_kick_throws_the_gun_back_and_up_with_the_hands_on_it_and_brings_it_home()
    {
        var pistol = Pistol();
        var kick = pistol.GetComponent<GunKick>()!;
        var node = kick.kick!;
        var hand = ModelTree.Renderers(node).First(r => r.name.StartsWith("Verara", StringComparison.Ordinal)).transform;
        var (rest, handRest) = (node.localPosition, hand.position);

        pistol.Fire();
        _range.Step(1 + (int)Math.Round(kick.recoil.Rise * 60));

        var muzzleUp = Vector3.Transform(Vector3.UnitZ, node.localRotation).Y;
        Assert.Equal(rest.Z - kick.kickBack, node.localPosition.Z, 3);
        Assert.Equal(MathF.Sin(kick.kickUp * MathF.PI / 180), muzzleUp, 2);
        Assert.True(Vector3.Distance(handRest, hand.position) > 0.01f, "the hands kick with the gun");

        _range.Step((int)Math.Ceiling(kick.recoil.Settle * 60));
        Assert.Equal(rest, node.localPosition);
        Assert.Equal(0, Vector3.Transform(Vector3.UnitZ, node.localRotation).Y, 4);
        Assert.True(Vector3.Distance(handRest, hand.position) < 1e-4f, "the hands come home too");
    }

    [Fact]
    public void The_shotgun_racks_its_fore_end_with_the_support_hand_back_by_its_travel_and_home_after_each_shot()
    {
        var shotgun = Shotgun();
        var kick = shotgun.GetComponent<GunKick>()!;
        var pump = kick.pump!;
        Assert.NotNull(pump.Find("VeraraLeftHand"));
        var rest = pump.localPosition;

        for (var shot = 0; shot < 2; shot++)
        {
            shotgun.Fire();
            _range.Step();
            var start = _range.World.Clock.Time;
            var furthest = 0f;
            while (_range.World.Clock.Time - start < kick.stroke.Duration + 0.05)
            {
                furthest = MathF.Max(furthest, rest.Z - pump.localPosition.Z);
                Assert.Equal((rest.X, rest.Y), (pump.localPosition.X, pump.localPosition.Y));
                _range.Step();
            }

            Assert.Equal(kick.pumpTravel, furthest, 3);
            Assert.Equal(rest, pump.localPosition);
        }
    }

    [Fact]
    public void Spent_cases_come_from_a_pool_that_never_grows_fly_out_to_the_right_fall_to_the_floor_and_vanish()
    {
        var pistol = Pistol();
        var shells = pistol.GetComponent<ShellEjector>()!;
        var meshes = _range.World.Renderables.Meshes.Count;
        var pool = shells.pooled;

        for (var shot = 0; shot < pool * 3; shot++)
        {
            pistol.Fire();
            _range.Step(5);
        }

        Assert.Equal(pool, shells.pooled);
        Assert.Equal(meshes, _range.World.Renderables.Meshes.Count);
        Assert.Equal(pool, shells.flying);

        pistol.Fire();
        _range.Step();
        var newest = shells.cases.OrderBy(c => Vector3.Distance(c.transform.position, shells.port!.position)).First();
        var thrown = newest.transform.position;
        _range.Step(12);
        Assert.True(newest.transform.position.X > thrown.X + 0.1f, "out to the right");

        _range.Step(60);
        Assert.All(shells.cases, c => Assert.InRange(c.transform.position.Y, 0f, 0.05f));

        _range.Step((int)(shells.lifetime * 60));
        Assert.Equal(0, shells.flying);
    }

    [Fact]
    public void A_gun_put_away_puts_its_flash_and_its_cases_away_too()
    {
        var pistol = Pistol();
        var flash = pistol.GetComponent<MuzzleFlash>()!;
        var shells = pistol.GetComponent<ShellEjector>()!;
        pistol.Fire();
        _range.Step();

        pistol.gameObject.SetActive(false);

        Assert.Equal((false, false, 0), (flash.flash!.activeSelf, flash.flashLight!.enabled, shells.flying));
    }
}
