// The settings panel's controls, for the kit to hand to the settings behaviours and for tests.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Kit;

/// <param name="smoothing">null on the earlier chapter's panel, which has the sensitivity slider only.</param>
public sealed record SettingsPanelParts(
    GameObject panel,
    List<Button?> quality,
    List<Button?> fog,
    Slider sensitivity,
    Text sensitivityValue,
    Slider? smoothing,
    Text? smoothingValue,
    Button close);
