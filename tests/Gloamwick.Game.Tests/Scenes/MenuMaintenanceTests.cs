// The menu's maintenance panel as a player works it: a wipe asks first and then sends them back
// to a first launch they can answer, and the scene jumps work on every visit of the menu.
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class MenuMaintenanceTests : IDisposable
{
    /// <summary>
    /// The rig builds the world but loads no scene, so each test has to call Open before its first
    /// click.
    /// </summary>
    private readonly MenuRig _menu = new();

    public void Dispose() => _menu.Dispose();

    // Each way back to the menu through the loading screen; the new menu's consent panel stops the clock.
    [Theory]
    [InlineData("HospitalOpen PlayMenu")]
    [InlineData("HospitalOpen LevelFour")]
    [InlineData("HospitalOpen Floor1 IntroBack")]
    [InlineData("HospitalOpen ChapterCredits CreditsButonFinal CreFinalOpen wait ClosingPlayMenu")]
    public void After_a_wipe_the_way_back_to_the_menu_ends_on_a_consent_panel_that_can_be_answered(string clicks)
    {
        // Opens as a returning player, with the consent already given; otherwise its panel would
        // be in the way of the clicks that reach the wipe.
        _menu.Open();
        Wipe();

        // "wait" lets the closing film give way to the closing screen.
        foreach (var name in clicks.Split(' '))
        {
            if (name == "wait")
            {
                _menu.Seconds(10);
                continue;
            }

            // Click returns null when the press went through and the reason when it did not, so a
            // failure here names the button and what covered it.
            Assert.Null(_menu.Click(name));
        }

        _menu.Seconds(4);
        Assert.Equal(SceneNames.Menu, _menu.World.Scenes.ActiveScene.name);
        Assert.Equal(0, _menu.World.Clock.TimeScale);
        // The loading screen is reached through its static instance; were it still up, it could
        // cover the consent button.
        Assert.False(LoadingEkrani.instance!.gameObject.activeSelf, "the loading screen has gone");
        // Click tests what lies at the button's centre, so this shows the panel can be reached as
        // well as seen, and the answer sets the clock going again.
        Assert.Null(_menu.Click("PrivacyAccept"));
        Assert.Equal(1, _menu.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData("LevelC", SceneNames.LevelC)]
    [InlineData("Final", SceneNames.Final)]
    public void The_fade_jumps_work_on_the_second_visit_of_the_menu_too(string button, string scene)
    {
        _menu.Open();
        Assert.Null(_menu.Click("HospitalOpen"));
        Assert.Null(_menu.Click("PlayMenu"));
        _menu.Seconds(3);
        // Makes sure the second visit has begun; the same buttons on the first visit would prove
        // less.
        Assert.Equal(SceneNames.Menu, _menu.World.Scenes.ActiveScene.name);

        foreach (var name in new[] { "InfoOpen", "MaintenanceOpen", button })
        {
            Assert.Null(_menu.Click(name));
        }

        _menu.Seconds(3);
        Assert.Equal(scene, _menu.World.Scenes.ActiveScene.name);
        // A jump still holding on to an object of the first visit could reach the right scene and
        // yet leave such a line in the log.
        Assert.Empty(_menu.Test.LogLines("destroyed"));
    }

    [Theory]
    [InlineData("DeleteAll", "WipeYes", "Wipe", true)]
    [InlineData("DeleteAll", "WipeNo", "Wipe", false)]
    [InlineData("DeleteSave", "DeleteSaveYes", "DeleteSave", true)]
    [InlineData("DeleteSave", "DeleteSaveNo", "DeleteSave", false)]
    public void The_wipe_and_the_slot_delete_act_only_when_their_question_is_answered_yes(string button, string answer, string question, bool erased)
    {
        _menu.Open();
        // Gives both actions something to erase: a save in slot 1, beside the consent that Open
        // has stored.
        _menu.World.Saves.Save(1);
        foreach (var name in new[] { "InfoOpen", "MaintenanceOpen", button })
        {
            Assert.Null(_menu.Click(name));
        }

        Assert.True(_menu.Object(question + "Question").activeInHierarchy, "the question is asked");
        // Asking alone must erase nothing, so consent and save are both still there before the
        // answer.
        Assert.Equal(1, _menu.World.Preferences.GetInt(PreferenceKeys.PrivacyPanel));
        Assert.True(_menu.World.Saves.HasSave(1));

        Assert.Null(_menu.Click(answer));
        Assert.False(_menu.Object(question + "Question").activeInHierarchy);
        var wiped = _menu.World.Preferences.GetInt(PreferenceKeys.PrivacyPanel) == 0;
        var deleted = !_menu.World.Saves.HasSave(1);
        // Each action may touch only its own half. DeleteAll with yes gives (true, false), so the
        // wipe leaves the save; DeleteSave with yes gives (false, true); either with no gives
        // (false, false).
        Assert.Equal((button == "DeleteAll" && erased, button == "DeleteSave" && erased), (wiped, deleted));
    }

    /// <summary>
    /// Expects the menu open with nothing over it. It closes the inner panel and then the outer
    /// one, so the menu's own buttons are free for the next click.
    /// </summary>
    private void Wipe()
    {
        foreach (var name in new[] { "InfoOpen", "MaintenanceOpen", "DeleteAll", "WipeYes" })
        {
            Assert.Null(_menu.Click(name));
        }

        // The stored 1 now reads as 0, the state in which the menu asks for consent when it next
        // opens.
        Assert.Equal(0, _menu.World.Preferences.GetInt(PreferenceKeys.PrivacyPanel));
        Assert.Null(_menu.Click("MaintenanceClose"));
        Assert.Null(_menu.Click("InfoClose"));
    }
}
