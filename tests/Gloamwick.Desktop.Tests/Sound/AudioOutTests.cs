/*
 * Runs the game as a separate process with --audio-out and judges it by its exit code, its error
 * text and the WAV it leaves. One run checks the file's format and length, one searches the
 * recording of a played script for the click and the music, and one gives a path that cannot be
 * created. Each test keeps its data and recording in its own temporary folder.
 */
using Gloamwick.Engine;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Desktop.Tests.Sound;

// --audio-out as a player or the CI runs it: the game as its own process, the WAV read back after.
public sealed class AudioOutTests
{
    [Fact]
    public void A_headless_run_writes_its_mix_in_step_with_the_frames_and_leaves_no_temporary_file()
    {
        using var data = new TempFolder();
        var file = data.File("kit.wav");

        var (exitCode, _, errors) = GameProcess.Run(["--headless", "--seconds", "2.5", "--scene", "Kit", "--data-dir", data.Path, "--audio-out", file]);

        Assert.True(exitCode == 0, errors);
        var sound = MixRecording.Read(file);
        // 2.5 seconds at 48000 frames a second make 120000 frames, counted once for both channels.
        Assert.Equal((48000, 2, 120000), (sound.SampleRate, sound.Channels, sound.Mono.Length));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void A_played_script_records_the_menu_s_clicks_and_the_music_that_follows_the_consent()
    {
        using var data = new TempFolder();
        var file = data.File("menu.wav");

        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("first-launch.play"), "--headless", "--scene", "Menu", "--data-dir", data.Path, "--audio-out", file]);

        Assert.True(exitCode == 0, errors + output);
        var sound = MixRecording.Read(file);
        // This world only supplies the click's reference sound to search for; the recorded game
        // ran in the other process.
        using var test = new TestWorld();
        var click = sound.Find(SoundLibrary.Get(test.World, GameSound.Click));
        Assert.True(click.Score >= MixRecording.HeardScore, $"the click scored {click.Score:0.00}");
        // The script accepts the consent at once: the music starts with that first click.
        var accepted = sound.Find(SoundLibrary.Get(test.World, GameSound.Click), 0, 0.2).At;
        Assert.True(sound.IsSilent(0, accepted), "the consent panel holds the music");
        Assert.True(sound.Loudness(accepted + 0.1, accepted + 0.5).RmsDb > -35, $"the music: {sound.Loudness(accepted + 0.1, accepted + 0.5)}");
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("play")]
    public void A_file_that_cannot_be_made_is_refused_before_the_game_starts(string mode)
    {
        using var data = new TempFolder();
        // A plain file stands where the WAV's folder would have to be, so the path beneath it
        // cannot be created.
        var blocker = data.File("taken");
        File.WriteAllText(blocker, "a file where a folder should be");
        string[] run = mode == "play" ? ["play", TestScripts.Path("boot-to-menu.play"), "--headless"] : ["--headless", "--seconds", "1"];

        var (exitCode, _, errors) = GameProcess.Run([.. run, "--data-dir", data.Path, "--audio-out", Path.Combine(blocker, "mix.wav")]);

        Assert.Equal(2, exitCode);
        Assert.Contains("cannot write the sound to", errors, StringComparison.Ordinal);
    }
}
