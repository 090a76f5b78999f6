// A full-screen canvas with one centred label, the simplest screen a scene can show.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes;

public static class SceneLabel
{
    /// <summary>Returns the canvas object.</summary>
    public static GameObject Add(World world, string canvasName, string label)
    {
        var canvas = world.CreateObject(canvasName);
        canvas.AddComponent<Canvas>();
        var text = world.CreateObject("Label");
        text.transform.SetParent(canvas.transform, false);
        text.AddComponent<Text>().text = label;
        return canvas;
    }
}
