// The crosshair switcher: the default crosshair, or the interaction icon while the player looks at
// something usable. At scene start it takes the scene's objects named "DefaultIcon" and
// "InteractIcon" (a lookup that finds active objects only, so both must stand active in the scene;
// when one is not found the designer's reference stays) and hides the interaction icon.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class ReticleController : Behaviour
{
    public const string InteractIconName = "InteractIcon";
    public const string DefaultIconName = "DefaultIcon";

    public GameObject interactIcon = null!;

    public GameObject defaultIcon = null!;

    /// <summary>Shows exactly one of the two: the interaction icon when true, the default crosshair when false.</summary>
    public void ShowIcon(bool isInteractIcon)
    {
        defaultIcon.SetActive(!isInteractIcon);
        interactIcon.SetActive(isInteractIcon);
    }

    protected override void Start()
    {
        defaultIcon = World.Find(DefaultIconName) ?? defaultIcon;
        interactIcon = World.Find(InteractIconName) ?? interactIcon;
        interactIcon.SetActive(false);
    }
}
