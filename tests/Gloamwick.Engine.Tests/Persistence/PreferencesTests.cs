/*
 * Pins down the rules of Preferences without a disk, through Preferences.InMemory. A key is
 * case-sensitive and holds one value of one kind, and a read that finds no value of the requested
 * kind returns the default. The later tests fix which calls count as a change: they start from a
 * clean state, make one call and look at IsDirty, which decides whether there is anything to
 * write.
 */
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class PreferencesTests
{
    [Fact]
    public void Missing_keys_read_as_the_given_default_or_the_kind_default()
    {
        var preferences = Preferences.InMemory();

        Assert.Equal(0, preferences.GetInt("volume"));
        Assert.Equal(7, preferences.GetInt("volume", 7));
        Assert.Equal(0f, preferences.GetFloat("gamma"));
        Assert.Equal(2.2f, preferences.GetFloat("gamma", 2.2f));
        Assert.Equal("", preferences.GetString("language"));
        Assert.Equal("en", preferences.GetString("language", "en"));
        // The reads above must not create the key they asked for.
        Assert.False(preferences.HasKey("volume"));
    }

    [Fact]
    public void Each_kind_reads_back_what_was_last_written()
    {
        var preferences = Preferences.InMemory();

        preferences.SetInt("volume", 3);
        preferences.SetInt("volume", -40);
        preferences.SetFloat("gamma", 1.8f);
        preferences.SetString("language", "fr");

        // The defaults passed here differ from the stored values, so a failed lookup cannot look
        // like a success.
        Assert.Equal(-40, preferences.GetInt("volume", 99));
        Assert.Equal(1.8f, preferences.GetFloat("gamma", 99f));
        Assert.Equal("fr", preferences.GetString("language", "none"));
        Assert.True(preferences.HasKey("volume"));
    }

    /// <summary>
    /// The last pair is outside ASCII, so a comparison that ignores case only for such letters is
    /// caught as well.
    /// </summary>
    [Theory]
    [InlineData("firstPlay", "firstplay")]
    [InlineData("Volume", "VOLUME")]
    [InlineData("Ärger", "ärger")]
    public void Keys_differing_only_in_case_are_different_keys(string key, string other)
    {
        var preferences = Preferences.InMemory();

        preferences.SetInt(key, 1);
        Assert.False(preferences.HasKey(other));

        preferences.SetInt(other, 2);
        // Deleting one spelling must leave the other with its own value, here 2.
        preferences.DeleteKey(key);
        Assert.Equal(2, preferences.GetInt(other));
        Assert.False(preferences.HasKey(key));
    }

    [Fact]
    public void Reading_a_key_as_another_kind_gives_the_default_and_a_new_kind_replaces_the_old()
    {
        var preferences = Preferences.InMemory();
        preferences.SetInt("whole", 5);
        preferences.SetFloat("decimal", 0.5f);
        // The text looks like a number on purpose: GetInt must still return the default instead of
        // parsing it.
        preferences.SetString("text", "5");

        Assert.Equal(-1f, preferences.GetFloat("whole", -1f));
        Assert.Equal("none", preferences.GetString("whole", "none"));
        Assert.Equal(-1, preferences.GetInt("decimal", -1));
        Assert.Equal(-1, preferences.GetInt("text", -1));

        // Writing a text under a key that held a whole number must drop that number, otherwise the
        // key would answer as both kinds.
        preferences.SetString("whole", "five");
        Assert.Equal(-1, preferences.GetInt("whole", -1));
        Assert.Equal("five", preferences.GetString("whole"));
    }

    [Fact]
    public void DeleteKey_removes_one_key_and_DeleteAll_wipes_every_key()
    {
        var preferences = Preferences.InMemory();
        preferences.SetInt("volume", 3);
        preferences.SetFloat("gamma", 1.8f);
        preferences.SetString("language", "fr");

        preferences.DeleteKey("volume");
        Assert.False(preferences.HasKey("volume"));
        // The single delete must not reach keys of other kinds, and the wipe below must reach them
        // all.
        Assert.True(preferences.HasKey("gamma"));

        preferences.DeleteAll();
        Assert.False(preferences.HasKey("gamma"));
        Assert.False(preferences.HasKey("language"));
    }

    /// <summary>
    /// The flag says whether the action makes clean preferences dirty. Plain == would get two rows
    /// wrong: NaN is unequal to itself yet setting it again is no change, and -0 equals 0 yet
    /// replacing it is one. Writing 3 as a decimal over the whole number 3 is also a change,
    /// because the kind differs.
    /// </summary>
    public static TheoryData<string, bool> DirtyingActions => new()
    {
        { "set a new key", true },
        { "set the same whole number", false },
        { "set the same text", false },
        { "set NaN over NaN", false },
        { "set -0 over 0", true },
        { "set the same number as another kind", true },
        { "delete a missing key", false },
        { "delete a key", true },
        { "wipe", true },
    };

    [Theory]
    [MemberData(nameof(DirtyingActions))]
    public void Only_real_changes_make_the_preferences_dirty(string action, bool dirty)
    {
        var preferences = Preferences.InMemory();
        preferences.SetInt("volume", 3);
        preferences.SetFloat("zero", 0f);
        preferences.SetFloat("nan", float.NaN);
        preferences.SetString("language", "fr");
        // The setup calls have made the preferences dirty, and a flush clears the mark here too,
        // so what follows measures the one action alone.
        preferences.Flush();
        Assert.False(preferences.IsDirty);

        // The case names are turned into calls here. An unknown name throws, since otherwise a
        // misspelled row expecting no change would pass without testing anything.
        Action change = action switch
        {
            "set a new key" => () => preferences.SetInt("brightness", 1),
            "set the same whole number" => () => preferences.SetInt("volume", 3),
            "set the same text" => () => preferences.SetString("language", "fr"),
            "set NaN over NaN" => () => preferences.SetFloat("nan", float.NaN),
            "set -0 over 0" => () => preferences.SetFloat("zero", -0f),
            "set the same number as another kind" => () => preferences.SetFloat("volume", 3f),
            "delete a missing key" => () => preferences.DeleteKey("brightness"),
            "delete a key" => () => preferences.DeleteKey("volume"),
            "wipe" => preferences.DeleteAll,
            _ => throw new ArgumentOutOfRangeException(nameof(action)),
        };
        change();

        Assert.Equal(dirty, preferences.IsDirty);
    }

    [Fact]
    public void Wiping_empty_preferences_changes_nothing()
    {
        var preferences = Preferences.InMemory();

        preferences.DeleteAll();

        // With no keys to remove, a wipe counts as no change, unlike the "wipe" row above, where
        // keys exist.
        Assert.False(preferences.IsDirty);
    }
}
