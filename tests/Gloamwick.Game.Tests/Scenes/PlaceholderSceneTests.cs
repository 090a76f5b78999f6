// A level still being made, met from the menu: the play that led to it is given back, and the
// player finds the way back to the menu with a click or with Esc. Every level of the game is built
// now, so the doctor's tunnels stand in here as one still being made: a continue of a game saved in
// them comes back into them; a first game goes into the real recap, and its play stays spent.
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class PlaceholderSceneTests : IDisposable
{
    private readonly MenuRig _menu = new(new SceneCatalogue(GameScenes.Catalogue().Scenes.Select(scene =>
        scene.Name == SceneNames.LevelC ? new SceneDefinition(SceneNames.LevelC, PlaceholderScene.Named(SceneNames.LevelC)) : scene)));

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_play_that_leads_to_a_level_still_being_made_costs_nothing()
    {
        var before = Continue();

        Assert.Equal(SceneNames.LevelC, _menu.World.Scenes.ActiveScene.name);
        Assert.Equal(before, _menu.World.Preferences.GetInt(PreferenceKeys.Can));
    }

    [Fact]
    public void A_first_game_goes_into_the_real_recap_and_its_play_stays_spent_even_where_the_campaign_meets_a_level_still_being_made()
    {
        _menu.Open();
        var before = _menu.World.Preferences.GetInt(PreferenceKeys.Can);
        Assert.Null(_menu.Click("playButton"));
        _menu.Seconds(0.5);
        Assert.Equal(SceneNames.Story, _menu.World.Scenes.ActiveScene.name);

        _menu.World.Scenes.Load(SceneNames.LevelC);
        _menu.Seconds(0.5);
        Assert.Equal(SceneNames.LevelC, _menu.World.Scenes.ActiveScene.name);
        Assert.Equal(before - 1, _menu.World.Preferences.GetInt(PreferenceKeys.Can));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_button_or_esc_leads_back_to_the_menu_with_the_clock_running(bool byKey)
    {
        Continue();
        _menu.World.Clock.TimeScale = 0;

        if (byKey)
        {
            _menu.World.Input.SetKey(KeyCode.Escape, true);
            _menu.Seconds(0.1);
        }
        else
        {
            Assert.Null(_menu.Click("MainMenu"));
        }

        _menu.Seconds(0.5);
        Assert.Equal(SceneNames.Menu, _menu.World.Scenes.ActiveScene.name);
        Assert.Equal(1, _menu.World.Clock.TimeScale);
    }

    [Fact]
    public void A_level_reached_without_a_play_gives_nothing_and_a_play_is_given_back_once()
    {
        var before = Continue();
        Assert.Null(_menu.Click("MainMenu"));
        _menu.Seconds(0.5);

        foreach (var name in new[] { "InfoOpen", "MaintenanceOpen", "LevelB" })
        {
            Assert.Null(_menu.Click(name));
        }

        _menu.Seconds(0.5);
        Assert.Equal(SceneNames.LevelB, _menu.World.Scenes.ActiveScene.name);
        Assert.Equal(before, _menu.World.Preferences.GetInt(PreferenceKeys.Can));
    }

    /// <summary>Opens the menu and presses Play for a continue of a game saved in the tunnels. Returns the plays before.</summary>
    private int Continue()
    {
        _menu.World.Scenes.LoadImmediately(SceneNames.LevelC);
        _menu.World.Saves.Save(1);
        _menu.Open();
        _menu.World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        var before = _menu.World.Preferences.GetInt(PreferenceKeys.Can);
        Assert.Null(_menu.Click("playButton"));
        _menu.Seconds(8.5);
        return before;
    }
}
