/*
 * Checks how the world keeps its lists of drawable components as objects are added, copied and
 * destroyed, and how a loaded resource template is treated. Add and Listed switch on the same kind
 * word, so a new kind needs an arm in both as well as an entry in Kinds; without the arms it would
 * fall through to the camera and test that again.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class RenderablesTests : IDisposable
{
    private readonly TestWorld _test = new(resources: new ResourceCatalogue([new ResourceDefinition("Crate", world =>
    {
        var crate = world.CreateObject("Crate");
        crate.AddComponent<MeshRenderer>();
        return crate;
    })]));

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    public static TheoryData<string> Kinds => ["mesh", "figure", "glow", "light", "camera"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_drawable_joins_the_world_when_added_and_copied_and_leaves_when_destroyed(string kind)
    {
        var prop = World.CreateObject("Prop");
        var added = Add(prop, kind);
        Assert.Contains(added, Listed(kind));

        var copy = World.Instantiate(prop);
        // The original is still listed, so the filter passes over it and Single demands exactly
        // one newcomer.
        var copied = Assert.Single(Listed(kind), component => component != added);
        Assert.Same(copy, copied.gameObject);

        World.Destroy(prop);
        // The list is read only after a frame has run, so this test does not promise that a
        // destroyed component leaves it at once.
        World.Frame(0);
        Assert.Same(copied, Assert.Single(Listed(kind)));
    }

    [Fact]
    public void A_template_kept_off_stage_is_listed_but_neither_shown_nor_drawn()
    {
        var template = Assert.IsType<GameObject>(World.Resources.Load("Crate"));
        var renderer = Assert.IsType<MeshRenderer>(template.GetComponent<MeshRenderer>());

        Assert.Contains(renderer, World.Renderables.Meshes);
        // Being listed is not enough to be drawn: code that walks Meshes has to ask Shown too, or
        // templates would appear in the scene.
        Assert.False(World.Renderables.Shown(renderer));
        var frame = new RenderFrame();
        frame.Collect(World);
        Assert.Empty(frame.Solid);
    }

    private static Component Add(GameObject target, string kind) => kind switch
    {
        "mesh" => target.AddComponent<MeshRenderer>(),
        "figure" => target.AddComponent<CharacterFigure>(),
        "glow" => target.AddComponent<ParticleSystem>(),
        "light" => target.AddComponent<Light>(),
        _ => target.AddComponent<Camera>(),
    };

    private IEnumerable<Component> Listed(string kind) => kind switch
    {
        "mesh" => World.Renderables.Meshes,
        "figure" => World.Renderables.Figures,
        "glow" => World.Renderables.Glows,
        "light" => World.Renderables.Lights,
        _ => World.Renderables.Cameras,
    };
}
