// The guns as the player holds them: each gun's model with Verara's hands on it, its muzzle flash,
// its kick (and the shotgun's pump) and its spent cases, all following the gun's shots.
using Gloamwick.Engine;
using Gloamwick.FirstPerson.Models;
using Gloamwick.FirstPerson.Weapons.Effects;

namespace Gloamwick.FirstPerson;

public static class GunsInHand
{
    public static void Pistol(World world, Pistol pistol)
    {
        ArgumentNullException.ThrowIfNull(pistol);
        var model = PistolModel.Build(world, pistol.transform, GunColours.InHandGlow);
        VeraraHands.OnPistol(world, model, GunColours.HandGlow);
        var kick = Effects(world, pistol, model, 1f);
        (kick.recoil, kick.kickBack, kick.kickUp) = (new RecoilCurve(0.03f, 0.2f), 0.025f, 9f);
    }

    public static void Shotgun(World world, Shotgun shotgun)
    {
        ArgumentNullException.ThrowIfNull(shotgun);
        var model = ShotgunModel.Build(world, shotgun.transform, GunColours.InHandGlow);
        VeraraHands.OnShotgun(world, model, GunColours.HandGlow);
        var kick = Effects(world, shotgun, model, 1.7f);
        (kick.recoil, kick.kickBack, kick.kickUp) = (new RecoilCurve(0.04f, 0.32f), 0.06f, 12f);
        (kick.pump, kick.pumpTravel) = (model.Pump, ShotgunModel.PumpTravel);
        var shells = shotgun.GetComponent<ShellEjector>()!;
        shells.delay = kick.stroke.Rear;
        (shells.caseSize, shells.caseColour) = (new(0.02f, 0.06f), GunColours.ShellRed);
    }

    private static GunKick Effects(World world, Firearm gun, GunModel model, float flashScale)
    {
        var (flash, lamp) = MuzzleFlashModel.Build(world, model.Muzzle, flashScale);
        var muzzle = gun.gameObject.AddComponent<MuzzleFlash>();
        (muzzle.gun, muzzle.flash, muzzle.flashLight) = (gun, flash, lamp);
        var shells = gun.gameObject.AddComponent<ShellEjector>();
        (shells.gun, shells.port) = (gun, model.Port);
        var kick = gun.gameObject.AddComponent<GunKick>();
        (kick.gun, kick.kick) = (gun, model.Kick);
        return kick;
    }
}
