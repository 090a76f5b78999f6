using Gloamwick.Engine;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes.Kit;

namespace Gloamwick.Desktop.Tests.Sound;

// Both pause menus as a player hears them over a playing radio: the campaign's level menu (the
// volume at 0, the clock stopped) and the earlier chapter's pause (the sound paused, the clock at
// 1 %). Each must silence the mix at once, and its resume must bring the radio back.
public sealed class PauseListeningTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_pause_silences_the_game_and_the_resume_brings_the_sound_back(int chapterFloor)
    {
        using var run = new ListeningRun(world =>
        {
            LevelKit.Build(world, new LevelKitOptions { ChapterFloor = chapterFloor });
            SoundLibrary.Source(world, "Radio", GameSound.MusicDrone, loop: true, playOnAwake: true);
        });

        var exitCode = run.Play("wait 0.5", "expect sound Radio", "click PauseButton", "expect silence 1", "click Resume", "wait 0.5", "expect sound Radio");

        Assert.True(exitCode == 0, run.Errors);
        var sound = run.Recording;
        var paused = (From: run.StartOf("expect silence 1"), To: run.StartOf("click Resume"));
        var resumed = run.StartOf("wait 0.5");
        Assert.True(sound.Loudness(0.1, paused.From).RmsDb > -30, $"before the pause: {sound.Loudness(0.1, paused.From)}");
        Assert.True(paused.To - paused.From >= 1);
        Assert.True(sound.IsSilent(paused.From, paused.To), $"in the pause: {sound.Loudness(paused.From, paused.To)}");
        Assert.True(sound.Loudness(resumed, sound.Seconds).RmsDb > -30, $"after the resume: {sound.Loudness(resumed, sound.Seconds)}");
        Assert.Equal(1, run.World.Clock.TimeScale);
    }
}
