// Stands in for the banner, app-open and analytics services and writes each call into one list, so a
// test sees what was asked and in which order. Banner views are named by the order they were made.
using Gloamwick.Engine;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class RecordingAdServices : IBannerService, IAppOpenAdService, IAnalyticsService
{
    public List<string> Calls { get; } = [];

    public List<BannerView> Views { get; } = [];

    public static RecordingAdServices InstallIn(World world)
    {
        var recorder = new RecordingAdServices();
        var services = AdServices.Of(world);
        services.Banner = recorder;
        services.AppOpen = recorder;
        services.Analytics = recorder;
        return recorder;
    }

    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new BannerView(adUnitId, size, position);
        Views.Add(view);
        Calls.Add($"create view {Views.Count} for {adUnitId}, {size}, {position}");
        return view;
    }

    public void Hide(BannerView view) => Calls.Add($"hide view {Views.IndexOf(view) + 1}");

    public void ShowAdIfAvailable() => Calls.Add("show app-open ad if loaded");

    public void LogTutorialComplete() => Calls.Add("tutorial complete");
}
