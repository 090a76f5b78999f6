/*
 * Checks that preferences keep their values, kinds and exact names, both within one world and
 * across a restart. A restart is played by closing one TestWorld and opening another on the same
 * data folder. ValueFor derives a value from a key's kind and a seed, Write stores it with the
 * matching setter, and Read fetches it with a fallback that ValueFor does not produce. Looping
 * over PreferenceKeys.All brings a newly listed key into these checks without further work.
 */
using Gloamwick.Engine;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Tests.Frame;

public sealed class PreferenceKeysTests
{
    [Fact]
    public void Every_key_keeps_its_own_value_of_its_own_kind_across_a_restart()
    {
        // Declared first and therefore disposed last, after the second world has let go of the
        // folder.
        using var folder = new TempFolder();
        // The inner block disposes the first world before the second opens, so the values must
        // come from disk and not from memory.
        using (var first = new TestWorld(dataFolder: folder.Path))
        {
            for (var i = 0; i < PreferenceKeys.All.Count; i++)
            {
                // The index serves as the seed, so two keys of the same kind get different values
                // and a mix-up between them is noticed.
                Write(first.World, PreferenceKeys.All[i], i);
            }

            first.FirstFrame();
        }

        using var second = new TestWorld(dataFolder: folder.Path);
        for (var i = 0; i < PreferenceKeys.All.Count; i++)
        {
            var key = PreferenceKeys.All[i];
            // Equals on boxed values compares the type as well as the number, so a whole number
            // that comes back as a float fails too.
            Assert.True(Read(second.World, key).Equals(ValueFor(key, i)), $"{key.Name} read back {Read(second.World, key)}");
        }
    }

    [Theory]
    [InlineData("firstPlay", "firstplay")]
    [InlineData("kaldigiLevel", "kaldigilevel")]
    [InlineData("menuStart", "menustart")]
    public void Keys_that_differ_only_in_case_are_separate(string one, string other)
    {
        using var test = new TestWorld();
        var keyOne = PreferenceKeys.All.Single(k => k.Name == one);
        var keyOther = PreferenceKeys.All.Single(k => k.Name == other);
        Write(test.World, keyOne, 1);
        // Checked between the two writes: a store that ignored case would already report the other
        // spelling as present.
        Assert.False(test.World.Preferences.HasKey(other));
        Write(test.World, keyOther, 2);
        Assert.Equal(ValueFor(keyOne, 1), Read(test.World, keyOne));
        Assert.Equal(ValueFor(keyOther, 2), Read(test.World, keyOther));
    }

    [Fact]
    public void A_fresh_install_has_no_key_and_reads_give_what_the_readers_expect()
    {
        using var test = new TestWorld();
        var preferences = test.World.Preferences;
        Assert.All(PreferenceKeys.All, key => Assert.False(preferences.HasKey(key.Name), key.Name));
        // The fallback is passed in by the caller, so a missing quality setting can be told apart
        // from a stored one.
        Assert.Equal(PreferenceKeys.QualityAbsent, preferences.GetInt(PreferenceKeys.Quality, PreferenceKeys.QualityAbsent));
        Assert.Equal(string.Empty, preferences.GetString(PreferenceKeys.Dil));
        Assert.Equal(0, preferences.GetInt(PreferenceKeys.Can));
        Assert.Equal(2f, preferences.GetFloat(PreferenceKeys.Sensitivity, 2f));
    }

    [Fact]
    public void A_read_of_the_wrong_kind_gives_the_default()
    {
        using var test = new TestWorld();
        var preferences = test.World.Preferences;
        preferences.SetString(PreferenceKeys.Dil, "tr");
        preferences.SetInt(PreferenceKeys.Can, 12);
        // Dil holds the text "tr", so asking for a whole number gives the caller's 7 instead of an
        // exception or a conversion.
        Assert.Equal(7, preferences.GetInt(PreferenceKeys.Dil, 7));
        Assert.Equal("none", preferences.GetString(PreferenceKeys.Can, "none"));
        // Even a whole number is not widened: the stored 12 gives 1.5, not 12.
        Assert.Equal(1.5f, preferences.GetFloat(PreferenceKeys.Can, 1.5f));
    }

    [Fact]
    public void A_wipe_removes_every_key_on_disk_too()
    {
        using var folder = new TempFolder();
        using (var first = new TestWorld(dataFolder: folder.Path))
        {
            for (var i = 0; i < PreferenceKeys.All.Count; i++)
            {
                Write(first.World, PreferenceKeys.All[i], i);
            }

            // A frame runs between the writes and the wipe, and another after the wipe, so the
            // deletion is tested on values that were set in an earlier frame.
            first.FirstFrame();
            first.World.Preferences.DeleteAll();
            first.FirstFrame();
        }

        using var second = new TestWorld(dataFolder: folder.Path);
        Assert.All(PreferenceKeys.All, key => Assert.False(second.World.Preferences.HasKey(key.Name), key.Name));
    }

    /// <summary>
    /// For seed 3 a whole number becomes 103, a decimal 3.25 and a text "value 3 of" plus the key's
    /// name. A quarter is exact in binary, so the round trip can be compared without a tolerance.
    /// </summary>
    private static object ValueFor(PreferenceKey key, int seed) => key.Kind switch
    {
        PreferenceKind.WholeNumber => seed + 100,
        PreferenceKind.DecimalNumber => seed + 0.25f,
        _ => $"value {seed} of {key.Name}",
    };

    /// <summary>
    /// Chooses the setter by the runtime type that ValueFor returns, so the two must change
    /// together: a value of a new type would match no case and be left unwritten.
    /// </summary>
    private static void Write(World world, PreferenceKey key, int seed)
    {
        switch (ValueFor(key, seed))
        {
            case int whole:
                world.Preferences.SetInt(key.Name, whole);
                break;
            case float decimalNumber:
                world.Preferences.SetFloat(key.Name, decimalNumber);
                break;
            case string text:
                world.Preferences.SetString(key.Name, text);
                break;
        }
    }

    /// <summary>
    /// The fallbacks int.MinValue, NaN and "absent" differ from what ValueFor makes for the seeds
    /// used here, so a missing key cannot pass as a correct read.
    /// </summary>
    private static object Read(World world, PreferenceKey key) => key.Kind switch
    {
        PreferenceKind.WholeNumber => world.Preferences.GetInt(key.Name, int.MinValue),
        PreferenceKind.DecimalNumber => world.Preferences.GetFloat(key.Name, float.NaN),
        _ => world.Preferences.GetString(key.Name, "absent"),
    };
}
