// The ad service's banner format, as far as the game uses it: a view is made for an ad unit and
// hidden. Loading an ad into it is never asked for.
namespace Gloamwick.Game.Services;

public interface IBannerService
{
    BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    void Hide(BannerView view);
}
