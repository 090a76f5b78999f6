// The ad and analytics services one world reaches. The desktop has none of the mobile platform's
// services, so each starts as an inert stand-in that writes what it was asked to the world's debug
// log; a test (or another platform's host) puts its own in their place. Kept per world, made on
// first use.
using Gloamwick.Engine;

namespace Gloamwick.Game.Services;

public sealed class AdServices(IBannerService banner, IAppOpenAdService appOpen, IAnalyticsService analytics)
{
    public IBannerService Banner { get; set; } = banner;

    public IAppOpenAdService AppOpen { get; set; } = appOpen;

    public IAnalyticsService Analytics { get; set; } = analytics;

    public static AdServices Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var holder = world.Shared<Holder>();
        return holder.Services ??= new AdServices(
            new InertBannerService(world.Log),
            new InertAppOpenAdService(world.Log),
            new InertAnalyticsService(world.Log));
    }

    private sealed class Holder
    {
        public AdServices? Services { get; set; }
    }
}
