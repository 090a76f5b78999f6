/*
 * Checks that KeySet, a bit set over KeyCode that starts empty as its default value, keeps keys
 * apart, clears fully and refuses values out of range.
 */
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.Tests.Input;

public sealed class KeySetTests
{
    [Fact]
    public void Every_key_has_a_place_of_its_own()
    {
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            var set = default(KeySet);
            set.Add(key);
            // Each pair of keys is tried, so two keys sharing a bit would show up as a false hit.
            foreach (var other in Enum.GetValues<KeyCode>())
            {
                Assert.Equal(key == other, set.Contains(other));
            }
        }
    }

    [Fact]
    public void Clearing_empties_both_halves()
    {
        var set = default(KeySet);
        set.Add(KeyCode.A);
        set.Add(KeyCode.JoystickButton15);
        set.Clear();
        Assert.False(set.Contains(KeyCode.A));
        Assert.False(set.Contains(KeyCode.JoystickButton15));
    }

    [Fact]
    public void A_value_outside_the_keys_is_refused()
    {
        var set = default(KeySet);
        // Capacity is the first value past the end, so this tests the exact boundary.
        Assert.Throws<ArgumentOutOfRangeException>(() => set.Add((KeyCode)KeySet.Capacity));
    }
}
