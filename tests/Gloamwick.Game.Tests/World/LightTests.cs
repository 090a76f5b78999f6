/*
 * Checks two kinds of unsteady light, the random flicker of a lamp with its glow and the timed
 * blinking of a sign, and also how a glow is collected for drawing. The helpers at the end build
 * the objects and wire their references; a test then sets seeds or fields before the first frame
 * and compares the state after each step. Random draws come from the world's shared GameRandom, so
 * a test that needs a repeatable sequence must replace its Source before any frame runs.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class LightTests : IDisposable
{
    /// <summary>
    /// Differs from the 0 and the 5 that the flicker writes, so a lamp that has not been touched
    /// yet can be told from one that was switched.
    /// </summary>
    private const float Resting = 3f;
    private static readonly Color RestingGlow = new(0.5f, 0.5f, 0.5f);

    private readonly TestWorld _test = new();

    private Gloamwick.Engine.World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The draw runs from 0 to flickerDelay - 1. With 5 it can give both 1 and 2; with 2 it gives 0
    /// or 1, so the lamp goes out and never comes back; with 1 or less only 0 is left and nothing
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    [InlineData(0, false, false)]
    [InlineData(-4, false, false)]
    public void A_flickering_lamp_goes_out_on_a_1_comes_on_on_a_2_and_otherwise_stays(int flickerDelay, bool goesOut, bool comesOn)
    {
        World.Shared<GameRandom>().Source = new Random(20);
        var (flicker, lamp) = FlickeringLamp();
        flicker.flickerDelay = flickerDelay;
        var sawOut = false;
        var sawOn = false;

        _test.FirstFrame();
        for (var frame = 0; frame < 300; frame++)
        {
            _test.Step();
            // A delay of -4 gives Math.Max(0, -5), which is 0, so zero and negative delays must
            // yield 0 and not fail.
            Assert.InRange(flicker.lightRandom, 0, Math.Max(0, flickerDelay - 1));
            // Intensity and glow colour are compared as a pair, so a frame in which only one of
            // them switched matches no branch and fails in the last one.
            var state = (lamp.intensity, flicker.lightParticle.startColor);
            if (state == (0f, (Color)flicker.offColor))
            {
                sawOut = true;
            }
            else if (state == (5f, (Color)flicker.onColor))
            {
                sawOn = true;
            }
            else
            {
                Assert.Equal((Resting, RestingGlow), state);
            }
        }

        Assert.Equal(goesOut, sawOut);
        Assert.Equal(comesOn, sawOn);
        Assert.Empty(_test.LogLines("Exception"));
    }

    [Fact]
    public void The_same_seed_flickers_the_same_way()
    {
        // Each run has its own world and a newly seeded generator. Sharing either would let the
        // second run carry on from where the first one stopped.
        static List<float> Run()
        {
            using var test = new TestWorld();
            test.World.Shared<GameRandom>().Source = new Random(3);
            var lamp = test.World.CreateObject("Lamp");
            var light = lamp.AddComponent<Light>();
            var flicker = lamp.AddComponent<LightFlicker>();
            flicker.lightElement = lamp;
            flicker.lightParticle = lamp.AddComponent<ParticleSystem>();
            var seen = new List<float>();
            for (var i = 0; i < 60; i++)
            {
                test.Step();
                seen.Add(light.intensity);
            }

            return seen;
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void The_glow_is_drawn_as_a_soft_halo_round_its_bulb_in_its_start_colour_while_enabled()
    {
        var (flicker, _) = FlickeringLamp();
        var bulb = new Vector3(1, 2, 3);
        flicker.lightParticle.transform.position = bulb;
        // Set by hand because no frame is stepped here, so the flicker never gets to write the
        // colour.
        flicker.lightParticle.startColor = flicker.onColor;
        var frame = new RenderFrame();

        frame.Collect(World);
        var halo = Assert.Single(frame.Billboards.Added);
        var on = (Color)flicker.onColor;
        Assert.Equal((on.r, on.g, on.b), (halo.Color.r, halo.Color.g, halo.Color.b));
        Assert.True(halo.Width > flicker.lightParticle.startSize, $"the halo is {halo.Width} m across round a bulb of {flicker.lightParticle.startSize} m");
        Assert.True(Vector3.Distance(bulb, halo.Position) < halo.Width / 2, $"the halo stands at {halo.Position}, away from its bulb");

        // The same RenderFrame is collected again, so an empty list also shows that the halo of
        // the previous collection was dropped.
        flicker.lightParticle.enabled = false;
        frame.Collect(World);
        Assert.Empty(frame.Billboards.Added);
    }

    [Fact]
    public void Blinking_lights_draw_a_new_state_only_after_more_than_half_a_second()
    {
        World.Shared<GameRandom>().Source = new Random(5);
        var (blink, bulb, own) = BlinkingLights();

        // 0.125 s frames add up exactly: four make 0.5 s, which is not more than 0.5 s.
        _test.FirstFrame();
        _test.Step(4, 0.125);
        Assert.Equal(0.5f, blink.counter);
        Assert.Equal(0, blink.ran);
        Assert.Equal(Color.White, bulb.emission);
        Assert.Equal(1f, own.intensity);
        // The fifth frame takes the counter to 0.625, past the limit, and it returns to exactly 0
        // and does not keep the excess.
        _test.Step(1, 0.125);
        Assert.Equal(0f, blink.counter);

        var states = new HashSet<int>();
        for (var frame = 0; frame < 400; frame++)
        {
            var before = blink.ran;
            _test.Step(1, 0.125);
            // A counter that is not 0 means that no draw was due in this frame, so the state must
            // have held. Draws come every fifth frame, which gives 80 of them in 400 frames, ample
            // for both states to turn up.
            if (blink.counter != 0f)
            {
                Assert.Equal(before, blink.ran);
            }

            states.Add(blink.ran);
            Assert.Equal(blink.ran == 1 ? Color.Black : Color.White, bulb.emission);
            Assert.Equal(blink.ran == 1 ? 0f : 1f, own.intensity);
        }

        Assert.Equal([0, 1], states.Order());
    }

    [Fact]
    public void Every_entry_of_the_lights_list_becomes_the_behaviours_own_light()
    {
        var (blink, _, own) = BlinkingLights();
        var elsewhere = World.CreateObject("Elsewhere").AddComponent<Light>();
        elsewhere.intensity = 7;
        blink.lights = [elsewhere, elsewhere];
        // The first draw is more than half a second away, so a state set now is the one that the
        // first frame applies: dark, with intensity 0.
        blink.ran = 1;

        _test.FirstFrame();
        Assert.All(blink.lights, light => Assert.Same(own, light));
        Assert.Equal(0f, own.intensity);
        Assert.Equal(7f, elsewhere.intensity);
    }

    [Fact]
    public void An_emission_entry_with_no_renderer_is_passed_over()
    {
        var (blink, bulb, _) = BlinkingLights();
        // The bare object goes in at the front, so an error on it would keep the sign behind it
        // from turning black.
        blink.Emissions.Insert(0, World.CreateObject("Bare"));
        blink.ran = 1;
        _test.FirstFrame();
        Assert.Equal(Color.Black, bulb.emission);
        Assert.Empty(_test.LogLines("Exception"));
    }

    /// <summary>
    /// Lamp, glow and flicker sit on three separate objects, so the flicker can reach the other two
    /// only through its references.
    /// </summary>
    private (LightFlicker Flicker, Light Lamp) FlickeringLamp()
    {
        var lamp = World.CreateObject("Lamp");
        var light = lamp.AddComponent<Light>();
        light.intensity = Resting;
        var glow = World.CreateObject("Glow").AddComponent<ParticleSystem>();
        glow.startColor = RestingGlow;
        var flicker = World.CreateObject("Flicker").AddComponent<LightFlicker>();
        flicker.lightElement = lamp;
        flicker.lightParticle = glow;
        return (flicker, light);
    }

    /// <summary>
    /// The renderer and the light sit on children of the sign and of the blinker, so both have to
    /// be found further down the hierarchy.
    /// </summary>
    private (Blinking_light Blink, MeshRenderer Bulb, Light Own) BlinkingLights()
    {
        var sign = World.CreateObject("Sign");
        var bulbObject = World.CreateObject("Bulb");
        bulbObject.transform.SetParent(sign.transform);
        var bulb = bulbObject.AddComponent<MeshRenderer>();
        var host = World.CreateObject("Blinker");
        var lampObject = World.CreateObject("Lamp");
        lampObject.transform.SetParent(host.transform);
        var own = lampObject.AddComponent<Light>();
        var blink = host.AddComponent<Blinking_light>();
        blink.Emissions = [sign];
        blink.lights = [own];
        return (blink, bulb, own);
    }
}
