// The menu's small panel behaviours: the continue button, the information toggle, the first-visit ads switch.
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

public sealed class MenuPanelBehavioursTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_continue_button_clicks_and_closes_its_panel()
    {
        var devam = BehaviourFields.Place<DevamEt>(World);
        devam.DevamClose.SetActive(true);
        devam.DevamButon();
        Assert.False(devam.DevamClose.activeSelf);
        Assert.True(devam.butonSound.isPlaying);
    }

    /// <summary>
    /// Info copies its flag to the panel once per frame. OpenClose only flips the flag and plays
    /// the click, so the panel still has its old state right after the call and changes with the
    /// next step.
    /// </summary>
    [Fact]
    public void The_information_panel_follows_its_flag_in_every_frame()
    {
        var info = BehaviourFields.Place<Info>(World);
        info.isOpen = true;
        _test.FirstFrame();
        Assert.True(info.InfoButon.activeSelf);

        // Switching the panel off behind the flag's back shows that the state is applied again
        // every frame, not just when the flag changes.
        info.InfoButon.SetActive(false);
        _test.Step();
        Assert.True(info.InfoButon.activeSelf, "something else switched it off; the flag brings it back");

        info.OpenClose();
        Assert.True(info.butonSound.isPlaying);
        Assert.True(info.InfoButon.activeSelf);
        _test.Step();
        Assert.False(info.InfoButon.activeSelf);
        info.OpenClose();
        _test.Step();
        Assert.True(info.InfoButon.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ads_object_is_hidden_on_the_first_menu_visit_only(bool designedOn)
    {
        // This test needs its own catalogue because the menu scene depends on designedOn, so it
        // makes a separate world and disposes it itself.
        var scenes = new SceneCatalogue([new SceneDefinition(SceneNames.Menu, world => BehaviourFields.Place<AdsSave>(world).adsStart.SetActive(designedOn))]);
        using var test = new TestWorld(scenes);
        test.World.Scenes.LoadImmediately(SceneNames.Menu);
        test.FirstFrame();
        Assert.False(test.World.FindObjectOfType<AdsSave>()!.adsStart.activeSelf);
        Assert.Equal(1, test.World.Preferences.GetInt(PreferenceKeys.MenuStartAds));

        // The first visit stored MenuStartAds, and the same world keeps it for visits two and
        // three. The object must then keep its designed state, so with designedOn false it stays
        // off and is not switched on. Two steps are run per visit because Load, unlike
        // LoadImmediately, needs a frame to bring the scene in.
        for (var visit = 2; visit <= 3; visit++)
        {
            test.World.Scenes.Load(SceneNames.Menu);
            test.Step(2);
            Assert.Equal(designedOn, test.World.FindObjectOfType<AdsSave>()!.adsStart.activeSelf);
        }
    }
}
