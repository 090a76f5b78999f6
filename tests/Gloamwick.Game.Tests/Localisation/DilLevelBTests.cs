/*
 * Checks the texts DilLevelB writes into its labels for a stored language code, and that codes it
 * does not handle change nothing. xUnit builds the class anew for each case, so a test starts with
 * its own world, one DilLevelB, and labels that all hold the same marker text. A label still
 * showing the marker was not written, which is how the tests tell a missing translation from a
 * present one. Frame stores a code and then runs the world; only after that does Label, which
 * finds a label by field name, give a meaningful text.
 */
using System.Reflection;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.Tests.Localisation;

public sealed class DilLevelBTests : IDisposable
{
    private const string Designed = "designed";
    /// <summary>
    /// Only public instance fields declared as exactly Text are found, so a label made private or
    /// given another type drops out of every check that loops over this array.
    /// </summary>
    private static readonly FieldInfo[] Labels = typeof(DilLevelB).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Text)).ToArray();
    /// <summary>
    /// These must match public field names of DilLevelB: Label looks them up by reflection, and a
    /// misspelt name ends in a null reference instead of a failed assertion.
    /// </summary>
    private static readonly string[] Hints = ["doorText", "keyText", "flashText", "medText", "toolText", "kasaText"];

    private readonly TestWorld _test = new();
    private readonly DilLevelB _dil;

    public DilLevelBTests()
    {
        _dil = _test.World.CreateObject("DilLevelB").AddComponent<DilLevelB>();
        foreach (var field in Labels)
        {
            var label = _test.World.CreateObject(field.Name).AddComponent<Text>();
            label.text = Designed;
            field.SetValue(_dil, label);
        }
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_town_has_its_fifty_labels()
    {
        // Guards the loops over Labels: Assert.All passes on an empty array, so without a fixed
        // count a renamed or hidden field would go unnoticed. Adding a label means raising this
        // number.
        Assert.Equal(50, Labels.Length);
    }

    /// <summary>
    /// The comparison is exact, including case, double dots and the space that ends the Russian
    /// friendText. Rows such as "HIGH" under "ru" pin the wording as shown, so changing a
    /// translation means changing its row.
    /// </summary>
    [Theory]
    [InlineData("en", "manDialog1", "<color=#cd2626>MIKE: </color>Please help! Terrible things happened. Town's doctor has lost his mind and He turned everyone into a creature. He is hiding in the big tunnel under the house. That tunnel must be destroyed! You can protect yourself with this gun.")]
    [InlineData("en", "triggerEndText", "<color=#cd2626>VERARA: </color>Melisa, I fixed the motorcycle. It's time to get out of this damned place..")]
    [InlineData("en", "triggerBText", "<color=#cd2626>VERARA: </color>There's a house ahead. I better check it out.")]
    [InlineData("tr", "DeadText", "ÖLDÜN")]
    [InlineData("en", "DeadInfoText", "BY WATCHING ADS, YOU CAN RESPAWNING AGAIN!")]
    [InlineData("ru", "HighText", "HIGH")]
    [InlineData("ru", "Off", "OFF")]
    [InlineData("ru", "friendText", "НЕ НАНЕСИ УЩЕРБ ГРАЖДАНАМ! ")]
    [InlineData("ru", "motorText", "ТЕБЕ НУЖНО НАЙТИ РЕМОНТНЫЙ КОМПЛЕКТ ")]
    [InlineData("es", "RespawnText", "CURRÍCULUM")]
    [InlineData("es", "On", "EN")]
    [InlineData("en", "KaydetText", "<color=#ee2c2c><b>REMINDER: </b></color>DON'T FORGET SAVE THE GAME BEFORE RETURNING MENU!")]
    [InlineData("tr", "kasaText", "KİLİTLİ")]
    public void The_lines_the_town_quotes_are_written_exactly(string code, string label, string expected)
    {
        Frame(code);
        Assert.Equal(expected, Label(label).text);
    }

    [Theory]
    [InlineData("tr", "<color=#cd2626>")]
    [InlineData("en", "<color=#cd2626>")]
    [InlineData("ru", "<color=#cd2626>")]
    [InlineData("es", "<color=#cd2626>")]
    public void Every_label_is_written_in_each_of_its_four_languages_and_the_dialogs_open_with_the_speaker_in_red(string code, string speakerColour)
    {
        Frame(code);
        // This proves only that something replaced the marker, not that the words are in the right
        // language; the quoted lines and the death titles cover that for some labels.
        Assert.All(Labels, field => Assert.NotEqual(Designed, ((Text)field.GetValue(_dil)!).text));
        foreach (var dialog in new[] { "womanDialog1", "womanDialog2", "manDialog1", "veraraHelpDialog", "triggerAText", "triggerBText", "triggerRText", "triggerEndText", "motorDialog" })
        {
            Assert.StartsWith(speakerColour, Label(dialog).text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_four_languages_give_four_different_death_titles_so_each_code_reads_its_own_column()
    {
        // Select is lazy: the frames run while Assert.Equal walks the sequence. Each title is read
        // in the same step that chose its code, before the next code overwrites the label.
        var titles = new[] { "tr", "en", "ru", "es" }.Select(code =>
        {
            Frame(code);
            return Label("DeadText").text;
        });
        Assert.Equal(["ÖLDÜN", "YOU DIED!", "ТЫ УМЕР", "MORISTE"], titles);
    }

    /// <summary>
    /// "EN" is here because codes are matched by exact case: "en" writes the labels, "EN" must not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de")]
    [InlineData("EN")]
    public void A_code_it_does_not_handle_leaves_every_label_as_it_is(string code)
    {
        Frame(code);
        Assert.All(Labels, field => Assert.Equal(Designed, ((Text)field.GetValue(_dil)!).text));
    }

    [Fact]
    public void The_six_hint_labels_are_hidden_at_the_start_but_follow_the_language_and_a_new_code_shows_the_next_frame()
    {
        Frame("en");
        // Hidden means the label component is disabled, not that its text is skipped: kasaText is
        // among the hints and must still read "IS LOCKED" below. The hint name is passed as the
        // failure message.
        Assert.All(Hints, hint => Assert.False(Label(hint).enabled, hint));
        Assert.True(Label("friendText").enabled);
        Assert.Equal("IS LOCKED", Label("kasaText").text);

        LanguageRule.Choose(_test.World, "es");
        _test.Step();
        Assert.Equal("ESTÁ BLOQUEADO", Label("kasaText").text);
    }

    [Fact]
    public void The_designed_texts_are_the_english_ones()
    {
        // Writes the labels directly, with no frame run. The frame with an empty code that follows
        // must then leave the English text standing.
        _dil.ShowEnglishAsDesigned();
        Assert.Equal("YOU DIED!", Label("DeadText").text);
        Frame(string.Empty);
        Assert.Equal("YOU DIED!", Label("DeadText").text);
    }

    [Fact]
    public void A_frame_of_the_town_texts_allocates_nothing()
    {
        // Runs the start and the first write of the labels before measuring, so that only repeated
        // frames are counted.
        Frame("ru");
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 300));
    }

    private void Frame(string code)
    {
        LanguageRule.Choose(_test.World, code);
        _test.FirstFrame();
        _test.Step();
    }

    private Text Label(string name) => (Text)typeof(DilLevelB).GetField(name)!.GetValue(_dil)!;
}
