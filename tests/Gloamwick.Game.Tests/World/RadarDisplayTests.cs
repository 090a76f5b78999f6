// The HUD radar: each shown marker as a dot placed around the player as he faces (ahead is up), a
// mission beyond the range held on the rim, a usable object beyond it left out, and a marker that is
// switched off or destroyed gone from the radar; no allocation in a steady frame.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class RadarDisplayTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly GameObject _player;
    private readonly RadarDisplay _radar;

    public RadarDisplayTests()
    {
        _player = _test.World.CreateObject("Player");
        _radar = HudRadar.Build(_test.World, _test.World.CreateObject("Hud").AddComponent<Canvas>().gameObject, _player.transform);
    }

    public void Dispose() => _test.Dispose();

    public static TheoryData<float, float, float, float, float> Places => new()
    {
        // player's yaw, the marker's x and z, where its dot sits (x, y) in radii.
        { 0, 0, 15, 0, 0.5f },
        { 0, -15, 0, -0.5f, 0 },
        { 90, 0, 15, -0.5f, 0 },
        { 90, 15, 0, 0, 0.5f },
        { 180, 0, 15, 0, -0.5f },
        { 0, 0, 60, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_mission_sits_around_the_player_as_he_faces_and_on_the_rim_beyond_the_range(float yaw, float x, float z, float dotX, float dotY)
    {
        _player.transform.eulerAngles = new Vector3(0, yaw, 0);
        Marker("Mission", new Vector3(x, 0, z), RadarMarkerKind.Mission);
        _test.Step(2);

        var dot = Assert.Single(Shown());
        var place = dot.GetComponent<RectTransform>()!.anchoredPosition / HudRadar.Radius;
        Assert.Equal(dotX, place.X, 3);
        Assert.Equal(dotY, place.Y, 3);
    }

    [Fact]
    public void Usable_objects_show_in_their_colour_within_range_and_not_beyond_it()
    {
        Marker("Door", new Vector3(3, 0, 3), RadarMarkerKind.Usable);
        Marker("FarBox", new Vector3(0, 0, 45), RadarMarkerKind.Usable);
        _test.Step(2);

        var dot = Assert.Single(Shown());
        Assert.Equal(_radar.usableColour, dot.color);
    }

    [Fact]
    public void A_marker_switched_off_or_destroyed_leaves_the_radar()
    {
        var first = Marker("First", new Vector3(0, 0, 5), RadarMarkerKind.Mission);
        var second = Marker("Second", new Vector3(5, 0, 0), RadarMarkerKind.Mission);
        _test.Step(2);
        Assert.Equal(2, Shown().Count);

        first.SetActive(false);
        _test.Step();
        Assert.Single(Shown());
        _test.World.Destroy(second);
        _test.Step(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_frame_of_the_radar_allocates_nothing()
    {
        for (var i = 0; i < 5; i++)
        {
            Marker("Marker", new Vector3(i * 4, 0, 10), i % 2 == 0 ? RadarMarkerKind.Mission : RadarMarkerKind.Usable);
        }

        _test.Step(10);
        Assert.Equal(0, Allocations.InSteadyState(() =>
        {
            _player.transform.eulerAngles += new Vector3(0, 1, 0);
            _test.Step();
        }, 300));
    }

    private GameObject Marker(string name, Vector3 position, RadarMarkerKind kind)
    {
        var marker = _test.World.CreateObject(name);
        marker.transform.position = position;
        marker.AddComponent<RadarMarker>().kind = kind;
        return marker;
    }

    private List<Image> Shown() => [.. _radar.dots.Where(dot => dot.enabled)];
}
