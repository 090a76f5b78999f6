// A world with interface canvases for the interface tests: elements placed by their lower left
// corner in canvas units, a window of a chosen size, and the pointer moved and pressed frame by frame.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

internal sealed class UiScene : IDisposable
{
    private readonly TestWorld _test = new();
    private Vector2 _pointer;

    public UiScene(float width = 1920, float height = 1080)
    {
        Screen = new Vector2(width, height);
        World.Input.SetPointer(_pointer, Screen);
        _test.FirstFrame();
    }

    public World World => _test.World;

    public TestWorld Test => _test;

    public Vector2 Screen { get; }

    public GameObject Canvas(string name, int sortingOrder = 0)
    {
        var canvas = World.CreateObject(name);
        canvas.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element under a parent, its lower left corner at (x, y) of the parent in canvas units.</summary>
    public GameObject Element(string name, GameObject parent, float x, float y, float width, float height)
    {
        var element = World.CreateObject(name);
        element.transform.SetParent(parent.transform, false);
        var rect = element.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.Zero;
        rect.anchoredPosition = new Vector2(x, y);
        rect.sizeDelta = new Vector2(width, height);
        return element;
    }

    public Button Button(string name, GameObject parent, float x, float y, float width = 200, float height = 100)
    {
        var element = Element(name, parent, x, y, width, height);
        element.AddComponent<Image>();
        return element.AddComponent<Button>();
    }

    public Image Panel(string name, GameObject parent, float x, float y, float width, float height) =>
        Element(name, parent, x, y, width, height).AddComponent<Image>();

    /// <summary>Moves the pointer to a window pixel (origin top left) for the next frame.</summary>
    public void PointAt(float x, float y)
    {
        _pointer = new Vector2(x, y);
        World.Input.SetPointer(_pointer, Screen);
    }

    public void Frame() => _test.Step();

    /// <summary>Presses the left button where the pointer is, one frame.</summary>
    public void Press()
    {
        World.Input.SetKey(KeyCode.Mouse0, true);
        Frame();
    }

    public void Release()
    {
        World.Input.SetKey(KeyCode.Mouse0, false);
        Frame();
    }

    public void Click(float x, float y)
    {
        PointAt(x, y);
        Press();
        Release();
    }

    public void Tap(KeyCode key)
    {
        World.Input.SetKey(key, true);
        Frame();
        World.Input.SetKey(key, false);
        Frame();
    }

    /// <summary>The element's rectangle in window pixels by a fresh layout.</summary>
    public Rect ScreenRect(Component element)
    {
        World.Ui.Refresh(Screen);
        Assert.True(World.Ui.TryGetScreenRect(element, out var rect), $"{element.name} is not shown");
        return rect;
    }

    public void Dispose() => _test.Dispose();
}
