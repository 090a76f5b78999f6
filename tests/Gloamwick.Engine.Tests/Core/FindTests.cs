/*
 * Checks the searches of a World by name, tag and component type: what they return, what they
 * skip, which of two matches wins and that repeated searches allocate nothing. xUnit makes a new
 * instance of the class for each test, so the tests share no TestWorld, and Dispose ends it
 * afterwards. Each test builds a few objects, in some cases runs frames or switches objects off,
 * and compares what is found by reference.
 */
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class FindTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Active_objects_are_found_by_name_tag_and_component_anywhere_in_the_hierarchy()
    {
        var crypt = World.CreateObject("Crypt");
        var urn = World.CreateObject("Urn");
        urn.tag = "Relic";
        urn.transform.SetParent(crypt.transform);
        var idle = urn.AddComponent<Idle>();

        Assert.Same(crypt, World.Find("Crypt"));
        Assert.Same(urn, World.Find("Urn"));
        Assert.Same(urn, World.FindWithTag("Relic"));
        Assert.Same(idle, World.FindObjectOfType<Idle>());
        // Names match by case: the object is "Urn", so "urn" finds nothing, and a miss gives null
        // rather than an exception.
        Assert.Null(World.Find("urn"));
        Assert.Null(World.FindWithTag("Untagged-but-not"));
        Assert.Null(World.FindObjectOfType<Probe>());
    }

    /// <summary>
    /// The switch below matches these strings. "destroyed parent" has no case there and falls to
    /// default, so a new entry without its own case would destroy the crypt as well.
    /// </summary>
    public static TheoryData<string> HiddenWays => new() { "switched off", "parent switched off", "destroyed", "destroyed parent" };

    [Theory]
    [MemberData(nameof(HiddenWays))]
    public void Switched_off_and_destroyed_objects_are_not_found(string hidden)
    {
        var crypt = World.CreateObject("Crypt");
        var urn = World.CreateObject("Urn");
        urn.tag = "Relic";
        urn.transform.SetParent(crypt.transform);
        urn.AddComponent<Idle>();
        _test.FirstFrame();

        switch (hidden)
        {
            case "switched off":
                urn.SetActive(false);
                break;
            case "parent switched off":
                crypt.SetActive(false);
                break;
            case "destroyed":
                World.Destroy(urn);
                break;
            default:
                World.Destroy(crypt);
                break;
        }

        // A frame passes before the searches, so the test leaves open whether a destroyed object
        // vanishes at once or at the end of the frame.
        _test.Step();

        Assert.Null(World.Find("Urn"));
        Assert.Null(World.FindWithTag("Relic"));
        Assert.Null(World.FindObjectOfType<Idle>());
    }

    [Fact]
    public void Objects_kept_across_loads_are_found_after_the_scene_ones()
    {
        // The keeper is created first and the scene's own object must still win, so creation order
        // does not decide.
        var keeper = World.CreateObject("Keeper");
        keeper.AddComponent<Idle>().charges = 1;
        World.DontDestroyOnLoad(keeper);
        var local = World.CreateObject("Keeper");
        local.AddComponent<Idle>().charges = 2;

        Assert.Same(local, World.Find("Keeper"));
        Assert.Equal(2, World.FindObjectOfType<Idle>()!.charges);

        World.Destroy(local);
        _test.FirstFrame();

        Assert.Same(keeper, World.Find("Keeper"));
        Assert.Equal(World.Scenes.PersistentScene, keeper.scene);

        // No frame runs before the next search, so switching off must count immediately.
        keeper.SetActive(false);

        Assert.Null(World.Find("Keeper"));
    }

    [Fact]
    public void A_disabled_behaviour_on_an_active_object_is_still_found_by_type()
    {
        var idle = World.CreateObject("Chest").AddComponent<Idle>();
        idle.enabled = false;

        Assert.Same(idle, World.FindObjectOfType<Idle>());
    }

    [Fact]
    public void Finding_by_name_tag_or_component_every_frame_allocates_nothing()
    {
        var player = World.CreateObject("Player");
        player.tag = "Player";
        var lamp = World.CreateObject("Lamp");
        lamp.transform.SetParent(player.transform, false);
        lamp.AddComponent<Idle>();
        var found = new List<Idle>();

        var allocated = Allocations.InSteadyState(
            () =>
            {
                // Clear keeps the list's capacity, so refilling it needs no new array, and one
                // Idle is left for the check at the end.
                found.Clear();
                Assert.Same(lamp, World.Find("Lamp"));
                Assert.Same(player, World.FindWithTag("Player"));
                Assert.NotNull(World.FindObjectOfType<Idle>());
                World.FindObjectsOfType(found);
            },
            200);

        Assert.Equal(0, allocated);
        Assert.Single(found);
    }
}
