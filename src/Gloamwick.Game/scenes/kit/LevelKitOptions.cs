// What a level scene tells the kit: where the player stands, which pause menu it has (the
// campaign's level menu, or the earlier chapter's pause menu of one floor), the loading panel's
// words, and the designer values of the settings and the interaction ray.
using System.Numerics;

namespace Gloamwick.Game.Scenes.Kit;

public sealed record LevelKitOptions
{
    public const string DefaultTip = "<color=#ee2c2c><b>TIPS: </b></color>IF YOU MOVE AWAY FROM CREATURES, THEY CAN'T SEE OR HEAR YOU..";

    public Vector3 PlayerFeet { get; init; }

    public float PlayerYaw { get; init; }

    /// <summary>0 for a campaign level (the level menu); 1 to 4 for the earlier chapter's floor, "LevelOne" to "LevelFour" (the pause menu).</summary>
    public int ChapterFloor { get; init; }

    public string LoadingText { get; init; } = Ui.LoadingPanel.DefaultLoadingText;

    public string Tip { get; init; } = DefaultTip;

    /// <summary>The frame rate the settings manager holds.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Metres the look-and-use ray reaches.</summary>
    public float InteractRange { get; init; } = 3f;

    /// <summary>Whether spare shotgun shells vanish from the player's inventory (the town's rule).</summary>
    public bool RemoveSpareShells { get; init; } = true;

    /// <summary>The tutorial's own pause and store panels (TutorialPausePanels) instead of the level menu's, opened by nothing of the kit's.</summary>
    public bool TutorialMenus { get; init; }

    /// <summary>A HUD radar showing the level's radar markers around the player.</summary>
    public bool Radar { get; init; }

    public bool IsChapter => ChapterFloor != 0;
}
