// The language buttons of both menu controllers and the first-launch chooser with its MenuStart switch.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

/// <summary>
/// The chooser tests load the one scene in the catalogue, which BuildMenu fills, and then work on
/// the Diller found in it. The button test does not use that scene; it makes a MenuTexts world with
/// both controllers.
/// </summary>
public sealed class LanguageChooserTests : IDisposable
{
    private readonly TestWorld _test = new(new SceneCatalogue([new SceneDefinition(SceneNames.Menu, BuildMenu)]));

    private World World => _test.World;

    /// <summary>
    /// Looked up at each access because loading the scene again runs BuildMenu and places another
    /// Diller; a reference kept from before the load would not be the new one.
    /// </summary>
    private Diller Chooser => World.FindObjectOfType<Diller>()!;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(nameof(Diller), nameof(Diller.Tr), "tr")]
    [InlineData(nameof(Diller), nameof(Diller.En), "en")]
    [InlineData(nameof(Diller), nameof(Diller.Es), "es")]
    [InlineData(nameof(Diller), nameof(Diller.ButonTr), "tr")]
    [InlineData(nameof(Diller), nameof(Diller.ButonEn), "en")]
    [InlineData(nameof(Diller), nameof(Diller.ButonEs), "es")]
    [InlineData(nameof(DilMenu), nameof(DilMenu.Tr), "tr")]
    [InlineData(nameof(DilMenu), nameof(DilMenu.En), "en")]
    [InlineData(nameof(DilMenu), nameof(DilMenu.Es), "es")]
    [InlineData(nameof(DilMenu), nameof(DilMenu.Ru), "ru")]
    public void Each_language_button_clicks_and_stores_its_code(string controller, string button, string code)
    {
        using var menu = new MenuTexts();
        // A starting code that no row expects, so the equality below can hold only if the button
        // wrote its own.
        menu.Language = "xx";
        // Tr, En and Es exist on both controllers, so the method name alone does not say which one
        // to call. The two also keep their click sound in differently named fields.
        Behaviour owner = controller == nameof(Diller) ? menu.Chapter : menu.Campaign;
        var click = controller == nameof(Diller) ? menu.Chapter.butonSound : menu.Campaign.ButtonSes;

        owner.SendMessage(button);
        Assert.Equal(code, menu.World.Preferences.GetString(PreferenceKeys.Dil));
        Assert.True(click.isPlaying);
    }

    [Theory]
    [InlineData(nameof(Diller.ButonTrStart), "tr", nameof(Diller.NextEnableTR))]
    [InlineData(nameof(Diller.ButonEnStart), "en", nameof(Diller.NextEnableEN))]
    [InlineData(nameof(Diller.ButonEsStart), "es", nameof(Diller.NextEnableES))]
    public void Picking_a_language_in_the_chooser_stores_it_and_shows_only_its_continue_button(string button, string code, string shown)
    {
        World.Scenes.LoadImmediately(SceneNames.Menu);
        _test.FirstFrame();

        Chooser.SendMessage(button);
        Assert.Equal(code, World.Preferences.GetString(PreferenceKeys.Dil));
        Assert.True(Chooser.butonSound.isPlaying);
        // Checks all three buttons, not just the expected one: after ButonEsStart, NextEnableES
        // must be active and the TR and EN ones inactive.
        foreach (var next in new[] { nameof(Diller.NextEnableTR), nameof(Diller.NextEnableEN), nameof(Diller.NextEnableES) })
        {
            Assert.Equal(next == shown, BehaviourFields.Get<GameObject>(Chooser, next).activeSelf);
        }

        // Picking a language does not confirm it. The flag stays 0 until ButonNext sets it to 1,
        // so a player who stops here sees the chooser again.
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.MenuStartLanguage));
    }

    [Fact]
    public void Confirming_the_language_hides_the_chooser_now_and_at_every_later_menu_start()
    {
        World.Scenes.LoadImmediately(SceneNames.Menu);
        _test.FirstFrame();
        Assert.True(Chooser.MenuStart.activeSelf, "the first menu start shows the chooser");

        Chooser.ButonEsStart();
        // The button only stores the code; the play label changes when the controller next runs,
        // hence the frame before reading "JUGAR".
        _test.Step();
        Assert.Equal("JUGAR", Chooser.Play.text);
        Chooser.ButonNext();
        Assert.False(Chooser.MenuStart.activeSelf);
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.MenuStartLanguage));

        // BuildMenu activates the chooser whenever it builds the scene, so finding it hidden after
        // this load shows that the stored flag was read, not that the earlier ButonNext still has
        // effect.
        World.Scenes.Load(SceneNames.Menu);
        _test.Step(2);
        Assert.False(Chooser.MenuStart.activeSelf);
        Assert.Equal("es", World.Preferences.GetString(PreferenceKeys.Dil));
    }

    /// <summary>The chooser as the menu holds it: shown by MenuStart, worked by the chapter menu's controller.</summary>
    private static void BuildMenu(World world)
    {
        var texts = BehaviourFields.Place<Diller>(world);
        // Set active explicitly so that MenuStart has something to hide; without it the check
        // after the second load could pass for the wrong reason.
        texts.MenuStart.SetActive(true);
        world.CreateObject(nameof(MenuStart)).AddComponent<MenuStart>().menuStart = texts.MenuStart;
    }
}
