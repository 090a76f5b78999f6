// The menu's health shop: the store panel, whose watch button asks for a rewarded video worth two
// health; the collect panel "ToplaPanel" that a reward (or a follow) brings up with its "+2" and
// collect button; and the notice shown when the plays are used up.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Builds three separate panels on one canvas and hands back the panels and buttons for other code
/// to bind. Each panel is filled through its box and then switched off, so none shows until
/// something activates it. Build itself attaches no click actions.
/// </summary>
internal sealed record StorePanels(
    GameObject StorePanel,
    Button AdsShow,
    Button StoreClose,
    GameObject ToplaPanel,
    Button Topla,
    GameObject NoticePanel,
    Button NoticeClose);

internal static class StorePanelsBuilder
{
    public static StorePanels Build(World world, GameObject canvas)
    {
        var store = UiKit.Panel(world, canvas, "StorePanel", new Vector2(1000, 620));
        var box = UiKit.Box(store);
        // LabelWiring.ByName matches object names in the order of its roots, and the main screen's
        // store button also has a label called StoreText, so root order decides which one a
        // controller gets.
        UiKit.Label(world, box, "StoreText", "STORE", new Vector2(0, 240), new Vector2(800, 90), UiTheme.HeadingSize);
        var close = UiKit.CloseButton(world, store, "StoreClose");

        var offer = UiKit.Picture(world, box, "VideoOffer", new Vector2(0, -40), new Vector2(620, 380), new Color(0.1f, 0.025f, 0.03f, 1f)).gameObject;
        // The heading, cross, amount and button are children of the offer picture, so their
        // positions are relative to it and they move with it.
        UiKit.Label(world, offer, "SecondText", "VIDEO ADS", new Vector2(0, 130), new Vector2(580, 70), UiTheme.BodySize);
        MainScreenBuilder.HealthCross(world, offer, new Vector2(-60, 20), 90);
        var reward = UiKit.Label(world, offer, "OfferReward", "+2", new Vector2(60, 20), new Vector2(140, 90), UiTheme.TitleSize);
        reward.fontStyle = FontStyle.Bold;
        var watch = UiKit.Button(world, offer, "AdsShow", "WATCH ADS", new Vector2(0, -120), new Vector2(420, 80), labelName: "AdsShowText");
        // The null-forgiving mark only silences the compiler: a button without a target graphic
        // would throw here.
        watch.targetGraphic!.color = UiTheme.PanelEdge;
        store.SetActive(false);

        var topla = UiKit.Panel(world, canvas, "ToplaPanel", new Vector2(640, 420));
        var toplaBox = UiKit.Box(topla);
        MainScreenBuilder.HealthCross(world, toplaBox, new Vector2(0, 110), 96);
        var amount = UiKit.Label(world, toplaBox, "AdsCanText", "+2 HEALTH", new Vector2(0, 0), new Vector2(600, 90), UiTheme.HeadingSize);
        amount.fontStyle = FontStyle.Bold;
        var collect = UiKit.Button(world, toplaBox, "Topla", "COLLECT", new Vector2(0, -130), new Vector2(380, 84), labelName: "ToplaText");
        topla.SetActive(false);

        var notice = UiKit.Panel(world, canvas, "NoticePanel", new Vector2(1000, 380));
        var noticeBox = UiKit.Box(notice);
        MainScreenBuilder.HealthCross(world, noticeBox, new Vector2(0, 110), 70);
        UiKit.Label(world, noticeBox, "NoticeText", "You have no plays left. Get more health in the store.", new Vector2(0, -40), new Vector2(860, 200), UiTheme.BodySize);
        var noticeClose = UiKit.CloseButton(world, notice, "NoticeClose");
        notice.SetActive(false);

        // The record takes three GameObjects and four Buttons by position, so two swapped
        // arguments of one type would still compile and bind the wrong control.
        return new StorePanels(store, watch, close, topla, collect, notice, noticeClose);
    }
}
