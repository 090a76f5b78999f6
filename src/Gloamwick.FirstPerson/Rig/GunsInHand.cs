// The guns as the player holds them: each gun's model with Verara's hands on it, its muzzle flash,
// its kick (and the shotgun's pump) and its spent cases, all following the gun's shots.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson.Models;
using Gloamwick.FirstPerson.Weapons.Effects;

namespace Gloamwick.FirstPerson;

public static class GunsInHand
{
    public static void Pistol(World world, Pistol pistol) =>
        Dress(world, pistol, PistolModel.Build, VeraraHands.OnPistol, 1f, new RecoilCurve(0.03f, 0.2f), 0.025f, 9f);

    public static void Shotgun(World world, Shotgun shotgun)
    {
        var (model, kick, shells) = Dress(world, shotgun, ShotgunModel.Build, VeraraHands.OnShotgun, 1.7f, new RecoilCurve(0.04f, 0.32f), 0.06f, 12f);
        kick.pump = model.Pump;
        shells.delay = kick.stroke.Rear;
        (shells.caseSize, shells.caseColour) = (new(0.02f, 0.06f), GunColours.ShellRed);
    }

    /// <summary>The gun's model with the hands on it, its flash, its spent cases and its kick of so many metres back and degrees up.</summary>
    private static (GunModel Model, GunKick Kick, ShellEjector Shells) Dress(World world, Firearm gun, Func<World, Transform, float, GunModel> build, Action<World, GunModel, float> hands, float flashScale, RecoilCurve recoil, float back, float up)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var model = build(world, gun.transform, GunColours.InHandGlow);
        hands(world, model, GunColours.HandGlow);
        var (flash, lamp) = MuzzleFlashModel.Build(world, model.Muzzle, flashScale);
        var muzzle = gun.gameObject.AddComponent<MuzzleFlash>();
        (muzzle.gun, muzzle.flash, muzzle.flashLight) = (gun, flash, lamp);
        var shells = gun.gameObject.AddComponent<ShellEjector>();
        (shells.gun, shells.port) = (gun, model.Port);
        var kick = gun.gameObject.AddComponent<GunKick>();
        (kick.gun, kick.kick, kick.recoil, kick.kickBack, kick.kickUp) = (gun, model.Kick, recoil, back, up);
        return (model, kick, shells);
    }
}
