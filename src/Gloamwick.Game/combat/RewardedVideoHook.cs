// What the rewarded-video hooks of the death panel and the stores share: a video service reports
// that its video closed (with or without the reward earned), and the next frame delivers the reward
// once. The desktop edition has no rewarded videos (RewardedVideo), so nothing reports and nothing
// is delivered; RewardedVideoClosed is where a video service would report.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public abstract class RewardedVideoHook : Behaviour
{
    private bool isAdClosed;
    private bool isRewarded;

    /// <summary>The store's or death panel's show button: asks the video service for its video.</summary>
    public void ShowRewarded() => RewardedVideo.Ask(this, nameof(ShowRewarded));

    /// <summary>A video service's report that its video closed, with or without the reward earned.</summary>
    public void RewardedVideoClosed(bool rewarded)
    {
        isAdClosed = true;
        isRewarded = rewarded;
    }

    /// <summary>Hands the earned reward over; called once per rewarded video.</summary>
    protected abstract void Deliver();

    protected sealed override void Update()
    {
        if (!isAdClosed)
        {
            return;
        }

        if (isRewarded)
        {
            isRewarded = false;
            Deliver();
        }

        isAdClosed = false;
    }
}
