/*
 * Checks what follows when the player shoots a friendly character: a warning for three seconds
 * and, after a fatal hit, a death panel that stops sound and clock. Every test gets its own
 * FriendScene, so it begins with a friend at full health and a running clock. The tests shoot,
 * step exact numbers of frames, and call FriendClose to leave the panel. That call restores the
 * last save, or lets play go on beside the dead friend when there is none.
 */
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class FriendTests : IDisposable
{
    private readonly FriendScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void One_hit_shows_the_warning_for_3_s_and_the_game_runs_on()
    {
        _scene.Shoot(30);

        Assert.True(_scene.Warning.enabled);
        Assert.Equal(Friend.MaxHealth - 30, _scene.Friend.currentHealth, 4);
        // 179 + 1 = 180 frames make three seconds, so the label must go on exactly the last one.
        _scene.Test.Step(179);
        Assert.True(_scene.Warning.enabled);
        _scene.Test.Step();
        Assert.False(_scene.Warning.enabled);
        Assert.False(_scene.DeathPanel.activeSelf);
        Assert.Equal(1, _scene.World.Clock.TimeScale);
        Assert.True(_scene.Friend.gameObject.IsAlive());
    }

    [Fact]
    public void Of_two_hits_2_s_apart_the_first_hides_the_warning_3_s_after_it()
    {
        _scene.Shoot(10);
        _scene.Test.Step(120);
        _scene.Shoot(10);

        // 120 + 59 = 179 frames since the first hit. The label goes on the next one, only a second
        // after the second hit, because a new hit does not extend a wait already running.
        _scene.Test.Step(59);
        Assert.True(_scene.Warning.enabled);
        _scene.Test.Step();
        Assert.False(_scene.Warning.enabled);

        // The second hit's own wait ends later and hides it again, changing nothing.
        _scene.Test.Step(150);
        // 60 + 150 = 210 frames since the second hit, past the 180 of its own wait.
        Assert.False(_scene.Warning.enabled);
    }

    [Fact]
    public void The_fatal_hit_brings_the_death_panel_a_second_later_with_sound_and_clock_stopped()
    {
        _scene.Shoot(Friend.MaxHealth);

        _scene.Test.Step(59);
        Assert.False(_scene.DeathPanel.activeSelf);
        Assert.True(_scene.Warning.enabled);
        Assert.Equal(1, _scene.World.Audio.Listener.volume);

        _scene.Test.Step();
        Assert.True(_scene.DeathPanel.activeSelf);
        // The panel takes the warning away after one second, well before its usual three are over.
        Assert.False(_scene.Warning.enabled);
        Assert.Equal(0, _scene.World.Audio.Listener.volume);
        Assert.Equal(0, _scene.World.Clock.TimeScale);

        _scene.Test.Step(600);
        Assert.True(_scene.DeathPanel.activeSelf);
        Assert.True(_scene.Friend.gameObject.IsAlive(), "the friend stays where it stood");
    }

    [Fact]
    public void Closing_the_friend_death_panel_sets_everything_going_and_restores_the_last_save()
    {
        // Saved before the shot, so the save holds the friend at full health.
        _scene.World.Saves.Save(1);
        var before = _scene.Friend;
        _scene.Shoot(Friend.MaxHealth);
        // One frame more than the 60 after which the panel appears and the clock stops.
        _scene.Test.Step(61);

        before.FriendClose();

        Assert.Equal(1, _scene.World.Clock.TimeScale);
        Assert.Equal(1, _scene.World.Audio.Listener.volume);
        Assert.False(_scene.DeathPanel.activeSelf);
        // Clock, sound and panel are back as soon as FriendClose returns, but the restored friend
        // is looked for only after a further frame.
        _scene.Test.Step();
        Assert.NotSame(before, _scene.Friend);
        Assert.Equal(Friend.MaxHealth, _scene.Friend.currentHealth);
        Assert.False(_scene.DeathPanel.activeSelf);
    }

    [Fact]
    public void With_no_save_to_restore_the_player_plays_on_beside_the_dead_friend()
    {
        var friend = _scene.Friend;
        _scene.Shoot(Friend.MaxHealth);
        _scene.Test.Step(61);

        friend.FriendClose();
        _scene.Test.Step(10);

        Assert.Same(friend, _scene.Friend);
        Assert.Equal(0, friend.currentHealth);
        Assert.Equal(1, _scene.World.Clock.TimeScale);
        Assert.False(_scene.DeathPanel.activeSelf);
        // The log line shows that a restore was tried once and found nothing, which is why the
        // same friend remains with 0 health.
        Assert.Single(_scene.Test.LogLines("Save slot 1 is empty"));
    }

    [Fact]
    public void A_hit_on_a_dead_friend_does_nothing()
    {
        _scene.Shoot(Friend.MaxHealth);
        _scene.Test.Step(400);
        _scene.Friend.FriendClose();
        _scene.Test.Step(10);
        Assert.False(_scene.Warning.enabled);

        _scene.Shoot(10);

        Assert.False(_scene.Warning.enabled);
        // 90 frames are more than the 60 that a fatal hit needs to bring up the panel, so a second
        // death would have shown by now.
        _scene.Test.Step(90);
        Assert.False(_scene.DeathPanel.activeSelf);
    }
}
