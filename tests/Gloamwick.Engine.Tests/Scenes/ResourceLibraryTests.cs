/*
 * Checks that a resource loaded by name yields one shared template that takes no part in the game,
 * while instantiating it gives a live copy. The constructor sets up a world with two empty scenes
 * and one resource built by BuildLamp, then loads the first scene and runs the first frame.
 * BuildLamp counts its runs in _builds, and the Wick it attaches counts its own Awake and Update
 * calls; the tests read these counters to tell a dormant template from a woken copy.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Tests.Scenes;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly TestWorld _test;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this count starts at zero each
    /// time.
    /// </summary>
    private int _builds;

    public ResourceLibraryTests()
    {
        var scenes = new SceneCatalogue([new SceneDefinition("One", _ => { }), new SceneDefinition("Two", _ => { })]);
        var resources = new ResourceCatalogue([new ResourceDefinition("Lamp", BuildLamp)]);
        _test = new TestWorld(scenes, resources: resources);
        World.Scenes.LoadImmediately("One");
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_template_is_built_once_and_stays_out_of_the_game()
    {
        var template = World.Resources.Load("Lamp")!;
        // Three frames pass first, so a template that had slipped into the scene would have been
        // woken and counted by now.
        _test.Step(3);

        Assert.Same(template, World.Resources.Load("Lamp"));
        Assert.Equal(1, _builds);
        Assert.Equal(0, template.GetComponent<Wick>()!.Awakes);
        Assert.Null(World.Find("Lamp"));
        Assert.Null(World.FindObjectOfType<Wick>());
        Assert.DoesNotContain(template, World.Scenes.ActiveScene.GetRootGameObjects());
        Assert.DoesNotContain(template, World.Scenes.PersistentScene.GetRootGameObjects());

        World.Scenes.Load("Two");
        _test.Step();
        Assert.True(template.IsAlive(), "a scene load leaves the templates alone");
    }

    [Fact]
    public void A_copy_joins_the_scene_and_wakes_with_its_children()
    {
        var copy = World.Instantiate(World.Resources.Load("Lamp")!);
        _test.Step();

        Assert.Contains(copy, World.Scenes.ActiveScene.GetRootGameObjects());
        var wick = copy.GetComponentInChildren<Wick>()!;
        Assert.Equal(1, wick.Awakes);
        Assert.Equal(1, wick.Updates);
        // The copied field must lead to the copy's own Flame; a reference carried over unchanged
        // would still point at the template's child.
        Assert.Same(copy.transform.Find("Flame")!.gameObject, wick.flame);
    }

    [Fact]
    public void Built_while_a_scene_is_being_built_the_template_does_not_join_that_scene()
    {
        // Assigned inside the builder, because the load has to happen while Hall is half built.
        // Chair is made afterwards and must still join the scene.
        GameObject? template = null;
        using var test = new TestWorld(
            new SceneCatalogue([new SceneDefinition("Hall", w => { template = w.Resources.Load("Lamp"); w.CreateObject("Chair"); })]),
            resources: new ResourceCatalogue([new ResourceDefinition("Lamp", BuildLamp)]));
        test.World.Scenes.LoadImmediately("Hall");

        var roots = test.World.Scenes.ActiveScene.GetRootGameObjects().Select(o => o.name);
        Assert.Equal(["Chair"], roots);
        Assert.Equal(0, template!.GetComponent<Wick>()!.Awakes);
    }

    [Fact]
    public void An_unknown_name_is_refused_with_a_log_line()
    {
        // Names are matched by case: the catalogue holds "Lamp", so "lamp" gives null and a log
        // line, not an exception.
        Assert.Null(World.Resources.Load("lamp"));
        Assert.Single(_test.LogLines("Resource 'lamp' cannot be loaded"));
    }

    private GameObject BuildLamp(World world)
    {
        _builds++;
        var lamp = world.CreateObject("Lamp");
        var flame = world.CreateObject("Flame");
        flame.transform.SetParent(lamp.transform, false);
        lamp.AddComponent<Wick>().flame = flame;
        return lamp;
    }

    private sealed class Wick : Behaviour
    {
        public GameObject flame = null!;

        public int Awakes { get; private set; }

        public int Updates { get; private set; }

        protected internal override void Awake() => Awakes++;

        protected internal override void Update() => Updates++;
    }
}
