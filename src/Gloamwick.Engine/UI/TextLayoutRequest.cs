// What a label's layout depends on besides its text; equal requests give equal layouts, so a
// label is laid out again only when one of these or its text changes.
namespace Gloamwick.Engine.UI;

public readonly record struct TextLayoutRequest(
    float Width,
    float Height,
    float FontSize,
    bool Bold,
    TextAnchor Alignment,
    HorizontalWrapMode Wrap,
    float LineSpacing,
    float BestFitMinSize,
    float BestFitMaxSize,
    bool BestFit);
