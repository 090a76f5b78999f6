// What RideInterface made, for the ride's wiring: the captions, the subtitle, the flash, the buttons and panels.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ride;

public sealed record RideInterfaceParts(
    GameObject Canvas,
    GameObject Present,
    GameObject Title,
    Text Subtitle,
    GameObject Flash,
    Button Pause,
    GameObject PausePanel,
    Button Resume,
    Button Skip,
    GameObject LoadingPanel);
