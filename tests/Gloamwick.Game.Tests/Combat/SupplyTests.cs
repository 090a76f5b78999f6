/*
 * Checks the rewarded-video hooks of the store, both while no video reports back and after a paid
 * one closes. Asking for a video only reaches the world's shared RewardedVideo, which counts and
 * logs it; the reward comes when RewardedVideoClosed is called, which the tests do by hand. Each
 * test sets the hook's panels and pickup before FirstFrame, then steps the world so that the
 * result can be seen. The store is open while the clock stands still, so the hooks have to work at
 * a time scale of 0.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Tests.Combat;

public sealed class SupplyTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_store_hooks_wait_and_deliver_nothing_while_no_video_reports()
    {
        var store = Shown("StorePanel");
        var collect = Hidden("ToplaPanel");
        var bullets = Hook<BulletAds>("BulletHook");
        bullets.MermiObjesi = Hidden("BulletPickup");
        bullets.StorePanelClose = store;
        var health = Hook<HealtAds>("HealthHook");
        health.ToplaPanel = collect;
        health.MagazaPanelClose = store;
        var bulletVideo = Hook<BulletAdsVideo>("BulletWatch");
        var healthVideo = Hook<HealtAdsVideo>("HealthWatch");
        Player(new Vector3(2, 0, 3));
        _test.FirstFrame();
        // Frozen as in the open store. The steps below still run frames, and the scale must still
        // be 0 at the end, since only a reward lifts it.
        World.Clock.TimeScale = 0;

        bullets.RequestRewarded();
        bullets.ShowRewarded();
        health.RequestRewardedHealth();
        health.ShowRewarded();
        bulletVideo.ShowAd("rewardedVideo");
        bulletVideo.DeadBuy();
        healthVideo.ShowAd("health");
        _test.Step(120);

        Assert.True(store.activeSelf);
        Assert.False(collect.activeSelf);
        Assert.Single(World.Scenes.ActiveScene.GetRootGameObjects(), o => o.name == "BulletPickup");
        Assert.Equal(0, World.Clock.TimeScale);
        // The three bullet and health pairs of calls above add up to seven: two on each of the
        // first two hooks, two on the bullet watch and one on the health watch.
        Assert.Equal(7, World.Shared<RewardedVideo>().Asks);
    }

    [Fact]
    public void The_watch_buttons_ask_under_the_game_identifier_from_the_settings()
    {
        var watch = Hook<HealtAdsVideo>("HealthWatch");
        _test.FirstFrame();

        watch.ShowAd("health");

        // The test passes only the zone; the game identifier in the line has to come from the
        // settings.
        Assert.Single(_test.LogLines("(game example-rewarded-game, zone \"health\")"));
    }

    [Fact]
    public void A_paid_video_puts_a_bullet_pickup_where_the_player_stands_and_closes_the_frozen_store()
    {
        var store = Shown("StorePanel");
        var bullets = Hook<BulletAds>("BulletHook");
        var pickup = Shown("BulletPickup");
        // A count set here and looked for on the copy shows that the copy carries the pickup's own
        // values.
        pickup.AddComponent<ItemPickup>().ammoCount = 4;
        bullets.MermiObjesi = pickup;
        bullets.StorePanelClose = store;
        var player = Player(new Vector3(2, 0, 3));
        // A quarter turn makes the player face +X instead of the default +Z, so a copy that
        // ignored the player's rotation would fail.
        player.transform.eulerAngles = new Vector3(0, 90, 0);
        _test.FirstFrame();
        World.Clock.TimeScale = 0;
        // Sound is muted as well as time stopped, so that closing the video has to restore both to
        // 1.
        World.Audio.Listener.volume = 0;

        bullets.RewardedVideoClosed(rewarded: true);
        _test.Step();

        // The copy is found by the start of its name, and the pickup it was made from is left out.
        var copies = World.Scenes.ActiveScene.GetRootGameObjects().Where(o => o.name.StartsWith("BulletPickup", StringComparison.Ordinal) && o != pickup).ToList();
        var copy = Assert.Single(copies);
        Assert.Equal(player.transform.position, copy.transform.position);
        Assert.True(Vector3.Distance(player.transform.forward, copy.transform.forward) < 1e-4f);
        Assert.Equal(4, copy.GetComponent<ItemPickup>()!.ammoCount);
        Assert.False(store.activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);

        // Ten more steps show that one closed video gives one pickup, not one a frame.
        _test.Step(10);
        Assert.Single(World.Scenes.ActiveScene.GetRootGameObjects(), o => o.name.StartsWith("BulletPickup", StringComparison.Ordinal) && o != pickup);
    }

    [Fact]
    public void A_paid_health_video_opens_the_collect_panel_in_place_of_the_store()
    {
        var store = Shown("MagazaPanel");
        var collect = Hidden("ToplaPanel");
        var health = Hook<HealtAds>("HealthHook");
        health.ToplaPanel = collect;
        health.MagazaPanelClose = store;
        _test.FirstFrame();

        health.RewardedVideoClosed(rewarded: true);
        _test.Step();

        Assert.True(collect.activeSelf);
        Assert.False(store.activeSelf);
    }

    /// <summary>
    /// A bare object with the player's name, tag and place; it has no collider, so it cannot
    /// collect the pickup laid at its feet.
    /// </summary>
    private GameObject Player(Vector3 position)
    {
        var player = World.CreateObject(PlayerRig.PlayerName);
        player.tag = PlayerRig.PlayerTag;
        player.transform.position = position;
        return player;
    }

    private T Hook<T>(string name) where T : Behaviour, new() => World.CreateObject(name).AddComponent<T>();

    private GameObject Shown(string name) => World.CreateObject(name);

    private GameObject Hidden(string name)
    {
        var hidden = World.CreateObject(name);
        hidden.SetActive(false);
        return hidden;
    }
}
