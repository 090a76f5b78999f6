// The event scripts' shared tag table, on a small street: a script whose stations show, hide and
// destroy the street's objects, wait on game time, and hand the app-open hook a 10-s break.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Campaign.Events;

namespace Gloamwick.Game.Tests.Campaign;

/// <summary>
/// Sends tags straight to the script's table, with no physics involved, and reads what became of
/// the street's objects. Each test has a street of its own, past its first frame, so the stations
/// are already declared.
/// </summary>
public sealed class StationTableTests : IDisposable
{
    private readonly TestWorld _test = new(new SceneCatalogue([new SceneDefinition("Street", Build)]));

    public StationTableTests()
    {
        _test.World.Scenes.LoadImmediately("Street");
        _test.FirstFrame();
        Script = World.Find("Player")!.GetComponent<StreetScript>()!;
    }

    private World World => _test.World;

    private StreetScript Script { get; }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The last row differs from the first only in case: tags are matched exactly, so nothing runs
    /// and the street keeps its starting state.
    /// </summary>
    [Theory]
    [InlineData("TriggerC", true, "Olay Ses Lamp", "Obje")]
    [InlineData("Quiet", true, "Obje", "")]
    [InlineData("triggerc", false, "Lamp Obje", "")]
    public void A_station_runs_its_steps_and_other_tags_run_nothing(string tag, bool handled, string activeAfter, string destroyed)
    {
        Assert.Equal(handled, Script.Stations.Entered(Script, tag));
        _test.Step();

        var street = new Dictionary<string, GameObject> { ["Olay"] = Olay, ["Ses"] = Ses, ["Lamp"] = Script.Lamp, ["Obje"] = Script.Obje };
        foreach (var (name, target) in street)
        {
            // The expected names are looked up as substrings, which works because none of the four
            // is part of another. IsAlive is asked before activeSelf, so a destroyed object counts
            // as inactive.
            Assert.Equal(!destroyed.Contains(name), target.IsAlive());
            Assert.Equal(activeAfter.Contains(name), target.IsAlive() && target.activeSelf);
        }
    }

    [Fact]
    public void A_delayed_step_waits_on_game_time_and_a_frozen_clock_holds_it()
    {
        Script.Stations.Entered(Script, "Later");
        World.Clock.TimeScale = 0;
        _test.Step(300);
        Assert.False(Olay.activeSelf);

        World.Clock.TimeScale = 1;
        // After the freeze the whole 2 s remain: 115 frames are 1.92 s and too few, and ten more
        // make 2.08 s.
        _test.Step(115);
        Assert.False(Olay.activeSelf);
        _test.Step(10);
        Assert.True(Olay.activeSelf);
    }

    [Fact]
    public void A_delayed_step_ends_with_the_scripts_object_but_a_timed_callback_outlives_it()
    {
        Script.Stations.Entered(Script, "Later");
        Script.Stations.Entered(Script, "TriggerP");
        // Eleven seconds outlast both the 2-s delay and the 10-s break. The delayed step is
        // dropped along with the script's object, while the break still ends and the lamp, hidden
        // at 0.5 s, is back from 1 s on.
        var lamp = Script.Lamp;
        Assert.False(OpenAd.activeSelf);

        World.Destroy(Script.gameObject);
        _test.Step(60 * 11);

        Assert.False(Olay.activeSelf);
        Assert.True(OpenAd.activeSelf);
        Assert.True(lamp.activeSelf);
    }

    [Fact]
    public void An_empty_reference_is_logged_and_the_station_goes_on()
    {
        // Emptied after the stations were declared, and still noticed, because a step looks up its
        // target when it runs. The log names the tag, and the next step of the same station goes
        // on.
        Script.Missing = null;
        Script.Stations.Entered(Script, "Gap");
        _test.Step();

        Assert.Single(_test.LogLines("\"Gap\" could not show"));
        Assert.True(Olay.activeSelf);
    }

    [Fact]
    public void A_step_on_an_object_already_gone_does_nothing()
    {
        Script.Stations.Entered(Script, "TriggerC");
        _test.Step();
        // The second entry finds Obje destroyed. Unlike a reference that was never set, this
        // passes without a line in the log.
        Script.Stations.Entered(Script, "TriggerC");
        _test.Step();

        Assert.Empty(_test.LogLines("could not"));
    }

    [Fact]
    public void Leaving_has_its_own_table_and_a_tag_is_declared_once()
    {
        // TriggerC is in both tables and Quiet only in the one for entering, so leaving Quiet
        // finds nothing. Declaring TriggerC for entering a second time throws and doesn't add to
        // its steps.
        Assert.True(Script.Stations.Left(Script, "TriggerC"));
        Assert.False(Script.Stations.Left(Script, "Quiet"));
        Assert.True(Ses.activeSelf);
        Assert.Throws<InvalidOperationException>(() => Script.Stations.OnEnter("TriggerC"));
    }

    private GameObject Olay => Script.Olay;

    private GameObject Ses => Script.Ses;

    private GameObject OpenAd => Script.OpenAd;

    /// <summary>
    /// Static because the field initialiser for the world refers to it. What the stations show
    /// starts hidden, and what they hide or destroy starts active, so each step leaves a visible
    /// change.
    /// </summary>
    private static void Build(World world)
    {
        GameObject Hidden(string name)
        {
            var gameObject = world.CreateObject(name);
            gameObject.SetActive(false);
            return gameObject;
        }

        var script = world.CreateObject("Player").AddComponent<StreetScript>();
        script.Olay = Hidden("Olay");
        script.Ses = Hidden("Ses");
        script.Obje = world.CreateObject("Obje");
        script.Lamp = world.CreateObject("Lamp");
        script.OpenAd = world.CreateObject("OpenAd");
        script.Missing = Hidden("Missing");
    }
}

public sealed class StreetScript : Behaviour
{
    public GameObject Olay = null!;
    public GameObject Ses = null!;
    public GameObject Obje = null!;
    public GameObject Lamp = null!;
    public GameObject OpenAd = null!;
    public GameObject? Missing;

    public StationTable Stations { get; } = new();

    /// <summary>
    /// Targets are given as lambdas so that they are read when a step runs, not when it is
    /// declared. That lets Build set the fields after adding the component.
    /// </summary>
    protected override void Awake()
    {
        Stations.OnEnter("TriggerC").Show(() => Olay).Show(() => Ses).Destroy(() => Obje);
        Stations.OnEnter("Quiet").Hide(() => Lamp);
        Stations.OnEnter("Later").After(2, r => r.Show(() => Olay));
        // HideFor brings OpenAd back after 10 s. Timed steps don't depend on the script's object,
        // unlike the After step of "Later".
        Stations.OnEnter("TriggerP").HideFor(() => OpenAd, 10).Timed(0.5, r => r.Hide(() => Lamp)).Timed(1, r => r.Show(() => Lamp));
        Stations.OnEnter("Gap").Show(() => Missing).Show(() => Olay);
        Stations.OnLeave("TriggerC").Show(() => Ses);
    }
}
