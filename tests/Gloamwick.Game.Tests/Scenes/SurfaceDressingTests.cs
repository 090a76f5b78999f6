// Every level's walls, floors and ceilings are made of something: a builder that forgets to name a
// surface leaves a large flat-coloured slab in the player's view, as every room looked before.
using System.Numerics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class SurfaceDressingTests
{
    /// <summary>A slab at least this long both ways is a wall, a floor or a ceiling.</summary>
    private const float SlabMetres = 3f;

    [Theory]
    [InlineData(KitScene.Name)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Trainer)]
    [InlineData(SceneNames.LevelA)]
    [InlineData(SceneNames.LevelB)]
    [InlineData(SceneNames.LevelC)]
    [InlineData(SceneNames.LevelOne)]
    [InlineData(SceneNames.LevelTwo)]
    [InlineData(SceneNames.LevelThree)]
    [InlineData(SceneNames.LevelFour)]
    [InlineData(ShowcaseScene.Name)]
    [InlineData(PlaygroundScene.Name)]
    public void Every_wall_floor_and_ceiling_of_a_level_names_its_surface(string scene)
    {
        using var stage = new KitStage(scene);
        var plain = stage.World.Renderables.Meshes
            .Where(mesh => mesh.shape is MeshShape.Box or MeshShape.Plane && mesh.color.a >= 1f && mesh.emission == Engine.Core.Color.Black)
            .Where(mesh => IsSlab(mesh.size * mesh.transform.lossyScale) && mesh.surface.Kind == SurfaceKind.None)
            .Select(mesh => $"{mesh.gameObject.name} {mesh.size * mesh.transform.lossyScale}")
            .ToArray();
        Assert.True(plain.Length == 0, $"{scene}: plain slabs {string.Join(", ", plain)}");
    }

    private static bool IsSlab(Vector3 size)
    {
        float[] sides = [size.X, size.Y, size.Z];
        Array.Sort(sides);
        return sides[1] >= SlabMetres;
    }
}
