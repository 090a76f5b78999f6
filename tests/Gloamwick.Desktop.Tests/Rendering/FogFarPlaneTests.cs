/*
 * Checks how far FogFarPlane.Of lets the view reach. Each row of Views becomes a fog component, or
 * none, in its own test world, beside a scene whose sky is Night and whose planes lie at 0.1 and
 * 1000. The fog's end is expected back only when it falls between those planes and the fog has the
 * sky's colour; otherwise the far plane stays.
 */
using System.Numerics;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine.Rendering;
using Gloamwick.TestSupport;
using EngineColor = Gloamwick.Engine.Core.Color;

namespace Gloamwick.Desktop.Tests.Rendering;

public sealed class FogFarPlaneTests : IDisposable
{
    private static readonly EngineColor Night = new(0.04f, 0.05f, 0.08f);

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    public static TheoryData<string, bool, float, EngineColor, float> Views => new()
    {
        { "fog the colour of the sky, ending short of the far plane", true, 40f, Night, 40f },
        { "fog of another colour than the sky, whose fogged shapes show against it", true, 40f, new EngineColor(0.3f, 0.3f, 0.3f), 1000f },
        { "fog ending past the far plane", true, 2000f, Night, 1000f },
        { "fog ending before the near plane", true, 0f, Night, 1000f },
        { "no fog", false, 40f, Night, 1000f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_view_ends_at_the_fog_only_where_the_fog_hides_everything_past_it(string what, bool fogged, float fogEnd, EngineColor fogColour, float expected)
    {
        // Stays null in the unfogged row, which asks for the answer without a fog component.
        FogEffect? fog = null;
        if (fogged)
        {
            fog = _test.World.CreateObject("Eye").AddComponent<FogEffect>();
            fog.end = fogEnd;
            fog.color = fogColour;
        }

        var scene = new SceneView(Matrix4x4.Identity, 60f, 0.1f, 1000f, RaylibValues.ToRaylib(Night), Vector3.Zero);

        Assert.True(FogFarPlane.Of(fog, scene) == expected, $"{what}: {FogFarPlane.Of(fog, scene)}");
    }
}
