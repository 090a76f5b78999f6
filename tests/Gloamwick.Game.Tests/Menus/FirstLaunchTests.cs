// The campaign menu's behaviours together on a first launch, the launch after it, and after a wipe.
using Gloamwick.Engine;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>The campaign menu's behaviours together, as the keys make a first launch and the ones after it.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    /// <summary>
    /// The rig gets BuildMenu as its scene builder. What one launch hands to the next are the
    /// stored preferences, so the tests below need no other set-up between launches.
    /// </summary>
    private readonly MenuFlowRig _rig = new(BuildMenu);

    private World World => _rig.World;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_first_launch_asks_consent_in_english_with_the_clock_frozen_offers_the_chooser_and_twelve_plays()
    {
        _rig.StartMenu();
        // The labels are written in a frame, so the texts can be checked only after this step.
        _rig.Test.Step();
        AssertFirstLaunch();
    }

    [Fact]
    public void The_second_launch_asks_nothing_and_keeps_the_ads_object_and_the_counter_as_they_are()
    {
        _rig.StartMenu();
        _rig.Find<MenuStoreSettings>().PrivacyAccept();
        var chooser = _rig.Find<Diller>();
        chooser.ButonTrStart();
        chooser.ButonNext();
        // Takes 4 of the 12 plays of the first launch. The 8 left must show after the second
        // start, which proves that the counter is not filled up again.
        _rig.Find<MenuMain>().CanEksilt(4);

        _rig.StartMenu();
        _rig.Test.Step();
        Assert.False(_rig.Find<MenuStoreSettings>().PrivacyPanel.activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.False(_rig.Find<Diller>().MenuStart.activeSelf);
        Assert.True(_rig.Find<AdsSave>().adsStart.activeSelf);
        Assert.Equal("8", _rig.Find<MenuMain>().HealtText.text);
        Assert.Equal("OYNA", _rig.Find<DilMenu>().PlayText.text);
    }

    [Fact]
    public void After_the_wipe_the_next_menu_start_is_a_first_launch_again()
    {
        _rig.StartMenu();
        _rig.Find<MenuStoreSettings>().PrivacyAccept();
        _rig.Find<Diller>().ButonEsStart();
        _rig.Find<Diller>().ButonNext();
        _rig.Find<MenuMain>().Play();
        _rig.Test.Step();
        Assert.Equal(SceneNames.Story, _rig.Scene);

        _rig.StartMenu();
        _rig.Find<MenuStoreSettings>().DeleteAll();
        // Spanish was chosen above, yet the wipe leaves "tr" stored at once. The running menu
        // therefore turns Turkish in the next frame, and only the next start brings English and
        // the consent panel back.
        Assert.Equal("tr", World.Preferences.GetString(PreferenceKeys.Dil));
        _rig.Test.Step();
        Assert.Equal("OYNA", _rig.Find<DilMenu>().PlayText.text);

        _rig.StartMenu();
        _rig.Test.Step();
        AssertFirstLaunch();
    }

    private static void BuildMenu(World world)
    {
        var settings = BehaviourFields.Place<MenuStoreSettings>(world);
        // Place creates panels switched off. The music, the chooser and the ads object are
        // switched on here, so that finding one off later means a behaviour did it.
        settings.MenuMusic.SetActive(true);
        var chooser = BehaviourFields.Place<Diller>(world);
        chooser.MenuStart.SetActive(true);
        // Added by hand instead of through Place, which would give it a panel of its own; it must
        // work on the very panel the chooser holds.
        world.CreateObject(nameof(MenuStart)).AddComponent<MenuStart>().menuStart = chooser.MenuStart;
        BehaviourFields.Place<MenuMain>(world).playButton.gameObject.SetActive(true);
        BehaviourFields.Place<AdsSave>(world).adsStart.SetActive(true);
        BehaviourFields.Place<DilMenu>(world);
    }

    /// <summary>
    /// Needs a frame after StartMenu, because the "ACCEPT" label is written by the language
    /// controller in its frame. The play counter is checked both as shown and as stored, so that
    /// the two cannot drift apart.
    /// </summary>
    private void AssertFirstLaunch()
    {
        var settings = _rig.Find<MenuStoreSettings>();
        Assert.True(settings.PrivacyPanel.activeSelf);
        Assert.False(settings.MenuMusic.activeSelf);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal("en", World.Preferences.GetString(PreferenceKeys.Dil));
        Assert.Equal("ACCEPT", _rig.Find<DilMenu>().POnayText.text);
        Assert.True(_rig.Find<Diller>().MenuStart.activeSelf);
        Assert.Equal("12", _rig.Find<MenuMain>().HealtText.text);
        Assert.Equal(12, World.Preferences.GetInt(PreferenceKeys.Can));
        Assert.False(_rig.Find<AdsSave>().adsStart.activeSelf);
    }
}
