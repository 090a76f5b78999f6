/*
 * Holds the town's event script to two tables, one for stations entered or left by tag and one for
 * the buttons that close dialogs. Each row gets a new TownScript, takes a snapshot of which
 * objects are active, runs one operation and steps a frame. Then it goes through the script's
 * object fields, so a change the row does not name fails as surely as one that is missing. Saves,
 * thunder, voices and interstitial moments are compared in the same way, and a last test shows
 * that unknown tags change nothing.
 */
using System.Reflection;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Tests.Campaign.Town;

public sealed class TriggerSystemTableTests
{
    /// <summary>
    /// Uses the same filter as TownScript.Build, so each name listed has an object behind it. The
    /// field instantiatedObj is left out because Build does not fill it, and reading its active
    /// flag would fail on null.
    /// </summary>
    private static readonly string[] ObjectFields = typeof(TriggerSystem).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(GameObject) && f.Name != nameof(TriggerSystem.instantiatedObj)).Select(f => f.Name).ToArray();

    // Tag, entering (or leaving), objects switched on, switched off, destroyed, whether it saves, whether it thunders.
    public static TheoryData<string, bool, string, string, string, bool, bool> Stations => new()
    {
        { "womanDialog1", true, "womanCanvas1", "ArrowF", "ArrowA", false, false },
        { "FirstSave", true, "", "", "FirstSaver", true, true },
        { "womanDialog2", true, "womanCanvas2", "", "TimerPasif TimerText", false, false },
        { "motorDialog1", true, "motorCanvas1", "motorDialog1", "", false, false },
        { "manDialog1", true, "manCanvas1", "ArrowG", "", false, false },
        { "Boomer", true, "BoomerAktif", "", "BoomerObje", false, false },
        { "TriggerA", true, "TriggerACanvas", "", "TriggerAObje ArrowH", false, false },
        { "TriggerAA", true, "ArrowB", "", "TriggerAAObje", false, false },
        { "TriggerB", true, "TriggerBCanvas", "", "TabelaRadar TriggerBObje", true, true },
        { "TriggerC", true, "TriggerCOlay TriggerCSes", "", "TriggerCObje", false, false },
        { "TriggerD", true, "TriggerDOlay", "", "TriggerDObje", false, false },
        { "TriggerEGhost", true, "TriggerFAktif", "TriggerEObjeTwo", "", false, false },
        { "Telefon", true, "", "", "TriggerETelefon TriggerEObje TriggerEObjeTwo", false, false },
        { "TriggerF", true, "TriggerFOlay", "", "", false, true },
        { "TriggerG", true, "", "", "TriggerGOlay TriggerGObje", false, false },
        { "TriggerH", true, "TriggerHOlay TriggerHSes", "", "TriggerHObjeTwo TriggerHObje", false, false },
        { "TriggerK", true, "TriggerKOlay TriggerKSes", "", "RadioSound TriggerKObje", false, false },
        { "TriggerL", true, "ShotGunAktifObje", "", "DialogGun DialogAmmo", true, false },
        { "TriggerM", true, "TriggerMOlay", "", "TriggerMObje", true, false },
        { "TriggerN", true, "TriggerNOlay", "", "TriggerNObje", false, false },
        { "Tedy", true, "GhostTedy", "", "TriggerTedy", false, false },
        { "TriggerO", true, "VampirA", "", "TriggerOObje", false, false },
        { "TriggerP", true, "TriggerPOlay DialogPortal LeverTrigger LeverImage", "OpenAd", "TriggerPSwitch TriggerPObje MotelKey", false, false },
        { "TriggerR", true, "TriggerRCanvas ButcherObje", "", "TriggerRObje", true, false },
        { "Butcher", true, "ButcherAktif", "", "ButcherObje", false, false },
        { "TriggerLever", true, "LeverOne", "", "LeverTwo LeverTrigger", false, false },
        { "UseMotel", true, "MotelKeySound", "", "MotelUse MotelKey", false, false },
        { "MotorDialogTamir", true, "MotorTamirCanvas MotorTimerAktif DialogWoman3", "", "DialogMotorTamir", false, false },
        { "WomanDialog3", true, "TriggerEndCanvas", "", "TriggerEndObje", false, false },
        { "MotorDialogEnd", true, "MFPControllerAktif", "PlayerEndPasif RootUIPasif", "", false, false },
        { "PasifA", true, "", "", "PasifOA", false, false },
        { "womanDialog1", false, "", "", "womanDialog1", false, false },
        { "womanDialog2", false, "", "", "womanDialog2", false, false },
        { "motorDialog1", false, "", "", "motorDialog1", false, false },
        { "manDialog1", false, "", "", "manDialog1", false, false },
        { "TriggerE", false, "Ghost TriggerEObjeTwo TriggerETelefon", "", "", false, false },
        { "TriggerF", false, "", "", "TriggerFObje TriggerEOlay", false, false },
        { "PasifA", false, "ArrowE", "", "ArrowC PasifA", false, false },
    };

    // Close operation, objects switched on, destroyed, the sound it plays, whether it marks an interstitial moment.
    public static TheoryData<string, string, string, string, bool> Closes => new()
    {
        { nameof(TriggerSystem.WomanCanvasPasif1), "", "womanCanvas1", "womanStep", false },
        { nameof(TriggerSystem.WomanCanvasPasif2), "motorDialog1", "womanCanvas2 ArrowD ArrowE", "", false },
        { nameof(TriggerSystem.VeraraHelpClose), "ArrowH", "VeraraDialogPasif", "", false },
        { nameof(TriggerSystem.ManCanvasPasif1), "ArrowC ArrowD", "ArrowB manCanvas1", "voiceThanks", true },
        { nameof(TriggerSystem.MotorCanvasPasif1), "TabelaRadar", "motorCanvas1", "", false },
        { nameof(TriggerSystem.TriggerACanvasPasif), "", "TriggerACanvas", "voiceWhereAm", false },
        { nameof(TriggerSystem.TriggerBCanvasPasif), "", "TriggerBCanvas", "", false },
        { nameof(TriggerSystem.TriggerEndCanvasPasif), "DialogMotorEnd", "TriggerEndCanvas", "", false },
        { nameof(TriggerSystem.TriggerRCanvasPasif), "", "TriggerRCanvas", "", true },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void Each_station_switches_destroys_saves_and_thunders_as_its_table_says_and_touches_nothing_else(string tag, bool entering, string shown, string hidden, string destroyed, bool saves, bool thunder)
    {
        using var town = new TownScript();
        var off = Words(hidden);
        // Build leaves these objects off, so they are switched on first; otherwise a station that
        // forgot to hide them would still pass. The snapshot is taken after this and so includes
        // them.
        foreach (var field in off)
        {
            town[field].SetActive(true);
        }

        var before = ObjectFields.ToDictionary(f => f, f => town[f].activeSelf);
        if (entering)
        {
            // Runs the station table directly, without physics, so that the row depends on the tag
            // alone and not on colliders or positions.
            town.Enter(tag);
        }
        else
        {
            town.Leave(tag);
        }

        // The results are read one step later, so that the destructions have taken effect when
        // IsAlive is asked.
        town.Test.Step();
        var on = Words(shown);
        var gone = Words(destroyed);
        foreach (var field in ObjectFields)
        {
            var target = town[field];
            if (gone.Contains(field))
            {
                Assert.False(target.IsAlive(), $"{tag}: {field} is destroyed");
            }
            else
            {
                Assert.True(target.IsAlive(), $"{tag}: {field} stays");
                // Shown objects must be on, hidden ones off, and the rest as in the snapshot. For
                // entering womanDialog1, womanCanvas1 is expected on, ArrowF off and the camera
                // still on, while ArrowA was dealt with above as destroyed.
                var expected = on.Contains(field) || (!off.Contains(field) && before[field]);
                Assert.True(expected == target.activeSelf, $"{tag}: {field} is {(expected ? "on" : "off")}");
            }
        }

        Assert.Equal(saves, town.Saved);
        // The thunder source has a clip but does not play on awake, so it sounds only if the
        // station started it.
        Assert.Equal(thunder, town.Script.YildirimSes.GetComponent<Engine.Audio.AudioSource>()!.isPlaying);
    }

    [Theory]
    [MemberData(nameof(Closes))]
    public void Each_dialog_close_button_moves_the_story_on_as_its_table_says(string operation, string shown, string destroyed, string sound, bool interstitial)
    {
        using var town = new TownScript();
        // Build leaves the hook off. It is switched on so that a close that marks an interstitial
        // moment can be seen turning it off.
        town.Script.OpenAd.SetActive(true);
        var moments = town.World.Shared<InterstitialMoments>().Count;
        var before = ObjectFields.ToDictionary(f => f, f => town[f].activeSelf);
        typeof(TriggerSystem).GetMethod(operation)!.Invoke(town.Script, null);
        town.Test.Step();

        var on = Words(shown);
        var gone = Words(destroyed);
        // The hook is left out because its state depends on the interstitial column, which is
        // checked separately below.
        foreach (var field in ObjectFields.Where(f => f != nameof(TriggerSystem.OpenAd)))
        {
            // Alive must be the opposite of destroyed, so this fails both when a listed object
            // survives and when an unlisted one is gone.
            Assert.True(gone.Contains(field) != town[field].IsAlive(), $"{operation}: {field} {(gone.Contains(field) ? "destroyed" : "stays")}");
            if (!gone.Contains(field))
            {
                Assert.True((on.Contains(field) || before[field]) == town[field].activeSelf, $"{operation}: {field}");
            }
        }

        // A row with an empty sound matches none of these names, so all five sources must then be
        // silent; a row with a name allows that one only.
        foreach (var voice in new[] { "womanStep", "voiceThanks", "voiceWhereAm", "voiceComplete", "ghostAudio" })
        {
            Assert.True((voice == sound) == town.Sound(voice).isPlaying, $"{operation}: {voice}");
        }

        Assert.Equal(interstitial ? moments + 1 : moments, town.World.Shared<InterstitialMoments>().Count);
        Assert.Equal(!interstitial, town.Script.OpenAd.activeSelf);
        if (interstitial)
        {
            // The extra tenth of a second is six frames of margin beyond the pause.
            town.Seconds(TriggerSystem.OpenAdPause + 0.1);
            Assert.True(town.Script.OpenAd.activeSelf, "the app-open hook is back 10 s later");
        }
    }

    [Theory]
    [InlineData("Player")]
    [InlineData("triggerB")]
    [InlineData("WomanDialog1")]
    [InlineData("womanDialog3")]
    [InlineData("")]
    public void Tags_it_does_not_know_and_tags_in_the_wrong_case_do_nothing(string tag)
    {
        using var town = new TownScript();
        var before = ObjectFields.ToDictionary(f => f, f => town[f].activeSelf);
        // Called on the table itself because the helper Enter drops the result, and false is how
        // the table reports a tag it does not know.
        Assert.False(town.Script.Stations.Entered(town.Script, tag));
        town.Test.Step();
        Assert.All(ObjectFields, f => Assert.True(town[f].IsAlive() && town[f].activeSelf == before[f], f));
        Assert.False(town.Saved);
    }

    /// <summary>
    /// An empty list gives an empty set, not a set holding an empty name, so blank table columns
    /// match no field. The comparison is ordinal because field names such as TriggerA and TriggerAA
    /// must match exactly.
    /// </summary>
    private static HashSet<string> Words(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
}
