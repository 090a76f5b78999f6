/*
 * Checks the player's damage handler, whose full health is 1, through the Damage message and
 * through direct calls. Player builds an object with a MobileInput and the handler; death must
 * empty the health, set isDead and close gameplay input on both. PlayerWithPanel derives from the
 * handler to show that an extension's Die can build on the base one. The health itself changes at
 * once, while its display and bar need frames to follow.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson.Tests.Damage;

public sealed class PlayerDamageHandlerTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The amount arrives boxed as a double, a float or an int, and the message must accept all
    /// three: 0.2 leaves 0.8, and a whole 1 leaves 0.
    /// </summary>
    [Theory]
    [InlineData("a double", 0.2, 0.8)]
    [InlineData("a float", 0.2f, 0.8)]
    [InlineData("a whole number", 1, 0)]
    public void The_Damage_message_takes_its_decimal_amount_from_the_health(string kind, object amount, double expected)
    {
        var player = Player();

        player.SendMessage("Damage", amount, false);

        Assert.True(Math.Abs(expected - player.currentHealth) < 1e-5, $"{kind}: {player.currentHealth}");
        Assert.Empty(_test.LogLines("Damage"));
    }

    [Fact]
    public void Five_strikes_of_0_2_empty_a_health_of_1_and_end_gameplay_input()
    {
        var player = Player();
        var input = player.GetComponent<MobileInput>()!;
        // The axis stays at 1 to the end, so Move can fall to zero only because the input was
        // closed.
        _test.World.Input.SetAxis(InputState.Vertical, 1);

        for (var strike = 1; strike <= 4; strike++)
        {
            player.gameObject.SendMessage("Damage", 0.2, false);
        }

        Assert.True(player.isAlive);
        Assert.False(player.isDead);
        Assert.Equal(Vector2.UnitY, input.Move);

        player.gameObject.SendMessage("Damage", 0.2, false);

        Assert.True(player.isDead);
        // There is no tolerance here: a tiny rest left by taking 0.2 five times in floating point
        // would fail.
        Assert.Equal(0, player.currentHealth);
        Assert.False(player.allowGameplayInput);
        Assert.False(input.allowGameplayInput);
        Assert.Equal(Vector2.Zero, input.Move);
    }

    [Fact]
    public void The_message_reaches_a_game_extension_whose_death_runs_after_the_frameworks()
    {
        var panel = _test.World.CreateObject("DeadPanel");
        panel.SetActive(false);
        var player = _test.World.CreateObject("Player");
        player.AddComponent<MobileInput>();
        var handler = player.AddComponent<PlayerWithPanel>();
        handler.DeadPanel = panel;

        // The first hit leaves 0.4, so only the second is fatal.
        player.SendMessage("Damage", 0.6, false);
        player.SendMessage("Damage", 0.6, false);

        Assert.True(panel.activeSelf);
        Assert.True(handler.SawFrameworkDeathFirst);
    }

    [Fact]
    public void The_health_display_drains_towards_the_health_and_the_bar_follows()
    {
        var player = Player();
        var barObject = _test.World.CreateObject("Fill");
        barObject.AddComponent<RectTransform>();
        player.healthBar = barObject.AddComponent<Image>();
        _test.FirstFrame();

        player.Damage(0.5);
        _test.Step(10);
        // After 10 frames the display must have left 1 without reaching 0.5; after 60 more it must
        // have settled there.
        var midway = player.healthDisplay;
        _test.Step(60);

        Assert.InRange(midway, 0.51f, 0.99f);
        Assert.Equal(0.5f, player.healthDisplay, 4);
        Assert.Equal(0.5f, barObject.GetComponent<RectTransform>()!.anchorMax.X, 4);
    }

    [Fact]
    public void Without_a_mobile_input_the_gameplay_switch_is_kept_by_the_handler()
    {
        var player = _test.World.CreateObject("Player").AddComponent<PlayerDamageHandler>();

        player.Damage(1.0);

        Assert.True(player.isDead);
        Assert.False(player.allowGameplayInput);
    }

    private PlayerDamageHandler Player()
    {
        var player = _test.World.CreateObject("Player");
        player.AddComponent<MobileInput>();
        return player.AddComponent<PlayerDamageHandler>();
    }

    // As the game extends the player's handler with its death panel.
    private sealed class PlayerWithPanel : PlayerDamageHandler
    {
        /// <summary>
        /// Must be set before a fatal hit, because Die uses it without a null check.
        /// </summary>
        public GameObject? DeadPanel;

        public bool SawFrameworkDeathFirst { get; private set; }

        public override void Die()
        {
            base.Die();
            // True only if the base has already marked the death and closed the input; with
            // base.Die called last it would stay false.
            SawFrameworkDeathFirst = isDead && !allowGameplayInput;
            DeadPanel!.SetActive(true);
        }
    }
}
