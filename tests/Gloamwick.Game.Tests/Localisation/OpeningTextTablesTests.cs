// The text controllers of the recap, the tutorial and the ride: the lines the game quotes, exact in
// each language; every label written in every language the controller knows and left as designed
// for any other code; the recap's tip cleared; the ride's captions in English for all but Turkish;
// the language buttons; and a frame that allocates nothing.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

/// <summary>
/// The three controllers live in one world and follow the same stored language code, so a single
/// Choose switches them all. Choose only stores the code; a frame must run before the labels are
/// read.
/// </summary>
public sealed class OpeningTextTablesTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly DilStory _story;
    private readonly TrainerDil _trainer;
    private readonly DilLevelA _ride;

    public OpeningTextTablesTests()
    {
        // Place gives each label a designer text that depends on its field name. The tests compare
        // against that text to see whether a label was written.
        _story = BehaviourFields.Place<DilStory>(_test.World);
        _trainer = BehaviourFields.Place<TrainerDil>(_test.World);
        _ride = BehaviourFields.Place<DilLevelA>(_test.World);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The columns are controller, language code, label field and exact text. The controller is
    /// needed because field names repeat: LoadText belongs to both DilStory and DilLevelA, and
    /// TipsText to both TrainerDil and DilLevelA. The list is a selection and not a full table;
    /// labels without a row are covered only by the check that they no longer show their designer
    /// text.
    /// </summary>
    public static TheoryData<string, string, string, string> QuotedLines => new()
    {
        { nameof(DilStory), "tr", nameof(DilStory.PreviouslyText), "Daha Önce..." },
        { nameof(DilStory), "en", nameof(DilStory.PreviouslyText), "Previously..." },
        { nameof(DilStory), "ru", nameof(DilStory.PreviouslyText), "Иредварительно..." },
        { nameof(DilStory), "es", nameof(DilStory.PreviouslyText), "Previamente..." },
        { nameof(DilStory), "tr", nameof(DilStory.LoadText), "LÜTFEN BEKLEYİN YÜKLENİYOR..." },
        { nameof(DilStory), "ru", nameof(DilStory.LoadText), "ПОЖАЛУЙСТА, ЖДИТЕ..." },
        { nameof(DilStory), "es", nameof(DilStory.LoadText), "POR FAVOR ESPERE CARGANDO..." },
        { nameof(DilStory), "en", nameof(DilStory.StoryAText), "Verara and Melisa are visiting a hospital where paranormal activities happened." },
        { nameof(DilStory), "en", nameof(DilStory.StoryBText), "After Verara find hidden files, leaving hospital with Melisa." },
        { nameof(DilStory), "en", nameof(DilStory.StoryCText), "They keep their way home to examine the files..." },
        { nameof(TrainerDil), "tr", nameof(TrainerDil.TipsText), "<color=#ee2c2c><b>İPUCU: </b></color>OYUNU KAYDETMEYİ UNUTMAYIN.." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.TipsText), "<color=#ee2c2c><b>TIP: </b></color>DON'T FORGET TO SAVE THE GAME.." },
        { nameof(TrainerDil), "ru", nameof(TrainerDil.TipsText), "<color=#ee2c2c><b>ЧАЕВЫЕ: </b></color>НЕ ЗАБУДЬТЕ СОХРАНИТЬ ИГРУ.." },
        { nameof(TrainerDil), "es", nameof(TrainerDil.TipsText), "<color=#ee2c2c><b>PROPINA: </b></color>NO OLVIDES GUARDAR EL JUEGO.." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.SarjorText), "RELOADED" },
        { nameof(TrainerDil), "ru", nameof(TrainerDil.SilahText), "Сокрытие и показ оружия" },
        { nameof(TrainerDil), "es", nameof(TrainerDil.NisanText), "APUNTAR A" },
        { nameof(TrainerDil), "es", nameof(TrainerDil.HedefText), "¡APUNTA Y DISPARA A TU OPONENTE!" },
        { nameof(TrainerDil), "en", nameof(TrainerDil.SkipText), "IF YOU READY, LET'S GET STARTED!" },
        { nameof(TrainerDil), "tr", nameof(TrainerDil.SkipText), "EĞİTİMİ TAMAMLADIN HAZIRSAN BAŞLAYALIM!" },
        { nameof(TrainerDil), "es", nameof(TrainerDil.ResumeText), "CURRÍCULUM" },
        { nameof(TrainerDil), "ru", nameof(TrainerDil.ResumeText), "РЕЗЮМЕ" },
        { nameof(TrainerDil), "tr", nameof(TrainerDil.StoreOpenText), "DAHA FAZLA MERMİYE SAHİP OLMAK İÇİN AŞAĞIDA Kİ SEÇENEKLERİ KULLANABİLİRSİN" },
        { nameof(TrainerDil), "ru", nameof(TrainerDil.FreeText), "СВОБОДНО" },
        { nameof(TrainerDil), "ru", nameof(TrainerDil.WatchText), "ЧАСЫ ADS" },
        { nameof(TrainerDil), "en", nameof(TrainerDil.TrainerText), "Hi! You will learn how to play in this episode. Let's get started.." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.KosmaText), "Use this button to run fast." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.HareketText), "Use this area to move." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.GozatText), "Use this area to browse around." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.DoorText), "Use this button to open-close the doors." },
        { nameof(TrainerDil), "en", nameof(TrainerDil.RadarText), "You can see objects and missions on the radar." },
        { nameof(DilLevelA), "tr", nameof(DilLevelA.PresentText), "TARNWELL GAMES SUNAR" },
        { nameof(DilLevelA), "en", nameof(DilLevelA.PresentText), "TARNWELL GAMES PRESENTS" },
        { nameof(DilLevelA), "ru", nameof(DilLevelA.PresentText), "TARNWELL GAMES PRESENTS" },
        { nameof(DilLevelA), "es", nameof(DilLevelA.PresentText), "TARNWELL GAMES PRESENTS" },
        { nameof(DilLevelA), "es", nameof(DilLevelA.GloamwickText), "GLOAMWICK III" },
        { nameof(DilLevelA), "es", nameof(DilLevelA.LoadText), "POR FAVOR ESPERE CARGANDO..." },
        { nameof(DilLevelA), "es", nameof(DilLevelA.TipsText), "<color=#ee2c2c><b>PROPINA: </b></color>Si te alejas de las criaturas, no podrán verte ni escucharte.." },
        { nameof(DilLevelA), "en", nameof(DilLevelA.TipsText), "<color=#ee2c2c><b>TIPS: </b></color>IF YOU MOVE AWAY FROM CREATURES, THEY CAN'T SEE OR HEAR YOU.." },
        { nameof(DilLevelA), "ru", nameof(DilLevelA.TipsText), "<color=#ee2c2c><b>ЧАЕВЫЕ: </b></color>Если вы удаляетесь от существ, они не могут видеть или слышать вас.." },
    };

    [Theory]
    [MemberData(nameof(QuotedLines))]
    public void Each_quoted_line_shows_exactly_in_its_language(string controller, string code, string field, string expected)
    {
        Choose(code);
        // One frame is enough for a stored code to reach the labels, with no separate first frame
        // before it.
        _test.Step();
        Assert.Equal(expected, MenuTexts.Label(Controller(controller), field).text);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("es")]
    public void Every_label_of_the_three_controllers_is_written_in_each_of_their_languages(string code)
    {
        Choose(code);
        _test.Step();
        foreach (var controller in new Behaviour[] { _story, _trainer, _ride })
        {
            // Any text other than the designer one passes, so this finds a forgotten label but not
            // a wrong translation. The recap's TipText passes as well, because clearing it also
            // changes it.
            Assert.All(MenuTexts.Shown(controller), pair => Assert.NotEqual(BehaviourFields.DesignerText(pair.Key), pair.Value));
        }
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("es")]
    public void The_recap_clears_its_tip_in_every_language(string code)
    {
        Choose(code);
        _test.Step();
        // The clearing belongs to the four known codes: for an unknown one the next test expects
        // TipText to keep its designer text along with the other labels.
        Assert.Equal(string.Empty, _story.TipText.text);
    }

    /// <summary>
    /// "TR" and "en " show that codes are compared exactly, with neither case nor a trailing space
    /// forgiven.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de")]
    [InlineData("TR")]
    [InlineData("en ")]
    public void A_code_none_of_them_knows_leaves_every_label_as_designed(string code)
    {
        Choose(code);
        // Several frames, so that a write which comes only after the first one is caught too.
        _test.Step(3);
        foreach (var controller in new Behaviour[] { _story, _trainer, _ride })
        {
            // Compares whole dictionaries, field name to text, so a single changed label in a
            // controller fails the test.
            Assert.Equal(MenuTexts.Designed(controller), MenuTexts.Shown(controller));
        }
    }

    [Fact]
    public void A_language_chosen_later_replaces_the_one_shown_from_the_next_frame()
    {
        // No code is stored yet, so the labels are still as designed when the first button is
        // pressed.
        _test.FirstFrame();
        // The button only stores its code, which is checked before the frame; the label is checked
        // after it.
        _trainer.Ru();
        Assert.Equal("ru", _test.World.Preferences.GetString(PreferenceKeys.Dil));
        _test.Step();
        Assert.Equal("ПАУЗА", _trainer.PauseText.text);
        // Pressed on the recap but read on the tutorial: the buttons of one controller change the
        // language of the others through the shared preference.
        _story.Es();
        _test.Step();
        Assert.Equal("PAUSA", _trainer.PauseText.text);
        Assert.Equal("Previamente...", _story.PreviouslyText.text);
        _ride.Tr();
        _test.Step();
        Assert.Equal("TARNWELL GAMES SUNAR", _ride.PresentText.text);
        // The presenter line has just one English form for "en", "ru" and "es", so going from "tr"
        // to "en" is a change that can be seen in it.
        _ride.En();
        _test.Step();
        Assert.Equal("TARNWELL GAMES PRESENTS", _ride.PresentText.text);
    }

    [Fact]
    public void A_frame_of_the_three_controllers_allocates_nothing()
    {
        Choose("ru");
        _test.FirstFrame();
        // Start-up work and the first writes of the labels happen in these frames, so they do not
        // count as allocations of a steady frame.
        _test.Step(60);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
    }

    /// <summary>
    /// Names other than the first two fall through to the ride, so a mistyped controller would test
    /// DilLevelA without an error; rows should use nameof.
    /// </summary>
    private Behaviour Controller(string name) => name switch
    {
        nameof(DilStory) => _story,
        nameof(TrainerDil) => _trainer,
        _ => _ride,
    };

    private void Choose(string code) => _test.World.Preferences.SetString(PreferenceKeys.Dil, code);
}
