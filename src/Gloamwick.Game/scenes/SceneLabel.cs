// A full-screen canvas with one centred label, the simplest screen a scene can show.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes;

public static class SceneLabel
{
    /// <summary>Returns the canvas object; its child "Label" carries the text.</summary>
    public static GameObject Add(World world, string canvasName, string label, int fontSize = 72)
    {
        var canvas = world.CreateObject(canvasName);
        canvas.AddComponent<Canvas>();
        AddLabel(world, canvas, label, fontSize);
        return canvas;
    }

    public static Text AddLabel(World world, GameObject parent, string label, int fontSize)
    {
        var holder = world.CreateObject("Label");
        holder.transform.SetParent(parent.transform, false);
        var text = holder.AddComponent<Text>();
        text.text = label;
        text.fontSize = fontSize;
        text.alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
