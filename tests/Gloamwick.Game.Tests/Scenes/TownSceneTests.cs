using System.Reflection;
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class TownSceneTests : IDisposable
{
    private readonly KitStage _stage = new(TownScene.Name);

    private World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_town_is_built_without_a_fault_and_its_text_controller_owns_every_label()
    {
        Assert.Empty(_stage.Test.LogLines("rror"));
        var dil = World.FindObjectOfType<DilLevelB>()!;
        var missing = typeof(DilLevelB).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Text) && f.GetValue(dil) is null)
            .Select(f => f.Name);
        Assert.Empty(missing);
    }
}
