// What the town's areas build for the wiring to hand to the behaviours: each area fills in the
// objects it placed, under the names of the fields that will hold them.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal sealed class TownObjects(LevelKitParts kit)
{
    public LevelKitParts Kit { get; } = kit;

    // The interface: the dialogs with their close buttons, the town's own display pieces.
    public GameObject TownCanvas = null!;
    public GameObject RootUI = null!;
    public GameObject DialogCanvas = null!;
    public readonly Dictionary<string, (GameObject Canvas, Button Close)> Dialogs = new(StringComparer.Ordinal);
    public Text Subtitle = null!;
    public GameObject SiyahEkran = null!;
    public GameObject BodySkin = null!;
    public GameObject LeverImage = null!;
    public GameObject TimerTextObject = null!;
    public GameObject DialogPortal = null!;
    public GameObject MotorTamirCanvas = null!;
    public GameObject MotorTimerAktif = null!;
    public GameObject EndImage = null!;

    // The sky and the air.
    public GameObject YildirimSes = null!;
    public GameObject AtmosSound = null!;

    // The crash site and the cabin.
    public GameObject Koruma = null!;
    public GameObject Kayalar = null!;
    public GameObject BodySound = null!;
    public GameObject WomanPasif = null!;
    public FriendParts Woman = null!;
    public WomanAnimator WomanWalk = null!;
    public GameObject womanStepDest = null!;
    public GameObject FirstSaver = null!;
    public GameObject womanDialog1 = null!;
    public GameObject womanDialog2 = null!;
    public GameObject DialogWoman3 = null!;
    public GameObject MotorPasif = null!;
    public GameObject MotorAktif = null!;
    public GameObject motorDialog1 = null!;
    public GameObject DialogMotorTamir = null!;
    public GameObject DialogMotorEnd = null!;
    public GameObject TriggerEndObje = null!;

    // The arrows A to H.
    public readonly GameObject[] Arrows = new GameObject[8];

    // The street, the gas station and Mike.
    public GameObject TriggerAObje = null!;
    public GameObject TriggerAAObje = null!;
    public GameObject TriggerBObje = null!;
    public GameObject TabelaRadar = null!;
    public GameObject manDialog1 = null!;
    public GameObject DialogGun = null!;
    public GameObject DialogAmmo = null!;
    public GameObject ShotGunAktifObje = null!;

    // The old house.
    public GameObject OldDoor = null!;
    public GameObject DoorColl = null!;
    public WorldInteraction.Timer Timer = null!;
    public GameObject PasifA = null!;
    public GameObject PasifOA = null!;

    // The scares: stations C to O, the ghost, the telephone, the bin, the radio, the teddy bear.
    public readonly Dictionary<string, GameObject> Stations = new(StringComparer.Ordinal);
    public GameObject Ghost = null!;
    public GameObject Telefon = null!;
    public GameObject Trash = null!;
    public GameObject RadioSound = null!;
    public GameObject Tedy = null!;
    public GameObject TriggerTedy = null!;
    public GameObject GhostTedy = null!;
    public GameObject VampirA = null!;
    public AudioSource GhostCry = null!;

    // The motel and the butcher's shop.
    public GameObject MotelUse = null!;
    public GameObject MotelKeySound = null!;
    public GameObject BoomerObje = null!;
    public GameObject BoomerAktif = null!;
    public GameObject LeverOne = null!;
    public GameObject LeverTwo = null!;
    public GameObject LeverTrigger = null!;
    public GameObject TriggerPSwitch = null!;
    public SwitchLevel Switch = null!;
    public InteractiveObject MotelKeyTake = null!;
    public GameObject ToolClose = null!;
    public GameObject ToolOpen = null!;
    public GameObject KasaRadar = null!;
    public GameObject TriggerRActive = null!;
    public GameObject SceneLevelC = null!;
    public AudioSource LockSound = null!;
    public Text ToolText = null!;
    public GameObject ButcherObje = null!;
    public GameObject ButcherAktif = null!;
    public InteractiveObject ToolBox = null!;

    // The departure.
    public GameObject MFPControllerAktif = null!;

    public GameObject Station(string name) => Stations[name];
}
