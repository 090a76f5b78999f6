// Keeps Melisa's pose in the checkpoints: standing hurt, walking, sitting or lying in the cabin, so a
// restored town shows her as she was when the game was saved, not back on her feet.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Campaign.Town;

public sealed class WomanPose : Behaviour, ISaveState
{
    public const string Key = "pose";

    private static readonly string[] Poses = [FriendController.IdleState, FriendController.HurtState, FriendController.WalkState, FriendController.SitState, FriendController.SleepState];

    public void CaptureState(SavedObjectState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var info = GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0);
        foreach (var pose in Poses)
        {
            if (info.IsName(pose))
            {
                state.Texts[Key] = pose;
            }
        }
    }

    public void RestoreState(SavedObjectState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state.Texts.TryGetValue(Key, out var pose) && Array.IndexOf(Poses, pose) >= 0)
        {
            GetComponent<Animator>()!.Play(pose);
        }
    }
}
