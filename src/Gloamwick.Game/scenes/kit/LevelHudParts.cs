// What LevelHud adds to the player's heads-up display, for the kit to wire.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Kit;

/// <param name="lockNotice">the locked-object notice's background; its close picture and button are closeImage and closeButton.</param>
public sealed record LevelHudParts(
    GameObject canvas,
    GameObject defaultIcon,
    GameObject interactIcon,
    Button useButton,
    Button pauseButton,
    HintLabels hints,
    GameObject keyImage,
    GameObject toolImage,
    RawImage lockNotice,
    Image closeImage,
    Button closeButton);
