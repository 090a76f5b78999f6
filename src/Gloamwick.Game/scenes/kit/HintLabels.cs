// The interaction ray's hint labels, made by LevelHud under the names the town's text table writes
// into: each starts disabled and is shown by a use (or a friend's hit, for friendText).
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Kit;

public sealed record HintLabels(
    Text doorText,
    Text keyText,
    Text oldHouseText,
    Text flashText,
    Text medText,
    Text friendText,
    Text motorText,
    Text kasaText);
