// The text controllers of the doctor's tunnels and the closing screens: the lines the game quotes,
// every label written in each language a controller knows and left alone for the others (the
// closing screen's first set keeps its texts with Russian stored while the second set speaks it),
// the tunnels' blank tip, the code-setting buttons (the second set clicks first), and frames that
// allocate nothing.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Localisation;

/// <summary>
/// The three controllers live in one world and read the same stored code, so a single Choose speaks
/// to all of them. The theories name a controller by text because an attribute cannot carry an
/// instance, and Controller turns that name back into the object.
/// </summary>
public sealed class ClosingTextTablesTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly DilLevelC _tunnels;
    private readonly FinalDil _closing;
    private readonly FinalDilThr _buttons;

    public ClosingTextTablesTests()
    {
        // The controllers are placed without running a frame, so each test can still decide which
        // code is stored when they first look.
        _tunnels = BehaviourFields.Place<DilLevelC>(_test.World);
        _closing = BehaviourFields.Place<FinalDil>(_test.World);
        _buttons = BehaviourFields.Place<FinalDilThr>(_test.World);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Some rows expect English under another language, such as HIGH in Russian, LOW in Spanish and
    /// DOWNLOAD NOW in Spanish. Those are the texts the tables hold, so translating one means
    /// changing its row as well.
    /// </summary>
    [Theory]
    [InlineData(nameof(DilLevelC), "en", nameof(DilLevelC.DoctorText), DilLevelC.DoctorEnglish)]
    [InlineData(nameof(DilLevelC), "tr", nameof(DilLevelC.PauseText), "DURAKLATILDI")]
    [InlineData(nameof(DilLevelC), "ru", nameof(DilLevelC.ResumeText), "РЕЗЮМЕ")]
    [InlineData(nameof(DilLevelC), "es", nameof(DilLevelC.ResumeText), "CURRÍCULUM")]
    [InlineData(nameof(DilLevelC), "ru", nameof(DilLevelC.HighText), "HIGH")]
    [InlineData(nameof(DilLevelC), "es", nameof(DilLevelC.LowText), "LOW")]
    [InlineData(nameof(DilLevelC), "tr", nameof(DilLevelC.LoadingText), "LÜTFEN BEKLEYİN YÜKLENİYOR...")]
    [InlineData(nameof(FinalDil), "tr", nameof(FinalDil.End), "DEVAM EDIYOR . .")]
    [InlineData(nameof(FinalDil), "en", nameof(FinalDil.End), "CONTINUES. .")]
    [InlineData(nameof(FinalDil), "es", nameof(FinalDil.Rate), "VOTACION")]
    [InlineData(nameof(FinalDil), "tr", nameof(FinalDil.NotifiDownload), "ŞİMDİ İNDİRİN")]
    [InlineData(nameof(FinalDil), "es", nameof(FinalDil.NotifiDownload), "DOWNLOAD NOW")]
    [InlineData(nameof(FinalDil), "tr", nameof(FinalDil.Teaser), "TANITIM")]
    [InlineData(nameof(FinalDil), "en", nameof(FinalDil.VideoText), "GLOAMWICK 3")]
    [InlineData(nameof(FinalDil), "es", nameof(FinalDil.GloamwickText), "GLOAMWICK")]
    [InlineData(nameof(FinalDilThr), "tr", nameof(FinalDilThr.CreditsText), "JENERİK")]
    [InlineData(nameof(FinalDilThr), "es", nameof(FinalDilThr.MoreText), "MÁS")]
    [InlineData(nameof(FinalDilThr), "ru", nameof(FinalDilThr.RateText), "СТАВКА")]
    [InlineData(nameof(FinalDilThr), "ru", nameof(FinalDilThr.MainMenu), "ГЛАВНОЕ МЕНЮ")]
    public void Each_handled_language_writes_its_line(string controller, string code, string field, string expected)
    {
        // Stored before the first step, so the label goes straight from the designer's text to the
        // expected line.
        Choose(code);
        _test.Step();
        Assert.Equal(expected, MenuTexts.Label(Controller(controller), field).text);
    }

    /// <summary>
    /// FinalDil has three rows and the other two have four, because it does not handle Russian;
    /// that case is tested with the unhandled codes.
    /// </summary>
    [Theory]
    [InlineData(nameof(DilLevelC), "tr")]
    [InlineData(nameof(DilLevelC), "en")]
    [InlineData(nameof(DilLevelC), "ru")]
    [InlineData(nameof(DilLevelC), "es")]
    [InlineData(nameof(FinalDil), "tr")]
    [InlineData(nameof(FinalDil), "en")]
    [InlineData(nameof(FinalDil), "es")]
    [InlineData(nameof(FinalDilThr), "tr")]
    [InlineData(nameof(FinalDilThr), "en")]
    [InlineData(nameof(FinalDilThr), "es")]
    [InlineData(nameof(FinalDilThr), "ru")]
    public void Every_label_is_written_in_every_handled_language(string controller, string code)
    {
        Choose(code);
        _test.Step();
        // The tunnels' blank tip passes too, since an empty text also differs from what the
        // designer wrote.
        Assert.All(MenuTexts.Shown(Controller(controller)), pair => Assert.NotEqual(BehaviourFields.DesignerText(pair.Key), pair.Value));
    }

    /// <summary>
    /// "EN" shows that codes are matched by case, and "de" that an unknown language is ignored and
    /// does not fall back to English.
    /// </summary>
    [Theory]
    [InlineData(nameof(FinalDil), "ru")]
    [InlineData(nameof(DilLevelC), "")]
    [InlineData(nameof(FinalDil), "")]
    [InlineData(nameof(FinalDilThr), "")]
    [InlineData(nameof(DilLevelC), "EN")]
    [InlineData(nameof(FinalDilThr), "de")]
    public void An_unhandled_code_leaves_every_label_as_the_designer_wrote_it(string controller, string code)
    {
        Choose(code);
        // Three frames are run, so a write that came later than the first one would also be
        // caught.
        _test.Step(3);
        var behaviour = Controller(controller);
        Assert.Equal(MenuTexts.Designed(behaviour), MenuTexts.Shown(behaviour));
    }

    /// <summary>
    /// Going from Spanish to Russian separates the controllers: FinalDil does not handle Russian
    /// and keeps its Spanish, while the other two rewrite their labels.
    /// </summary>
    [Fact]
    public void A_language_chosen_in_the_scene_stays_on_the_labels_when_an_unhandled_one_follows()
    {
        Choose("es");
        _test.Step();
        Choose("ru");
        _test.Step();

        Assert.Equal("VOTACION", _closing.Rate.text);
        Assert.Equal("СТАВКА", _buttons.RateText.text);
        Assert.Equal("ПАУЗА", _tunnels.PauseText.text);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("es")]
    public void The_tunnels_blank_the_loading_tip_in_every_language_they_know(string code)
    {
        Choose(code);
        _test.Step();
        // The label starts with the designer's text, so an empty one here means the controller
        // cleared it.
        Assert.Equal(string.Empty, _tunnels.TipText.text);
    }

    [Fact]
    public void The_language_buttons_store_their_code_and_the_second_set_clicks_first()
    {
        // The controllers have had their first frame before a button is pressed, as they would in
        // a running scene.
        _test.FirstFrame();
        (Action Press, string Code)[] presses =
        [
            (_tunnels.Ru, "ru"), (_tunnels.Es, "es"), (_tunnels.Tr, "tr"), (_tunnels.En, "en"),
            (_closing.Es, "es"), (_closing.Tr, "tr"), (_closing.En, "en"),
        ];
        // No two neighbouring presses store the same code, so a button that stored nothing would
        // leave the previous code behind and fail. The check follows each press without a frame,
        // which requires the write to happen inside the call.
        foreach (var (press, code) in presses)
        {
            press();
            Assert.Equal(code, _test.World.Preferences.GetString(PreferenceKeys.Dil));
        }

        // Checked after the seven presses on the other two controllers, so the sound that follows
        // can only come from this controller's own button.
        Assert.False(_buttons.ButtonSes.isPlaying);
        _buttons.Ru();
        Assert.True(_buttons.ButtonSes.isPlaying);
        Assert.Equal("ru", _test.World.Preferences.GetString(PreferenceKeys.Dil));
        // The code is stored at once, but the labels follow only when the controller next runs.
        _test.Step();
        Assert.Equal("БОЛЬШЕ", _buttons.MoreText.text);
    }

    [Fact]
    public void A_frame_of_the_three_controllers_allocates_nothing()
    {
        Choose("tr");
        _test.FirstFrame();
        // The labels are written during these 60 frames; the 300 measured ones then run with the
        // code unchanged.
        _test.Step(60);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
    }

    /// <summary>
    /// A name other than the first two gives _buttons, so a fourth controller needs an arm of its
    /// own here.
    /// </summary>
    private Behaviour Controller(string name) => name switch
    {
        nameof(DilLevelC) => _tunnels,
        nameof(FinalDil) => _closing,
        _ => _buttons,
    };

    /// <summary>
    /// Only stores the code; the labels change when the world is next stepped.
    /// </summary>
    private void Choose(string code) => _test.World.Preferences.SetString(PreferenceKeys.Dil, code);
}
