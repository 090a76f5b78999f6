/*
 * Checks that outside pages and ad identifiers resolve through GameSettings and that
 * OutsidePages.Open passes on the right address. Tests that open pages give a TestWorld a
 * RecordingProcessLauncher, so launches are recorded and can be inspected. Some first write a
 * settings file into a temporary data folder, which overrides shipped entries one by one. Broken,
 * unsuitable or special files must leave a log line and never lead to a non-web address.
 */
using Gloamwick.Game.Content;
using Gloamwick.Game.Services;
using Gloamwick.TestSupport;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Services;

public sealed class OutsidePagesTests
{
    /// <summary>
    /// Kept by hand: a new page key is covered by the placeholder test only once it is added here.
    /// </summary>
    private static readonly string[] EveryPage =
    [
        OutsidePages.PrivacyPolicy, OutsidePages.MakerWebsite, OutsidePages.MakerDeveloperPage, OutsidePages.RatingPage,
        OutsidePages.VideoChannel, OutsidePages.Twitter, OutsidePages.Facebook, OutsidePages.Instagram,
        OutsidePages.BrivoInstagram, OutsidePages.QuellinDeveloperPage, OutsidePages.ZandorInstagram,
        OutsidePages.MireltInstagram, OutsidePages.TosvikInstagram, OutsidePages.NextGameStorePage,
        OutsidePages.OtherGameStorePage, OutsidePages.FurtherGameStorePage,
    ];

    [Fact]
    public void Every_page_and_ad_identifier_ships_with_a_neutral_placeholder()
    {
        using var test = new TestWorld();
        var settings = GameSettings.Of(test.World);
        foreach (var key in EveryPage)
        {
            Assert.StartsWith("https://example.com/", settings.Page(test.World, key));
        }

        foreach (var key in new[] { AdIdentifiers.BannerAdUnit, AdIdentifiers.AppOpenAdUnit, AdIdentifiers.RewardedVideoGameId })
        {
            // Ad identifiers are not addresses, so only their presence is checked.
            Assert.False(string.IsNullOrEmpty(settings.Ad(test.World, key)));
        }
    }

    [Fact]
    public void Opening_a_page_hands_its_address_to_the_platform_opener_as_one_argument()
    {
        var launcher = new RecordingProcessLauncher();
        using var test = new TestWorld(launcher: launcher);
        OutsidePages.Open(test.World, OutsidePages.PrivacyPolicy);
        var start = Assert.Single(launcher.Starts);
        // This expects the Linux desktop's opener, with the address as the single entry in its
        // argument list.
        Assert.Equal("xdg-open", start.FileName);
        Assert.Equal(["https://example.com/gloamwick/privacy"], start.Arguments);
    }

    [Fact]
    public void A_settings_file_in_the_data_folder_overrides_only_the_entries_it_names()
    {
        var launcher = new RecordingProcessLauncher();
        using var folder = new TempFolder();
        // Names twitter alone, so the facebook page opened below must fall back to its shipped
        // address.
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), """{ "pages": { "twitter": "https://example.org/ours" } }""");
        using var test = new TestWorld(dataFolder: folder.Path, launcher: launcher);
        OutsidePages.Open(test.World, OutsidePages.Twitter);
        OutsidePages.Open(test.World, OutsidePages.Facebook);
        Assert.Equal(["https://example.org/ours"], launcher.Starts[0].Arguments);
        Assert.Equal(["https://example.com/social/facebook/gloamwick"], launcher.Starts[1].Arguments);
    }

    /// <summary>
    /// Three ways to be unusable: JSON cut off midway, then well-formed JSON whose address has a
    /// javascript or a file scheme.
    /// </summary>
    [Theory]
    [InlineData("""{ "pages": { "twitter": """)]
    [InlineData("""{ "pages": { "twitter": "javascript:alert(1)" } }""")]
    [InlineData("""{ "pages": { "twitter": "file:///etc/passwd" } }""")]
    public void A_bad_override_never_reaches_the_opener_with_anything_but_a_web_address(string content)
    {
        var launcher = new RecordingProcessLauncher();
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), content);
        using var test = new TestWorld(dataFolder: folder.Path, launcher: launcher);
        OutsidePages.Open(test.World, OutsidePages.Twitter);
        // This also passes when nothing was launched, so falling back to the shipped address and
        // opening nothing are both accepted.
        Assert.All(launcher.Starts, start => Assert.StartsWith("https://", start.Arguments[0]));
        // The world must have logged something in either case.
        Assert.NotEmpty(test.Log.RecentLines);
    }

    [Fact]
    public void An_unknown_key_opens_nothing_and_says_so()
    {
        var launcher = new RecordingProcessLauncher();
        using var test = new TestWorld(launcher: launcher);
        OutsidePages.Open(test.World, "nowhere");
        Assert.Empty(launcher.Starts);
        // The log line has to name the key that was asked for.
        Assert.Contains(test.Log.RecentLines, line => line.Contains("nowhere", StringComparison.Ordinal));
    }

    /// <summary>
    /// One row for each kind of special file HostileFiles can make.
    /// </summary>
    public static TheoryData<string> PipeAndDeviceOverrides => [.. HostileFiles.Kinds];

    [UnixTheory]
    [MemberData(nameof(PipeAndDeviceOverrides))]
    public async Task A_settings_file_that_is_a_pipe_or_an_endless_device_is_passed_over_at_once(string kind)
    {
        var launcher = new RecordingProcessLauncher();
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, GameSettings.FileName);
        // Puts the special file exactly where the settings are looked for, before the world is
        // created.
        HostileFiles.Make(kind, path);
        using var test = new TestWorld(dataFolder: folder.Path, launcher: launcher);
        // Counted on the reading thread alone: the tests running beside this one allocate too.
        var open = Task.Run(() =>
        {
            // Open runs synchronously inside this lambda, so both readings come from the same
            // thread and their difference is what the call allocated.
            var before = GC.GetAllocatedBytesForCurrentThread();
            OutsidePages.Open(test.World, OutsidePages.Twitter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Reading a pipe without a writer can block forever, so Open runs in its own task and the
        // wait is limited to ten seconds; a hang then fails the test and doesn't stall the run.
        Assert.True(await HostileFiles.FinishesInTime(open, kind, path, TimeSpan.FromSeconds(10)), $"reading a {kind} as the settings took more than 10 s");
        // At most 16 MiB, or 16,777,216 bytes: reading an endless device into memory would soon
        // pass that.
        Assert.InRange(await open, 0, 16 * 1024 * 1024);
        // The override is skipped, not fatal: the shipped twitter address still opens, exactly
        // once.
        Assert.Equal(["https://example.com/social/twitter/gloamwick"], Assert.Single(launcher.Starts).Arguments);
        Assert.Contains(test.Log.RecentLines, line => line.Contains("not a regular file", StringComparison.Ordinal));
    }
}
