// The hospital floors' text controllers: the lines the game quotes, every label written in each
// language a controller knows and left alone for the others, the last floor's mostly English
// Spanish, the language buttons, and each floor's own texts matching the English column, so a
// player with Russian chosen reads the floors in English.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Hospital;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

/// <summary>
/// The controllers are handled here simply as Behaviour, so labels are reached by field name and
/// the language buttons by method name. Renaming PausedText, Tr, En or Es on a controller therefore
/// fails at run time and not in the compiler.
/// </summary>
public sealed class ChapterDilTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Feeds the two theories that run over whole controllers; a type added here is covered by
    /// both.
    /// </summary>
    public static TheoryData<Type> Controllers => new() { typeof(TwoDil), typeof(ThreeDil), typeof(FourDil), typeof(FiveDil) };

    [Theory]
    [InlineData(typeof(TwoDil), "tr", nameof(TwoDil.NoteHead), "BİLGİ")]
    [InlineData(typeof(TwoDil), "tr", nameof(TwoDil.SensText), "HASSASİYET")]
    [InlineData(typeof(TwoDil), "tr", nameof(TwoDil.PausedText), "DURAKRATILDI")]
    [InlineData(typeof(TwoDil), "en", nameof(TwoDil.Behind), "BEHIND YOU")]
    [InlineData(typeof(TwoDil), "es", nameof(TwoDil.Behind), "DETRAS DE TI")]
    [InlineData(typeof(TwoDil), "en", nameof(TwoDil.NoteInfo), "To access secret files, go into hospital..")]
    [InlineData(typeof(TwoDil), "tr", nameof(TwoDil.DeadText), "OLDUN")]
    [InlineData(typeof(TwoDil), "es", nameof(TwoDil.ResumeText), "CURRICULUM")]
    [InlineData(typeof(TwoDil), "tr", nameof(TwoDil.DevamText), "Devam etmek için lütfen dokununuz..")]
    [InlineData(typeof(ThreeDil), "tr", nameof(ThreeDil.NoteInfo), "Gizli dosyalar bu katta veya alt katta olabilir.Alt kata inebilmek için farklı bir anahtar gerekiyor.")]
    [InlineData(typeof(ThreeDil), "en", nameof(ThreeDil.NoteInfo), "Secret files can be on this floor or lower floor. To entering lower floor you need a different key..")]
    [InlineData(typeof(ThreeDil), "es", nameof(ThreeDil.SmoothText), "SUAVIDAD")]
    [InlineData(typeof(FourDil), "es", nameof(FourDil.NoteInfo), "Encuentra los archivos...")]
    [InlineData(typeof(FourDil), "en", nameof(FourDil.SettingsText), "SETTINGS")]
    [InlineData(typeof(FiveDil), "es", nameof(FiveDil.PausedText), "PAUSA")]
    [InlineData(typeof(FiveDil), "es", nameof(FiveDil.ResumeText), "RESUME")]
    [InlineData(typeof(FiveDil), "es", nameof(FiveDil.MainText), "MAIN MENU")]
    [InlineData(typeof(FiveDil), "es", nameof(FiveDil.RestartText), "RESTART")]
    [InlineData(typeof(FiveDil), "es", nameof(FiveDil.DevamText), "Please tap to continue..")]
    [InlineData(typeof(FiveDil), "tr", nameof(FiveDil.ResumeText), "DEVAM ET")]
    public void Each_handled_language_writes_its_line(Type controller, string code, string field, string expected)
    {
        // The code is stored and the labels are filled before the first frame, so one step is
        // enough for the line to be written.
        var texts = Place(controller, code);
        _test.Step();
        Assert.Equal(expected, MenuTexts.Label(texts, field).text);
    }

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_label_is_written_in_tr_en_and_es_and_left_alone_for_ru_none_or_another_code(Type controller)
    {
        foreach (var code in new[] { "tr", "en", "es" })
        {
            // A new controller is placed for each code so that its labels start from the
            // designer's text again; reusing one would let an earlier language hide a label that
            // the next one misses.
            var texts = Place(controller, code);
            _test.Step();
            // Differing from the designer's text is enough to show that a label was written,
            // without quoting each line of the table.
            Assert.All(MenuTexts.Shown(texts), pair => Assert.NotEqual(BehaviourFields.DesignerText(pair.Key), pair.Value));
        }

        // "TR" is in the list because codes are matched by case: only the lower-case "tr" is
        // Turkish.
        foreach (var code in new[] { "ru", string.Empty, "TR" })
        {
            var texts = Place(controller, code);
            _test.Step(2);
            Assert.Equal(MenuTexts.Designed(texts), MenuTexts.Shown(texts));
        }
    }

    [Theory]
    [MemberData(nameof(Controllers))]
    public void The_language_buttons_store_their_code_and_the_labels_follow_in_the_next_frame_and_stay_when_ru_comes(Type controller)
    {
        var texts = Place(controller, "ru");
        _test.FirstFrame();
        // The stored code is read with no frame in between, so the button must write it during the
        // call. The Turkish press follows before a step, and the labels then show the last code
        // stored.
        controller.GetMethod("Es")!.Invoke(texts, null);
        Assert.Equal("es", _test.World.Preferences.GetString(PreferenceKeys.Dil));
        controller.GetMethod("Tr")!.Invoke(texts, null);
        _test.Step();
        Assert.Equal("DURAKRATILDI", MenuTexts.Label(texts, "PausedText").text);

        controller.GetMethod("En")!.Invoke(texts, null);
        _test.Step();
        // Russian is not handled, so nothing is rewritten and the labels keep the English of the
        // frame before; they do not go back to the designer's text.
        LanguageRule.Choose(_test.World, "ru");
        _test.Step();
        Assert.Equal("PAUSED", MenuTexts.Label(texts, "PausedText").text);
    }

    [Theory]
    [InlineData(SceneNames.LevelOne, typeof(TwoDil))]
    [InlineData(SceneNames.LevelTwo, typeof(ThreeDil))]
    [InlineData(SceneNames.LevelThree, typeof(FourDil))]
    [InlineData(SceneNames.LevelFour, typeof(FiveDil))]
    public void Each_floors_own_texts_are_its_controllers_english_so_russian_reads_english(string floor, Type controller)
    {
        using var stage = new FloorStage(floor);
        var all = new List<Behaviour>();
        stage.Any("HospitalHud")!.GetComponents(all);
        // Single fails both when the floor's HUD lacks its controller and when it carries two of
        // them.
        var texts = all.Single(controller.IsInstanceOfType);
        // Checked before the texts are read, so an unwired label is reported as such.
        Assert.All(BehaviourFields.Designed(controller), field => Assert.NotNull(field.GetValue(texts)));
        // Taken before English is chosen. If writing the English column then changes nothing, the
        // floor's own texts already equal it, and that is what a player with an unhandled code
        // goes on seeing.
        var designed = MenuTexts.Shown(texts);

        LanguageRule.Choose(stage.World, "en");
        stage.Test.Step();
        Assert.Equal(designed, MenuTexts.Shown(texts));
    }

    [Fact]
    public void A_frame_of_a_controller_allocates_nothing()
    {
        Place(typeof(TwoDil), "tr");
        _test.FirstFrame();
        // The language is written during these 60 frames, so the 300 measured ones cover a
        // controller whose code no longer changes.
        _test.Step(60);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
    }

    /// <summary>
    /// Stores the code, adds the controller and fills its labels, but runs no frame, so the caller
    /// steps the world before reading a label. The preference belongs to the world, so a later call
    /// also changes the code for controllers placed earlier.
    /// </summary>
    private Behaviour Place(Type controller, string code)
    {
        _test.World.Preferences.SetString(PreferenceKeys.Dil, code);
        var texts = (Behaviour)_test.World.CreateObject(controller.Name).AddComponent(controller);
        BehaviourFields.Fill(_test.World, texts);
        return texts;
    }
}
