// Puts the tunnels' behaviours on what the areas built and sets every field, as a designer would:
// TriggerLevelC on the player's body with all its stations, the smoke's shadow, the bats' curse,
// the doctor's dialog button, LevelCSave, and DilLevelC over the kit's menus, the loading panel and
// the doctor's speech.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Menu;

namespace Gloamwick.Game.Scenes.Tunnels;

/// <summary>
/// Fills in the tunnels level's scripts once the areas, interface and voices exist; it builds no
/// scenery itself. TunnelAreas only carries the areas' parts into Wire, which adds TriggerLevelC to
/// the player, copies references into it, hands the bats and the shadow their sounds, adds
/// LevelCSave and ends with Texts. RunButton and Texts find objects by name, so renaming the run
/// button or the tips label breaks the wiring at run time, not at compile time.
/// </summary>
internal sealed record TunnelAreas(EntranceParts Entrance, MorgueParts Morgue, ElectricParts Electric, SmokeParts Smoke, HallParts Hall, PipeParts Pipe, LabParts Lab);

internal static class TunnelsWiring
{
    public static TriggerLevelC Wire(LevelKitParts kit, TunnelAreas areas, TunnelsInterfaceParts screen, TunnelsVoiceParts voices)
    {
        var script = kit.player.player.AddComponent<TriggerLevelC>();
        script.OpenAd = kit.openAd;
        script.LoadPanel = kit.loadPanel;
        script.RunButon = RunButton(kit);
        script.DoctorDialog = screen.DoctorDialog;
        script.DoctorPanel = screen.DoctorDialog;
        // The listener is bound by method name; nameof turns a rename of DoctorPasif into a
        // compile error here instead of a dead button.
        screen.DoctorClose.onClick.AddPersistentListener(script, nameof(TriggerLevelC.DoctorPasif));

        var (entrance, morgue, electric) = (areas.Entrance, areas.Morgue, areas.Electric);
        script.Arrow = entrance.Arrow;
        script.TriggerLost = entrance.TriggerLost;
        script.MorqTrigger = entrance.TriggerMorq;
        script.MorqDoor = morgue.MorqDoor;
        script.MorqMusic = morgue.MorqMusic;
        script.DialogEnd = morgue.DialogEnd;
        script.ManInBag = morgue.ManInBag;
        script.ManBagAktif = morgue.ManBagAktif;
        // One object fills both ManBagAktif and ManBagTwoAktif, so switching it through either
        // field shows in the other; the electric, WhatThis and Boru triggers below are paired the
        // same way.
        script.ManBagTwoAktif = morgue.ManBagAktif;
        script.TriggerElecticAktif = electric.ElectricTrigger;
        script.ElectricTrigger = electric.ElectricTrigger;
        script.ElectricBox = electric.ElectricBox;
        script.TriggerManken = electric.TriggerManken;
        script.MankenKafa = electric.MankenKafa;
        script.MankenSound = electric.MankenSound;

        var (smoke, hall, pipe, lab) = (areas.Smoke, areas.Hall, areas.Pipe, areas.Lab);
        script.Smoke = smoke.Smoke;
        script.SmokeTrigger = smoke.SmokeTrigger;
        script.LoadTrigger = hall.TriggerWhatThis;
        script.TriggerWhatThis = hall.TriggerWhatThis;
        script.BlackMan = hall.BlackMan;
        script.TriggerBlackMan = hall.TriggerBlackMan;
        script.Blackmansound = hall.Blackmansound;
        script.BoruTrigger = pipe.BoruTrigger;
        script.BoruTriggerDest = pipe.BoruTrigger;
        script.BoruPasif = pipe.BoruPasif;
        script.BoruAktif = pipe.BoruAktif;
        script.BoruSes = pipe.BoruSes;
        script.TriggerEndMusic = lab.TriggerEndMusic;
        script.EndMusic = lab.EndMusic;
        script.Doctor = lab.Doctor;
        script.DoctorTrigger = lab.DoctorTrigger;
        script.ArrowTwo = lab.ArrowTwo;

        script.voiceIamLost = voices.IamLost;
        script.voiceCoughing = voices.Coughing;
        script.voiceWhatThis = voices.WhatThis;
        script.voiceSonOf = voices.SonOf;
        pipe.Bats.voiceDamn = voices.Damn;
        // The shadow shares the hall's sound with TriggerLevelC, but its voiceSonOf takes a voice
        // of its own, ShadowSonOf, not the SonOf given to the script.
        smoke.Shadow.Blackmansound = hall.Blackmansound;
        smoke.Shadow.voiceSonOf = voices.ShadowSonOf;

        kit.player.player.AddComponent<LevelCSave>();
        Texts(kit, screen);
        return script;
    }

    private static GameObject RunButton(LevelKitParts kit)
    {
        // The ! only silences the compiler: with no touch controller this line throws. Otherwise
        // the first button with exactly this name wins.
        foreach (var button in kit.player.input.touchController!.buttons)
        {
            if (button.gameObject.name == "RunButton")
            {
                return button.gameObject;
            }
        }

        // Stops the wiring here, where the cause is plain, rather than leaving RunButon null for
        // the script to meet during play.
        throw new InvalidOperationException("the touch controls have no run button");
    }

    private static void Texts(LevelKitParts kit, TunnelsInterfaceParts screen)
    {
        var texts = screen.DialogCanvas.AddComponent<DilLevelC>();
        // The panels' parents are passed, not the panels, so labels that sit beside a panel under
        // the same parent are in reach too.
        LabelWiring.ByName(texts, kit.pausePanel.transform.parent!.gameObject, kit.loadPanel.transform.parent!.gameObject, screen.DialogCanvas);
        // Set after ByName so that this reference is the one that stays; it needs a child of that
        // name with a Text on it.
        texts.TipText = kit.loadPanel.transform.Find(Ui.LoadingPanel.TipsTextName)!.gameObject.GetComponent<Engine.UI.Text>()!;
    }
}
