// What the chapter's three locked doors share. The behaviour sits on the player's camera: every
// physics step it looks along the line of sight; a door (tag "Door") within the door's range shows
// the door button and puts the door's message for the chosen language into the label, anything else
// hides the label and the button, and a miss changes nothing. A key (tag "Key") within 2 m shows the
// key button. Taking the key opens the door for good; pressing the door button then leaves for the
// next floor 4.5 s later behind the loading panel, with "kaldigilevel" naming it. The floor is saved
// to the chapter's slot when it starts; whether the key was taken is kept in the save.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.Hospital;

public abstract class LockedDoor : Behaviour, ISaveState
{
    public const string DoorTag = "Door";
    public const string KeyTag = "Key";
    public const float KeyRange = 2f;
    public const double ChangeSeconds = 4.5;

    /// <summary>The door messages of the doors that ask for a key: Turkish, English, Spanish.</summary>
    public static readonly string[] KeyMessages = ["Kapı kilitli, anahtarı bulmalısın..", "Door locked. You must find to key..", "Puerta cerrada. Debes encontrar a la llave.."];

    public GameObject DoorButon = null!;
    public GameObject KeyButon = null!;
    public GameObject KeyTake = null!;
    public GameObject KeyObje = null!;
    public GameObject OpenAd = null!;
    public GameObject LoadPanel = null!;
    public Text text = null!;
    public AudioClip DoorSound = null!;
    public AudioClip KeySound = null!;
    public bool isOpen;
    public int saveSlot = ChapterSave.Slot;

    /// <summary>How far the door button reaches.</summary>
    protected abstract float DoorRange { get; }

    /// <summary>The floor this door opens onto.</summary>
    protected abstract string NextScene { get; }

    /// <summary>The door's message, Turkish, English, Spanish.</summary>
    protected virtual string[] Messages => KeyMessages;

    public void FonksiyonKey()
    {
        Sound(KeySound);
        isOpen = true;
        KeyTake.SetActive(true);
        Destroy(KeyObje);
        KeyTaken();
    }

    public void FonksiyonDoor()
    {
        Sound(DoorSound);
        text.enabled = true;
        if (!isOpen)
        {
            return;
        }

        text.enabled = false;
        Destroy(OpenAd);
        Opening();
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, NextScene);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, NextScene, GuardedSceneChange.FallbackName);
    }

    public void CaptureState(SavedObjectState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.Numbers[nameof(isOpen)] = isOpen ? 1 : 0;
    }

    public void RestoreState(SavedObjectState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        isOpen = state.Numbers.GetValueOrDefault(nameof(isOpen)) != 0;
    }

    /// <summary>What the door does beyond the shared steps when the key is taken.</summary>
    protected virtual void KeyTaken()
    {
    }

    /// <summary>What the door does beyond the shared steps as it opens.</summary>
    protected virtual void Opening()
    {
    }

    protected override void Start() => World.Saves.Save(saveSlot);

    protected override void FixedUpdate()
    {
        if (!World.Physics.Raycast(transform.position, transform.forward, out var hit))
        {
            return;
        }

        if (hit.distance <= DoorRange && hit.collider.CompareTag(DoorTag))
        {
            DoorButon.SetActive(true);
            var language = LanguageRule.Match(LanguageRule.Current(World), ChapterTexts.Codes);
            if (language >= 0)
            {
                LanguageRule.Write(text, Messages[language]);
            }
        }
        else
        {
            text.enabled = false;
            DoorButon.SetActive(false);
        }

        KeyButon.SetActive(hit.distance <= KeyRange && hit.collider.CompareTag(KeyTag));
    }

    private void Sound(AudioClip clip)
    {
        var source = GetComponent<AudioSource>()!;
        source.volume = 1;
        source.clip = clip;
        source.Play();
    }
}
