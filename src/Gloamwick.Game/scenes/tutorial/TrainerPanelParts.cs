// What TrainerPanels made, for the tutorial's wiring: every panel by its field's name, the close buttons by their operation's, the key caps.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Tutorial;

public sealed record TrainerPanelParts(
    GameObject Canvas,
    GameObject TrainerPanel,
    GameObject ControlPanel,
    GameObject BlackLeft,
    GameObject BlackRight,
    GameObject DoorPanel,
    GameObject RadarPanel,
    GameObject GunPanel,
    GameObject ShotPanel,
    GameObject BulletPanel,
    GameObject SkipPanel,
    GameObject PauseArrow,
    IReadOnlyDictionary<string, Button> Buttons,
    ControlGlyphs Glyphs);
