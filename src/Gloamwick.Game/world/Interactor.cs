// The player's look-and-use: every frame a ray goes from the main camera straight ahead, at most
// interactRange long; an object behind a collider tagged "Door", "Key", "OldDoor" or "Friend" that
// carries an InteractiveObject becomes the target and the crosshair turns to the interaction icon.
// The on-screen use button calls Use, which acts on the target and starts the hint timer: the hint
// labels go away visibilTime seconds of game time later (friendText excepted: the warning not to
// shoot friends stays). Depends on the scene's ReticleController and main camera. The per-frame path
// (one ray, a few tag comparisons, one component lookup) allocates nothing.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Interactor : Behaviour
{
    public const string DoorTag = "Door";
    public const string KeyTag = "Key";
    public const string OldDoorTag = "OldDoor";
    public const string FriendTag = "Friend";

    // Summed frame times fall a hair short of a designer's round number; that hair counts as reached.
    private const float TimerSlack = 1e-4f;

    public float visibilTime = 2f;

    public float timeElaps;

    public bool visibilToogle;

    public float interactRange;

    public InteractiveObject? interactiveObject;

    public ReticleController reticleController = null!;

    public Text doorText = null!;

    public Text keyText = null!;

    public Text oldHouseText = null!;

    public Text flashText = null!;

    public Text medText = null!;

    public Text friendText = null!;

    public Text motorText = null!;

    public Text kasaText = null!;

    public RaycastHit hit;

    public Camera cam = null!;

    /// <summary>The use button: acts on the current target and restarts the hint timer; with no target, nothing.</summary>
    public void Use()
    {
        // A target destroyed since the last ray is no target.
        if (interactiveObject is null || !interactiveObject.IsAlive())
        {
            return;
        }

        interactiveObject.PerformAction();
        ToggleVisibil(true);
        visibilToogle = true;
        timeElaps = 0;
    }

    /// <summary>Makes doorText opaque or fully transparent, keeping its red, green and blue.</summary>
    public void ToggleVisibil(bool show) => doorText.color = doorText.color.WithAlpha(show ? 1f : 0f);

    protected override void Start()
    {
        cam = Camera.FindMain(World)!;
        reticleController = World.FindObjectOfType<ReticleController>()!;
    }

    protected override void Update()
    {
        var eye = cam.transform;
        interactiveObject = World.Physics.Raycast(eye.position, eye.forward, out hit, interactRange) && IsUsable(hit.collider)
            ? hit.transform.GetComponent<InteractiveObject>()
            : null;
        reticleController.ShowIcon(interactiveObject is not null);
        RunHintTimer();
    }

    private static bool IsUsable(Collider collider) =>
        collider.CompareTag(DoorTag) || collider.CompareTag(KeyTag) || collider.CompareTag(OldDoorTag) || collider.CompareTag(FriendTag);

    private void RunHintTimer()
    {
        if (timeElaps + TimerSlack >= visibilTime)
        {
            // Repeats every frame once expired, until the next use restarts the timer.
            ToggleVisibil(false);
            visibilToogle = false;
            doorText.enabled = false;
            keyText.enabled = false;
            oldHouseText.enabled = false;
            flashText.enabled = false;
            medText.enabled = false;
            motorText.enabled = false;
            kasaText.enabled = false;
        }
        else if (visibilToogle)
        {
            timeElaps += World.Clock.DeltaTime;
        }
    }
}
