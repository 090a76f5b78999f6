// One shown interface element of the current layout: a graphic or a button or slider, its canvas,
// its rectangle in window pixels and the canvas's pixels per canvas unit.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public readonly record struct UiEntry(Component Element, Canvas Canvas, Rect Rect, float Scale);
