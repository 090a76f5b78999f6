// A usable thing of the town: a door, the motel key, the tool box, the old door, the car boot, a
// friend. PerformAction (the player's Interactor calls it on a use) does this: a locked object plays
// its lock sound and shows its hint and notice, and nothing else; an unlocked one plays its open
// sound, flips between its open and closed targets, unlocks its linked object (and, with
// openUnlockObject, opens it once and locks it again), then acts by its movement type. The key and
// the tool box are checkpoints saved to saveSlot; around them the app-open hook is off for 10 s and
// the interstitial moment is marked. Depends on the engine's rotate-to tween, the save slots, the
// timed callback and the interstitial hook. Limits: the one-shot types are meant to be used once; a
// loop of links that would bring an object back to acting while it acts is cut there, with a log line.
using System.Collections;
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Tweening;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.WorldInteraction;

public sealed class InteractiveObject : Behaviour
{
    /// <summary>Game seconds the app-open hook stays off after a checkpoint pick-up.</summary>
    public const double OpenAdPause = 10;

    /// <summary>Game seconds after the car boot opens until the bats are gone.</summary>
    public const float BatsSeconds = 1.25f;

    /// <summary>Game seconds after the car boot opens until the boot itself is gone.</summary>
    public const float BootSeconds = 12f;

    public bool isOpen;

    public bool isLocked;

    public bool openUnlockObject;

    public Vector3 openPosition;

    public Vector3 closedPosition;

    public InteractiveObject? myUnlockObject;

    public MovementType movementType;

    public float animationTime;

    public AudioSource? openSound;

    public AudioSource lockSound = null!;

    /// <summary>The rotate-to's named arguments: "position", "rotation", "time", "islocal"; made at start.</summary>
    public Dictionary<string, object?>? tweenArgs;

    public Button closeButton = null!;

    public Image closeImage = null!;

    public RawImage rawImage = null!;

    public GameObject OpenAd = null!;

    public GameObject yokOlan = null!;

    public GameObject keyImage = null!;

    public GameObject motelDoorAktif = null!;

    public GameObject motelDoorPasif = null!;

    public GameObject boomerTrigger = null!;

    public GameObject toolImage = null!;

    public GameObject kasaRadar = null!;

    public GameObject motorDialog = null!;

    public GameObject oldDoorOpen = null!;

    public GameObject oldDoorClose = null!;

    public GameObject timerAktif = null!;

    public GameObject carBagaj = null!;

    public GameObject bats = null!;

    public Text interactText = null!;

    public int saveSlot = 1;

    private bool _acting;

    public void PerformAction()
    {
        if (_acting)
        {
            World.Log.Warning($"'{name}' was asked to act again while acting: its unlock objects link back to it; the repeated use is skipped.");
            return;
        }

        _acting = true;
        try
        {
            Act();
        }
        finally
        {
            _acting = false;
        }
    }

    /// <summary>For the designer's wiring: locks or unlocks the object.</summary>
    public void ToogleIsLock(bool newIsLock) => isLocked = newIsLock;

    /// <summary>Unlocks the linked object and, with openUnlockObject, opens it once and locks it again. The argument is not used.</summary>
    public void ToggleMyUnlockObject(bool shouldlock)
    {
        if (myUnlockObject is null)
        {
            return;
        }

        myUnlockObject.isLocked = false;
        if (openUnlockObject)
        {
            myUnlockObject.PerformAction();
            myUnlockObject.isLocked = true;
        }
    }

    protected override void Start() => tweenArgs ??= NewArgumentTable();

    private Dictionary<string, object?> NewArgumentTable() => new(StringComparer.Ordinal)
    {
        ["position"] = openPosition,
        ["time"] = animationTime,
        ["islocal"] = true,
    };

    private void Act()
    {
        if (isLocked)
        {
            lockSound.Play();
            interactText.enabled = true;
            rawImage.enabled = true;
            closeImage.enabled = true;
            closeButton.enabled = true;
            return;
        }

        if (openSound is not null)
        {
            openSound.Play();
        }

        // An object used before it ever started (a linked one never switched on) gets its table now.
        var arguments = tweenArgs ??= NewArgumentTable();
        var target = isOpen ? closedPosition : openPosition;
        arguments["position"] = target;
        arguments["rotation"] = target;
        isOpen = !isOpen;

        // The linked object acts, with its own sounds and steps, before this object's own movement.
        ToggleMyUnlockObject(false);
        switch (movementType)
        {
            case MovementType.Slide:
                interactText.enabled = true;
                Destroy(yokOlan);
                break;
            case MovementType.Rotate:
                Tween.RotateTo(gameObject, arguments);
                break;
            case MovementType.Key:
                PickUpKey();
                break;
            case MovementType.ToolBox:
                PickUpToolBox();
                break;
            case MovementType.OldDoor:
                ShutOldDoor();
                break;
            case MovementType.OldCar:
                OpenCarBoot(arguments);
                break;
        }
    }

    private void PickUpKey()
    {
        Destroy(yokOlan);
        keyImage.SetActive(true);
        motelDoorAktif.SetActive(true);
        boomerTrigger.SetActive(true);
        Destroy(motelDoorPasif);
        World.Saves.Save(saveSlot);
        PauseOpenAd();
        AdManager.ShowAd();
    }

    private void PickUpToolBox()
    {
        Destroy(yokOlan);
        Destroy(kasaRadar);
        toolImage.SetActive(true);
        motorDialog.SetActive(true);
        PauseOpenAd();
        AdManager.ShowAd();
        World.Saves.Save(saveSlot);
    }

    private void ShutOldDoor()
    {
        Destroy(yokOlan);
        timerAktif.SetActive(true);
        interactText.enabled = true;
        Destroy(oldDoorOpen);
        oldDoorClose.SetActive(true);
    }

    private void OpenCarBoot(Dictionary<string, object?> arguments)
    {
        Tween.RotateTo(gameObject, arguments);
        bats.SetActive(true);
        World.Device.Vibrate();
        if (carBagaj.GetComponent<BoxCollider>() is { } lid)
        {
            Destroy(lid);
        }

        Destroy(yokOlan);
        StartCoroutine(BagajYokol(), nameof(BagajYokol));
        StartCoroutine(BatsParticle(), nameof(BatsParticle));
    }

    /// <summary>The app-open hook is off around the checkpoint's interstitial and comes back 10 s later (not across scenes).</summary>
    private void PauseOpenAd()
    {
        OpenAd.SetActive(false);
        SimpleTimer.Create(OpenAdPause, () => OpenAd.SetActive(true));
    }

    private IEnumerator BagajYokol()
    {
        yield return Wait.Seconds(BootSeconds);
        Destroy(carBagaj);
    }

    private IEnumerator BatsParticle()
    {
        yield return Wait.Seconds(BatsSeconds);
        Destroy(bats);
    }
}
