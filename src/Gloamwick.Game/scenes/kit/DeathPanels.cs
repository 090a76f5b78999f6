// The panels of a stretch of play that ends: the death panel ("YOU DIED!", try again, watch an ad,
// main menu), the respawn panel whose button restores the last checkpoint (LevelMenu.RespawnPlayer),
// and the friend-death panel shown when a civilian was shot dead. A dark red veil covers the scene
// behind them. Escape presses each panel's way on, so the back key never reaches the pause button
// underneath while the game lies frozen behind a panel. Labels carry the text table's names ("DeadText", "DeadInfoText", "DeadWatchText",
// "DeadMainText", "ResInfoText", "RespawnText", "sivilText"). All start switched off.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

public static class DeathPanels
{
    public const string DeadPanelName = "DeadPanel";
    public const string RespawnPanelName = "RespawnPanel";
    public const string FriendDieName = "FriendDie";

    private static readonly Color Veil = new(0.18f, 0f, 0f, 0.78f);

    public static DeathPanelsParts Build(World world, GameObject canvas, LevelMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var dead = Veiled(world, canvas, DeadPanelName, new Vector2(1240, 680));
        var box = UiKit.Box(dead);
        var title = KitUi.Title(world, box, "DeadText", "YOU DIED!", 225, UiTheme.TitleSize);
        title.color = UiTheme.Accent;
        KitUi.Line(world, box, "DeadInfoText", "BY WATCHING ADS, YOU CAN RESPAWNING AGAIN!", new Vector2(0, 85), 1100);
        var tryAgain = UiKit.Button(world, box, "DeadWatch", "TRY AGAIN", new Vector2(-290, -85), new Vector2(500, 100));
        var watchAds = UiKit.Button(world, box, "DeadAds", "WATCH ADS", new Vector2(290, -85), new Vector2(500, 100));
        KitUi.Bound(world, box, "DeadMain", "MAIN MENU", new Vector2(0, -225), new Vector2(500, 92), menu, nameof(LevelMenu.MainMenu));

        var respawnPanel = Veiled(world, canvas, RespawnPanelName, new Vector2(1240, 480));
        var respawnBox = UiKit.Box(respawnPanel);
        KitUi.Line(world, respawnBox, "ResInfoText", "YOU CAN CONTINUE PLAYING FROM LAST CHECKPOINT..", new Vector2(0, 90), 1100);
        var respawn = KitUi.Bound(world, respawnBox, "Respawn", "RESUME", new Vector2(0, -110), new Vector2(520, 100), menu, nameof(LevelMenu.RespawnPlayer));

        var friendDie = Veiled(world, canvas, FriendDieName, new Vector2(1240, 480));
        var friendBox = UiKit.Box(friendDie);
        KitUi.Line(world, friendBox, "sivilText", "IT'S DANGEROUS TO SHOOT CIVILIANS!", new Vector2(0, 90), 1100, UiTheme.HeadingSize).color = UiTheme.Accent;
        var friendClose = UiKit.Button(world, friendBox, "FriendClose", "RESUME", new Vector2(0, -110), new Vector2(520, 100));

        tryAgain.key = respawn.key = friendClose.key = KeyCode.Escape;
        foreach (var keyed in new[] { tryAgain, respawn, friendClose })
        {
            UiKit.KeyHintAtEnd(world, keyed);
        }

        foreach (var panel in new[] { dead, respawnPanel, friendDie })
        {
            panel.SetActive(false);
        }

        return new DeathPanelsParts(dead, respawnPanel, friendDie, tryAgain, watchAds, respawn, friendClose);
    }

    private static GameObject Veiled(World world, GameObject canvas, string name, Vector2 boxSize)
    {
        var panel = UiKit.Panel(world, canvas, name, boxSize);
        panel.GetComponent<Image>()!.color = Veil;
        return panel;
    }
}
