// The way down into the doctor's tunnels, which the lift's switch opens: the player stepping onto
// the hatch keeps the town in the tunnels' return slot and goes down to "LevelC" behind the loading
// panel, so the tunnels' exit brings the player back up here with the story where it was. The player
// is kept standing beside the hatch (at ComeUp), so coming back does not send him down again.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign.Town;

public sealed class TunnelHatch : Behaviour
{
    public const string PlayerTag = "Player";
    public const double LoadSeconds = 1.5;

    public GameObject LoadPanel = null!;

    /// <summary>Where the player stands when the tunnels bring him back.</summary>
    public Transform ComeUp = null!;

    private bool _going;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_going || !other.CompareTag(PlayerTag))
        {
            return;
        }

        _going = true;
        var world = World;
        var player = other.transform;
        var comeUp = ComeUp.position;
        GuardedSceneChange.AfterTimer(this, LoadPanel, LoadSeconds, () =>
        {
            PlayState.Resume(world);
            player.position = comeUp;
            TunnelsReturn.LeaveTown(world);
            world.Scenes.Load(SceneNames.LevelC);
        }, "LevelGecC");
    }
}
