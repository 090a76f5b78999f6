// The desktop's banner service: there is no ad network here, so it makes the view the game asks
// for, shows nothing, and writes one line to the debug log for each request.
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Game.Services;

public sealed class InertBannerService(DebugLog log) : IBannerService
{
    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        log.Info($"banner: view made for ad unit \"{adUnitId}\" ({size}, {position}); no ad is requested on the desktop");
        return new BannerView(adUnitId, size, position);
    }

    public void Hide(BannerView view) => log.Info($"banner: view for ad unit \"{view.AdUnitId}\" hidden");
}
