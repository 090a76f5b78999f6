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

    private Pistol Pistol()
    {
        var pistol = _range.Gun<Pistol>(g => (g.fireRate, g.magazineSize, g.startLoaded) = (0, 100, 100));
        pistol.transform.localPosition = new Vector3(0, 1.5f, 0);
        GunsInHand.Pistol(_range.World, pistol);
        _range.Step();
        return pistol;
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.25)]
    public void The_flash_and_its_lamp_show_from_the_shot_for_its_game_seconds_however_slow_the_clock(double timeScale)
    {
        var pistol = Pistol();
        var flash = pistol.GetComponent<MuzzleFlash>()!;
        var lamp = flash.flashLight!;
        _range.World.Clock.TimeScale = timeScale;
        Assert.Equal((false, false, false), (flash.isLit, flash.flash!.activeSelf, lamp.enabled));

        Assert.Equal(FireResult.Fired, pistol.Fire());
        _range.Step();
        Assert.Equal((true, true, true), (flash.isLit, flash.flash.activeSelf, lamp.enabled));
        var litFrames = 0;
        while (flash.isLit && litFrames < 1000)
        {
            litFrames++;
            _range.Step();
        }

        Assert.Equal((int)Math.Round(flash.duration * 60 / timeScale), litFrames);
        Assert.Equal((false, false), (flash.flash.activeSelf, lamp.enabled));
    }
}
