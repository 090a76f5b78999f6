/*
 * Checks which camera Camera.FindMain picks from a world, and which one the static Camera.main
 * gives while a frame runs. Every test gets its own TestWorld, disposed afterwards, and fills it
 * through AddCamera, where the order of calls is the order of creation.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class MainCameraTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_tagged_camera_wins_over_one_found_before_it()
    {
        // The untagged camera is made first, so a search that took the first one found would fail
        // here.
        AddCamera("Overview");
        var main = AddCamera("Eye", tagged: true);
        Assert.Same(main, Camera.FindMain(World));
    }

    /// <summary>
    /// Switching off the component and switching off its object must each be enough to rule the
    /// camera out.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tagged_camera_that_is_switched_off_gives_way_to_the_first_enabled_one(bool cameraEnabled, bool objectActive)
    {
        var first = AddCamera("Overview");
        var tagged = AddCamera("Eye", tagged: true);
        tagged.enabled = cameraEnabled;
        tagged.gameObject.SetActive(objectActive);
        Assert.Same(first, Camera.FindMain(World));
    }

    [Fact]
    public void A_camera_under_an_inactive_parent_is_not_found()
    {
        var parent = World.CreateObject("Rig");
        var camera = AddCamera("Eye", tagged: true);
        camera.transform.SetParent(parent.transform, false);
        // The camera's own object stays active; only its parent's state hides it.
        parent.SetActive(false);
        Assert.Null(Camera.FindMain(World));
    }

    [Fact]
    public void A_camera_kept_across_loads_is_found_in_the_persistent_scene()
    {
        var camera = AddCamera("Eye", tagged: true);
        World.DontDestroyOnLoad(camera.gameObject);
        Assert.Same(camera, Camera.FindMain(World));
    }

    [Fact]
    public void The_static_main_camera_belongs_to_the_world_of_the_running_frame()
    {
        using var other = new TestWorld();
        var camera = AddCamera("Eye", tagged: true);
        Camera? seen = null;
        World.Frame(0, () => seen = Camera.main);
        Assert.Same(camera, seen);
        // The second world has no camera, and seen still holds the first world's one, so null can
        // only come from a lookup made in this frame.
        other.World.Frame(0, () => seen = Camera.main);
        Assert.Null(seen);
    }

    private Camera AddCamera(string name, bool tagged = false)
    {
        var eye = World.CreateObject(name);
        if (tagged)
        {
            eye.tag = Camera.MainCameraTag;
        }

        return eye.AddComponent<Camera>();
    }
}
