// What every swinging door of the hospital shares: its wanted state and angles, and the easing that
// turns the leaf about its local vertical axis toward the wanted angle every frame, a fraction
// smooth x the frame's game time of the way (at most all of it), so it slows as it nears the angle,
// turns back from where it stands when flipped mid-swing, and stands still while the clock is frozen.
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public abstract class SwingingDoor : Behaviour
{
    public bool open;
    public float doorOpenAngle = 90f;
    public float doorCloseAngle;
    public float smooth = 2f;

    /// <summary>The rotation the door eases toward now.</summary>
    public Quaternion Target => EulerAngles.ToQuaternion(new Vector3(0, open ? doorOpenAngle : doorCloseAngle, 0));

    protected override void Update()
    {
        var fraction = MathF.Min(1f, smooth * (float)World.Clock.DeltaTime);
        transform.localRotation = Quaternion.Slerp(transform.localRotation, Target, fraction);
    }

    /// <summary>Flips the wanted state and plays the door's own sound.</summary>
    protected void FlipWithSound()
    {
        open = !open;
        GetComponent<AudioSource>()!.Play();
    }
}
