// A character pushed along by its run: at every animator step the object moves along the world's -x
// by the animator's "Runspeed" times the frame's delta time (y and z stay). 9.5 s of game time after
// the scene starts it turns half round about the vertical axis and its sound source is removed.
using System.Collections;
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class RootMotionScript : Behaviour
{
    public const string RunSpeedParameter = "Runspeed";

    /// <summary>Game seconds from the start until the turn.</summary>
    public const float TurnAfter = 9.5f;

    protected override void Start() => StartCoroutine(Example(), nameof(Example));

    protected override void OnAnimatorMove()
    {
        var animator = GetComponent<Animator>();
        if (animator is null)
        {
            return;
        }

        var step = animator.GetFloat(RunSpeedParameter) * World.Clock.DeltaTime;
        transform.position -= new Vector3(step, 0, 0);
    }

    private IEnumerator Example()
    {
        yield return Wait.Seconds(TurnAfter);

        // As the level file wrote it, (0, 190, 0, 0); normalised, a half turn about the vertical axis.
        transform.rotation = Quaternion.Normalize(new Quaternion(0, 190, 0, 0));
        if (GetComponent<AudioSource>() is { } voice)
        {
            Destroy(voice);
        }
    }
}
