// The main menu's small dialogs: the quit question, the follow-us notice that promises two health
// for following the game's page, and the one-time promotion of another of the maker's games that
// comes up on the very first start.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Builds three dialogs, each switched off once its contents are in place, and returns the panels
/// with the buttons that others must bind. The quit and follow dialogs go on the shared panels
/// canvas, the promotion on a canvas of its own. Clicks are bound later: CampaignMenuWiring takes
/// the quit answers, and AdHookWiring takes the follow and promotion buttons.
/// </summary>
internal sealed record DialogPanels(
    GameObject QuitPanel,
    Button Quit,
    Button Resume,
    GameObject FollowPanel,
    Button FollowButon,
    Button FollowClose,
    GameObject PromotionPanel,
    Button PromotionPoster,
    Button PromotionClose);

internal static class DialogPanelsBuilder
{
    public static DialogPanels Build(World world, GameObject panels, GameObject promotionCanvas)
    {
        var quit = UiKit.Panel(world, panels, "QuitPanel", new Vector2(1000, 400));
        var quitBox = UiKit.Box(quit);
        UiKit.Label(world, quitBox, "QuitTextAnsver", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", new Vector2(0, 70), new Vector2(900, 160), UiTheme.BodySize + 4);
        // The label names differ from the button names because the menu's text controller gathers
        // its labels by name; renaming one here can cut it off from its text.
        var yes = UiKit.Button(world, quitBox, "QuitGame", "YES", new Vector2(-190, -110), new Vector2(320, 84), labelName: "YesText");
        var no = UiKit.Button(world, quitBox, "Resume", "NO", new Vector2(190, -110), new Vector2(320, 84), labelName: "NoText");
        // Escape answers NO, so the key backs out of the question and cannot confirm quitting.
        no.key = Engine.Input.KeyCode.Escape;
        quit.SetActive(false);

        var follow = UiKit.Panel(world, panels, "FollowPanel", new Vector2(1000, 440));
        var followBox = UiKit.Box(follow);
        MainScreenBuilder.HealthCross(world, followBox, new Vector2(0, 130), 70);
        UiKit.Label(world, followBox, "NotifiText", "FOLLOW US ON INSTAGRAM EARN 2 HEALTH!", new Vector2(0, 10), new Vector2(880, 140), UiTheme.BodySize + 4);
        var followButton = UiKit.Button(world, followBox, "FollowButon", "Follow", new Vector2(0, -140), new Vector2(380, 84), labelName: "FollowInsText");
        var followClose = UiKit.CloseButton(world, follow, "FollowClose");
        follow.SetActive(false);

        var promotion = UiKit.Panel(world, promotionCanvas, "PromotionPanel", new Vector2(900, 620));
        var promotionBox = UiKit.Box(promotion);
        // The poster picture itself serves as the button, so it must catch the pointer, and the
        // Button added below takes it as its target graphic.
        var posterFace = UiKit.Picture(world, promotionBox, "PromotionPoster", new Vector2(0, -10), new Vector2(760, 500), new Color(0.1f, 0.02f, 0.03f, 1f), catchesPointer: true);
        var poster = posterFace.gameObject;
        var posterButton = poster.AddComponent<Button>();
        posterButton.targetGraphic = posterFace;
        // The halo shares the moon's centre at 170 across against 80, and is made first so that
        // the moon lies over its faint glow. The rest of the scene is likewise added from back to
        // front.
        StoryArt.Shape(world, poster, "MoonHalo", 230, 160, 170, 170, new Color(0.5f, 0.3f, 0.3f, 0.18f));
        StoryArt.Shape(world, poster, "Moon", 230, 160, 80, 80, new Color(0.86f, 0.8f, 0.72f, 1f));
        StoryArt.Shape(world, poster, "Hospital", -120, -120, 420, 220, StoryArt.Silhouette);
        StoryArt.Shape(world, poster, "Tower", -220, 10, 110, 200, StoryArt.Silhouette);
        StoryArt.RedCross(world, poster, -220, 80, 56);
        StoryArt.Windows(world, poster, new Vector2(-260, -90), new Vector2(70, 60), 2, 6, new Vector2(34, 28), 4);
        // The ground is as wide as the 760 poster and spans -250 to -210, which puts its lower
        // edge on the poster's own, half of 500 below the centre. The figure is placed at -210,
        // the ground's top.
        StoryArt.Shape(world, poster, "Ground", 0, -230, 760, 40, StoryArt.Silhouette);
        StoryArt.Figure(world, poster, "Stranger", 230, -210, 0.8f, StoryArt.Silhouette);
        var maker = UiKit.Label(world, poster, "PromotionMaker", "TARNWELL GAMES", new Vector2(0, 200), new Vector2(700, 90), UiTheme.HeadingSize);
        maker.fontStyle = FontStyle.Bold;
        UiKit.Label(world, poster, "PromotionGo", "→", new Vector2(300, -180), new Vector2(120, 90), UiTheme.TitleSize).color = UiTheme.Accent;
        var promotionClose = UiKit.CloseButton(world, promotion, "PromotionClose");
        promotion.SetActive(false);

        // Arguments go by position and many share a type, so a swap would still compile: yes
        // becomes Quit and no becomes Resume.
        return new DialogPanels(quit, yes, no, follow, followButton, followClose, promotion, posterButton, promotionClose);
    }
}
