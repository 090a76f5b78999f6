// The main menu's credits: the people who made the game, each with a button to their page.
// Names are names; the page buttons say where they lead by the site's own name.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Builds the credits panel row by row from a fixed table and returns it switched off, with its
/// close button and one operation and button pair per person. The builder binds nothing:
/// CampaignMenuWiring walks People and binds each button to the MenuStoreSettings operation named
/// in its pair.
/// </summary>
internal sealed record CreditsPanel(GameObject Panel, Button Close, IReadOnlyList<(string Operation, Button Button)> People);

internal static class CreditsPanelBuilder
{
    /// <summary>
    /// Operation serves twice, as the button's object name and as the listener's operation name. It
    /// is a plain string, so the compiler does not check it against MenuStoreSettings; a new row
    /// needs a matching operation there.
    /// </summary>
    private static readonly (string Name, string Site, string Operation)[] Credited =
    [
        ("Brivo", "Instagram", "BrivoWeb"),
        ("Quellin", "Store", "QuellinWeb"),
        ("Zandor", "Instagram", "ZandorWeb"),
        ("Mirelt", "Instagram", "MireltWeb"),
        ("Tosvik", "Instagram", "TosvikWeb"),
    ];

    public static CreditsPanel Build(World world, GameObject canvas)
    {
        var panel = UiKit.Panel(world, canvas, "CreditsPanel", new Vector2(1000, 760));
        var box = UiKit.Box(panel);
        var close = UiKit.CloseButton(world, panel, "CreditsClose");
        var title = UiKit.Label(world, box, "CreditsTitle", "GLOAMWICK III", new Vector2(0, 300), new Vector2(800, 90), UiTheme.HeadingSize);
        title.fontStyle = FontStyle.Bold;
        UiKit.Label(world, box, "CreditsMaker", "TARNWELL GAMES", new Vector2(0, 230), new Vector2(800, 60), UiTheme.BodySize).color = UiTheme.Accent;

        var people = new List<(string, Button)>();
        for (var i = 0; i < Credited.Length; i++)
        {
            var (name, site, operation) = Credited[i];
            // Rows step down by 100 from 120, so the five sit at 120, 20, -80, -180 and -280. A
            // sixth would land at -380, half the panel's height of 760.
            var y = 120 - (i * 100);
            UiKit.Label(world, box, name, name, new Vector2(-160, y), new Vector2(420, 80), UiTheme.BodySize + 4, TextAnchor.MiddleLeft);
            people.Add((operation, UiKit.Button(world, box, operation, site, new Vector2(230, y), new Vector2(300, 72), UiTheme.BodySize - 6)));
        }

        panel.SetActive(false);
        return new CreditsPanel(panel, close, people);
    }
}
