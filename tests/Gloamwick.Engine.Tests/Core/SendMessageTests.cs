/*
 * Checks GameObject.SendMessage, which calls a method by its name on the behaviours of an object
 * and converts the value to the parameter type. The nested behaviours differ in their Damage
 * method: one takes a float, one takes nothing and one throws. What arrived is read from their
 * public fields, and failures are read from the log of the TestWorld.
 */
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class SendMessageTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_behaviour_of_the_object_receives_the_message_even_a_disabled_one()
    {
        var ghoul = World.CreateObject("Ghoul");
        var health = ghoul.AddComponent<Health>();
        var armour = ghoul.AddComponent<Armour>();
        armour.enabled = false;
        ghoul.AddComponent<Idle>();

        // The double 0.2 reaches Health as the float 0.2f, while Armour.Damage has no parameter
        // and is called without the value.
        ghoul.SendMessage("Damage", 0.2);

        Assert.Equal([0.2f], health.hits);
        Assert.Equal(1, armour.dents);
        Assert.Empty(_test.Log.RecentLines);
    }

    /// <summary>
    /// Pairs of the value sent and the float received: numbers are converted, the text "2.5" is
    /// parsed and null becomes 0.
    /// </summary>
    public static TheoryData<object?, float> Amounts => new()
    {
        { 0.2, 0.2f },
        { 5, 5f },
        { 1.5f, 1.5f },
        { 7L, 7f },
        { "2.5", 2.5f },
        { null, 0f },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_value_is_converted_to_the_receiver_parameter_type(object? sent, float received)
    {
        var ghoul = World.CreateObject("Ghoul");
        var health = ghoul.AddComponent<Health>();

        ghoul.SendMessage("Damage", sent);

        Assert.Equal([received], health.hits);
    }

    [Fact]
    public void A_message_with_no_receiver_logs_one_error_only_when_a_receiver_is_required()
    {
        var ghoul = World.CreateObject("Ghoul");
        ghoul.AddComponent<Idle>();

        ghoul.SendMessage("Heal", 1, requireReceiver: false);

        Assert.Empty(_test.Log.RecentLines);

        // Leaving out requireReceiver means a receiver is required, so this call alone accounts
        // for the single line below.
        ghoul.SendMessage("Heal", 1);

        var line = Assert.Single(_test.Log.RecentLines);
        Assert.StartsWith("error:", line, StringComparison.Ordinal);
        Assert.Contains("Heal", line, StringComparison.Ordinal);
        Assert.Contains("'Ghoul'", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_switched_off_object_receives_nothing()
    {
        var ghoul = World.CreateObject("Ghoul");
        var health = ghoul.AddComponent<Health>();
        ghoul.SetActive(false);

        ghoul.SendMessage("Damage", 1.0, requireReceiver: false);

        Assert.Empty(health.hits);
    }

    [Fact]
    public void A_throwing_receiver_is_logged_and_the_others_still_receive()
    {
        var ghoul = World.CreateObject("Ghoul");
        // Brittle is added before Health, so if receivers are called in that order, its exception
        // would cut Health off unless it is caught per receiver.
        ghoul.AddComponent<Brittle>();
        var health = ghoul.AddComponent<Health>();

        ghoul.SendMessage("Damage", 3);
        _test.FirstFrame();

        var line = Assert.Single(_test.Log.RecentLines);
        Assert.Contains("Brittle.Damage on 'Ghoul'", line, StringComparison.Ordinal);
        Assert.Contains("shattered", line, StringComparison.Ordinal);
        Assert.Equal([3f], health.hits);
    }

    [Fact]
    public void A_value_that_cannot_become_the_parameter_is_logged_not_thrown()
    {
        var ghoul = World.CreateObject("Ghoul");
        var health = ghoul.AddComponent<Health>();

        // This text cannot be read as a float, so Damage must not run at all, not even with 0 as
        // it does for null.
        ghoul.SendMessage("Damage", "a lot");

        Assert.Single(_test.LogLines("Health.Damage on 'Ghoul'"));
        Assert.Empty(health.hits);
    }

    private sealed class Health : Behaviour
    {
        public readonly List<float> hits = [];

        /// <summary>
        /// Private and without a caller here: it is reached by its name alone, so renaming it
        /// breaks the tests without a compile error.
        /// </summary>
        private void Damage(float amount) => hits.Add(amount);
    }

    private sealed class Armour : Behaviour
    {
        public int dents;

        public void Damage() => dents++;
    }

    private sealed class Brittle : Behaviour
    {
        public int cracks;

        public void Damage(int amount)
        {
            cracks++;
            // Puts the converted value in the message; an int 3 gives "shattered by 3", and the
            // test looks for the first word in the log.
            throw new InvalidOperationException($"shattered by {amount}");
        }
    }
}
