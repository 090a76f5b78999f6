/*
 * Makes clips straight from the recipes, with no world, and measures their samples. The data
 * tables say which sounds are one-shots, which are loops, how long each may last and where some
 * must be quiet; the theories feed these rows to SoundRecipes.Make and judge the result with
 * ClipMeasure. The facts at the end cover traits of single sounds and check that each enum value
 * has a recipe.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Tests.Content;

public sealed class SoundRecipeTests
{
    public static TheoryData<GameSound, double, double> Shapes => new()
    {
        // sound, shortest and longest it may be (s).
        { GameSound.Click, 0.01, 0.1 },
        { GameSound.Thunder, 3, 8 },
        { GameSound.Footstep1, 0.1, 0.4 },
        { GameSound.Footstep2, 0.1, 0.4 },
        { GameSound.Footstep3, 0.1, 0.4 },
        { GameSound.Footstep4, 0.1, 0.4 },
        { GameSound.Growl, 0.8, 3 },
        { GameSound.Cry, 0.8, 3 },
        { GameSound.DoorOpen, 0.8, 2.5 },
        { GameSound.DoorClose, 0.5, 1.5 },
        { GameSound.EngineHum, 1, 4 },
        { GameSound.MusicDrone, 8, 30 },
        { GameSound.Crash, 1.5, 4 },
    };

    /// <summary>
    /// OneShots and Loops split the sounds listed in Shapes between them. A new sound has to be
    /// added to these tables by hand, since only Every_sound_has_a_recipe reads the enum itself.
    /// </summary>
    public static TheoryData<GameSound> OneShots => new()
    {
        GameSound.Click, GameSound.Thunder, GameSound.Footstep1, GameSound.Footstep2, GameSound.Footstep3,
        GameSound.Footstep4, GameSound.Growl, GameSound.Cry, GameSound.DoorOpen, GameSound.DoorClose,
        GameSound.Crash,
    };

    public static TheoryData<GameSound> Loops => new() { GameSound.EngineHum, GameSound.MusicDrone };

    /// <summary>
    /// Each row gives a start and an end in seconds; double.MaxValue as the end means to the end of
    /// the clip, whatever its length.
    /// </summary>
    public static TheoryData<GameSound, double, double> Silences => new()
    {
        // Where a sound must be quiet: after a click and a footstep (so repeats never smear),
        // before the thunder's crack, and between the closing door's creak and its thud.
        { GameSound.Click, 0.025, double.MaxValue },
        { GameSound.Footstep1, 0.2, double.MaxValue },
        { GameSound.Footstep4, 0.2, double.MaxValue },
        { GameSound.Thunder, 0, 0.02 },
        { GameSound.DoorClose, 0.46, 0.49 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_sound_has_a_fitting_length_and_only_real_samples_within_the_peak_ceiling(GameSound sound, double shortest, double longest)
    {
        var clip = SoundRecipes.Make(sound);

        Assert.InRange(clip.length, shortest, longest);
        Assert.All(clip.Data.ToArray(), sample => Assert.True(float.IsFinite(sample), $"bad sample {sample}"));
        // The lower bound rejects a clip that is almost silent, and the extra 1e-6 allows for
        // float rounding at the ceiling.
        Assert.InRange(ClipMeasure.Peak(clip), 0.2f, SoundRecipes.PeakCeiling + 1e-6f);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_starts_and_ends_without_a_click(GameSound sound)
    {
        var clip = SoundRecipes.Make(sound);
        var samples = ClipMeasure.Channel(clip, 0);

        // Compared to three decimal places, so a tiny offset passes but an audible jump from
        // silence does not.
        Assert.Equal(0f, samples[0], 3);
        Assert.True(ClipMeasure.Peak(clip, clip.length - 0.01) < 0.01f, "the last 10 ms fade out");
    }

    [Theory]
    [MemberData(nameof(Silences))]
    public void Sounds_are_silent_where_they_should_be(GameSound sound, double from, double to)
    {
        var clip = SoundRecipes.Make(sound);
        Assert.True(ClipMeasure.Peak(clip, from, to) < 1e-3f, $"{sound} is heard between {from} s and {to} s");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_on_across_its_seam_without_a_jump(GameSound sound)
    {
        var clip = SoundRecipes.Make(sound);
        for (var channel = 0; channel < clip.channels; channel++)
        {
            var samples = ClipMeasure.Channel(clip, channel);
            // The step across the seam is judged against the clip's own largest step, so a rough
            // sound may have a larger seam step than a smooth one.
            Assert.True(ClipMeasure.SeamStep(samples) <= ClipMeasure.LargestStep(samples), $"channel {channel} jumps at the seam");

            // The same check finds the jump of a loop cut at the wrong place.
            var miscut = samples[..^137];
            // Proves that the measure can fail: with 137 samples cut from the end, the seam must
            // stand out from the steps inside the clip.
            Assert.True(ClipMeasure.SeamStep(miscut) > ClipMeasure.LargestStep(miscut), "a miscut loop should show its seam");
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_sound_all_the_way_round(GameSound sound)
    {
        var clip = SoundRecipes.Make(sound);
        var samples = ClipMeasure.Channel(clip, 0);
        // Quarters scale with the clip, so a loop of 8 s is checked in windows of 2 s. A gap that
        // a level taken over the whole clip would hide shows up in its own window.
        var quarter = clip.length / 4;
        for (var part = 0; part < 4; part++)
        {
            Assert.True(ClipMeasure.Rms(ClipMeasure.Window(samples, clip.frequency, part * quarter, (part + 1) * quarter)) > 0.05, $"quarter {part} is nearly silent");
        }
    }

    [Fact]
    public void The_drone_is_stereo_and_its_sides_differ()
    {
        var clip = SoundRecipes.Make(GameSound.MusicDrone);
        Assert.Equal(2, clip.channels);
        var left = ClipMeasure.Channel(clip, 0);
        var right = ClipMeasure.Channel(clip, 1);
        // Sample by sample, equal sides cancel to zero, so the level of what is left shows how far
        // the two sides part.
        var difference = left.Zip(right, (l, r) => l - r).ToArray();
        Assert.True(ClipMeasure.Rms(difference) > 0.1 * ClipMeasure.Rms(left), "the sides are nearly the same");
    }

    [Fact]
    public void Thunder_cracks_bright_and_rumbles_low()
    {
        var clip = SoundRecipes.Make(GameSound.Thunder);
        // Zero crossings stand for brightness here. The first window opens after the 0.02 s of
        // silence that Silences asks for, and the second fits because Shapes wants at least 3 s of
        // thunder.
        Assert.True(ClipMeasure.CrossingsPerSecond(clip, 0.03, 0.2) > 2000, "the crack should be bright");
        Assert.True(ClipMeasure.CrossingsPerSecond(clip, 1, 3) < 400, "the rumble should be low");
    }

    [Fact]
    public void The_four_footsteps_all_differ()
    {
        var steps = new[] { GameSound.Footstep1, GameSound.Footstep2, GameSound.Footstep3, GameSound.Footstep4 }
            .Select(s => SoundRecipes.Make(s).Data.ToArray())
            .ToArray();
        for (var a = 0; a < steps.Length; a++)
        {
            // Starting b after a compares each pair once and never a clip with itself: six pairs
            // for four footsteps.
            for (var b = a + 1; b < steps.Length; b++)
            {
                Assert.False(steps[a].SequenceEqual(steps[b]), $"footsteps {a + 1} and {b + 1} are the same");
            }
        }
    }

    [Fact]
    public void Every_sound_has_a_recipe()
    {
        foreach (var sound in Enum.GetValues<GameSound>())
        {
            Assert.NotEmpty(SoundRecipes.Make(sound).name);
        }
    }
}
