using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson.Tests.Weapons;

public sealed class FirearmTests : IDisposable
{
    private readonly Range _range = new();

    public void Dispose() => _range.Dispose();

    [Fact]
    public void A_shot_spends_one_round_and_takes_the_damage_from_what_it_hits()
    {
        var pistol = _range.Gun<Pistol>();
        var target = _range.Target(10);

        Assert.Equal(FireResult.Fired, pistol.Fire());

        Assert.Equal(11, pistol.loadedRounds);
        Assert.Equal(100 - pistol.damage, target.currentHealth, 3);
        Assert.Equal(1, pistol.lastHits);
        var ray = Assert.Single(_range.Rays.Rays);
        Assert.Equal((pistol.range, Vector3.UnitZ), (ray.MaxDistance, ray.Direction));
    }

    [Fact]
    public void Nothing_is_hurt_beyond_the_range()
    {
        var pistol = _range.Gun<Pistol>(g => g.range = 20);
        var target = _range.Target(25);

        pistol.Fire();

        Assert.Equal(100, target.currentHealth);
        Assert.Equal(0, pistol.lastHits);
    }

    [Theory]
    [InlineData(4f, 15)]
    [InlineData(1.2f, 50)]
    [InlineData(10f, 6)]
    public void The_fire_rate_spaces_the_shots(float fireRate, int framesBetween)
    {
        var pistol = _range.Gun<Pistol>(g => g.fireRate = fireRate);
        Assert.Equal(FireResult.Fired, pistol.Fire());

        _range.Step(framesBetween - 1);
        Assert.Equal(FireResult.Cooling, pistol.Fire());
        _range.Step();
        Assert.Equal(FireResult.Fired, pistol.Fire());
        Assert.Equal(10, pistol.loadedRounds);
    }

    [Fact]
    public void An_empty_magazine_clicks_without_a_shot_and_starts_a_reload_from_the_inventory()
    {
        var pistol = _range.Gun<Pistol>(g => (g.magazineSize, g.startLoaded, g.fireRate) = (2, 2, 0));
        _range.Inventory.Add(UnitTypes.PistolBullet, 5);

        pistol.Fire();
        pistol.Fire();
        var rays = _range.Rays.Rays.Count;

        Assert.Equal(FireResult.Empty, pistol.Fire());
        Assert.Equal(rays, _range.Rays.Rays.Count);
        Assert.True(pistol.isReloading);
    }

    [Theory]
    [InlineData("the reserve fills the magazine", 20, 12, 12)]
    [InlineData("a short reserve loads what there is", 3, 7, 0)]
    public void A_reload_moves_rounds_from_the_inventory_into_the_magazine_after_the_reload_time(string why, int reserve, int loaded, int left)
    {
        var pistol = _range.Gun<Pistol>(g => (g.startLoaded, g.reloadTime) = (4, 1));
        _range.Inventory.Add(UnitTypes.PistolBullet, reserve);

        Assert.True(pistol.Reload(), why);
        _range.Step(59);
        Assert.Equal((4, true), (pistol.loadedRounds, pistol.isReloading));
        Assert.Equal(FireResult.Reloading, pistol.Fire());

        _range.Step();
        Assert.Equal((loaded, left, false), (pistol.loadedRounds, pistol.reserve, pistol.isReloading));
    }

    [Theory]
    [InlineData("a full magazine", 12, 30)]
    [InlineData("an empty inventory", 4, 0)]
    public void A_reload_is_refused_when_there_is_nothing_to_do(string why, int loaded, int reserve)
    {
        var pistol = _range.Gun<Pistol>(g => g.startLoaded = loaded);
        _range.Inventory.Add(UnitTypes.PistolBullet, reserve);

        Assert.False(pistol.Reload(), why);
        Assert.False(pistol.isReloading);
    }

    [Fact]
    public void A_reload_takes_only_the_guns_own_ammunition()
    {
        var pistol = _range.Gun<Pistol>(g => g.startLoaded = 0);
        _range.Inventory.Add(UnitTypes.ShotgunShell, 10);

        Assert.False(pistol.Reload());
        Assert.Equal(10, _range.Inventory.CountOf(UnitTypes.ShotgunShell));
    }

    [Fact]
    public void A_frozen_clock_holds_a_reload_and_switching_the_gun_off_cancels_it()
    {
        var pistol = _range.Gun<Pistol>(g => (g.startLoaded, g.reloadTime) = (0, 0.5f));
        _range.Inventory.Add(UnitTypes.PistolBullet, 30);
        pistol.Reload();
        _range.World.Clock.TimeScale = 0;
        _range.Step(120);
        Assert.Equal(0, pistol.loadedRounds);

        pistol.gameObject.SetActive(false);
        _range.World.Clock.TimeScale = 1;
        _range.Step(60);
        pistol.gameObject.SetActive(true);
        _range.Step();

        Assert.Equal((0, 30, false), (pistol.loadedRounds, pistol.reserve, pistol.isReloading));
    }

    [Fact]
    public void The_shotgun_sends_its_pellets_within_its_spread_and_each_pellet_hurts()
    {
        var shotgun = _range.Gun<Shotgun>();
        var target = _range.Target(3, health: 500);

        shotgun.Fire();

        Assert.Equal(shotgun.pellets, _range.Rays.Rays.Count);
        Assert.All(_range.Rays.Rays, ray => Assert.True(AngleDegrees(ray.Direction, Vector3.UnitZ) <= shotgun.spreadAngle + 1e-3));
        Assert.Equal(shotgun.pellets, shotgun.lastHits);
        Assert.Equal(500 - (shotgun.pellets * shotgun.damage), target.currentHealth, 2);
        Assert.Equal(5, shotgun.loadedRounds);
    }

    [Fact]
    public void Far_off_the_shotguns_pellets_part_and_most_miss_a_narrow_target()
    {
        _range.World.Shared<GameRandom>().Source = new Random(3);
        var shotgun = _range.Gun<Shotgun>(g => g.range = 100);
        var target = _range.Target(30, health: 500);
        target.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);

        shotgun.Fire();

        Assert.InRange(shotgun.lastHits, 0, (shotgun.pellets / 2) - 1);
    }

    [Fact]
    public void A_hit_on_a_part_reaches_the_handler_above_it_and_a_plain_wall_takes_nothing()
    {
        var pistol = _range.Gun<Pistol>();
        var creature = _range.Target(10);
        var arm = _range.Box(creature.transform, "Arm", new Vector3(0.2f), new Vector3(2, 0, -4));
        _range.Rays.Colliders.Add(arm);
        var wall = _range.Box(null, "Wall", new Vector3(4, 4, 0.2f), new Vector3(-3, 0, 6));
        _range.Rays.Colliders.Add(wall);

        pistol.aim = AimAt(new Vector3(2, 0, 6));
        pistol.Fire();
        Assert.Equal(100 - pistol.damage, creature.currentHealth, 3);

        _range.Step(30);
        pistol.aim = AimAt(new Vector3(-3, 0, 6));
        pistol.Fire();
        Assert.Equal(0, pistol.lastHits);
    }

    [Fact]
    public void Shots_pass_through_trigger_volumes()
    {
        var pistol = _range.Gun<Pistol>();
        var volume = _range.Box(null, "EventVolume", new Vector3(3, 3, 1), new Vector3(0, 0, 4));
        volume.isTrigger = true;
        _range.Rays.Colliders.Add(volume);
        var target = _range.Target(10);

        pistol.Fire();

        Assert.Equal(1, pistol.lastHits);
        Assert.True(target.currentHealth < 100);
    }

    [Fact]
    public void The_shooter_never_hurts_its_own_body()
    {
        var pistol = _range.Gun<Pistol>();
        var own = _range.Box(_range.Shooter.transform, "OwnArm", new Vector3(0.3f), new Vector3(0, 0, 1));
        _range.Rays.Colliders.Add(own);

        pistol.Fire();

        Assert.Equal(1f, _range.Shooter.GetComponent<PlayerDamageHandler>()!.currentHealth);
    }

    [Theory]
    [InlineData("the left mouse button while the cursor is captured", KeyCode.Mouse0, true, 1)]
    [InlineData("the left mouse button while it works the pointer", KeyCode.Mouse0, false, 0)]
    [InlineData("the gamepad's right trigger", GamepadButton.RightTrigger, false, 1)]
    public void The_Fire_action_pulls_the_trigger(string how, KeyCode key, bool cursorLocked, int shots)
    {
        var pistol = _range.Gun<Pistol>();
        _range.World.Input.cursorLocked = cursorLocked;

        _range.World.Input.SetKey(key, true);
        _range.Step(20);

        Assert.True(shots == _range.Rays.Rays.Count, how);
    }

    [Fact]
    public void An_automatic_fires_while_the_action_is_held_and_a_single_shot_gun_once_per_press()
    {
        var single = _range.Gun<Pistol>(g => g.fireRate = 10);
        var automatic = _range.Gun<Shotgun>(g => (g.fireRate, g.automatic, g.pellets, g.magazineSize, g.startLoaded) = (10, true, 1, 50, 50));

        _range.World.Input.SetKey(KeyCode.Space, false);
        _range.World.Input.SetKey(GamepadButton.RightTrigger, true);
        _range.Step(60);

        Assert.Equal(11, single.loadedRounds);
        Assert.Equal(40, automatic.loadedRounds);
    }

    [Fact]
    public void The_Reload_action_reloads_and_no_gameplay_input_means_no_shot()
    {
        var pistol = _range.Gun<Pistol>(g => (g.startLoaded, g.reloadTime) = (5, 0.5f));
        _range.Inventory.Add(UnitTypes.PistolBullet, 10);

        _range.World.Input.SetKey(KeyCode.R, true);
        _range.Step(31);
        Assert.Equal(12, pistol.loadedRounds);

        _range.Input.allowGameplayInput = false;
        _range.World.Input.SetKey(GamepadButton.RightTrigger, true);
        _range.Step(5);
        Assert.Empty(_range.Rays.Rays);
    }

    [Fact]
    public void The_ammunition_label_shows_loaded_and_reserve()
    {
        var label = _range.World.CreateObject("AmmoText").AddComponent<Engine.UI.Text>();
        var pistol = _range.Gun<Pistol>(g => g.ammoText = label);
        _range.Inventory.Add(UnitTypes.PistolBullet, 24);

        pistol.Fire();
        _range.Step();

        Assert.Equal("11 / 24", label.text);
    }

    private Engine.Core.Transform AimAt(Vector3 point)
    {
        var aim = _range.World.CreateObject("Aim").transform;
        aim.LookAt(point);
        return aim;
    }

    private static double AngleDegrees(Vector3 a, Vector3 b) =>
        Math.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1)) * 180 / Math.PI;
}
