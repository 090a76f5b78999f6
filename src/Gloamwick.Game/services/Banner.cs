// The banner slot. At scene start it has the banner service make a view for the banner ad unit (a
// setting), standard size, top of the screen, and hides it at once; no ad is ever requested. The
// view is shared by every Banner of the world: each that starts replaces the one before, and each
// that goes hides the current one again.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Services;

public sealed class Banner : Behaviour
{
    protected override void Start()
    {
        // A settings file without the unit has already said so in the log; there is then no view to make.
        var adUnitId = GameSettings.Of(World).Ad(World, AdIdentifiers.BannerAdUnit);
        if (adUnitId is null)
        {
            return;
        }

        var service = AdServices.Of(World).Banner;
        var slot = World.Shared<BannerSlot>();
        slot.bannerView = service.CreateBannerView(adUnitId, AdSize.Banner, AdPosition.Top);
        service.Hide(slot.bannerView);
    }

    protected override void OnDestroy()
    {
        var view = World.Shared<BannerSlot>().bannerView;
        if (view is not null)
        {
            AdServices.Of(World).Banner.Hide(view);
        }
    }
}

/// <summary>The banner view the last Banner to start made, kept for the world's life.</summary>
public sealed class BannerSlot
{
    public BannerView? bannerView;
}
