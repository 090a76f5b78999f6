using System.ComponentModel;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Platform;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Engine.Tests.Device;

public sealed class AddressOpenerTests : IDisposable
{
    private const string LongAddressStart = "https://example.com/";

    private readonly DebugLog _log = DebugLog.InMemory();
    private readonly RecordingProcessLauncher _launcher = new();

    public void Dispose() => _log.Dispose();

    public static TheoryData<HostPlatform, string, string[]> Openers => new()
    {
        { HostPlatform.Linux, "xdg-open", ["https://example.com/a?b=c"] },
        { HostPlatform.MacOS, "open", ["https://example.com/a?b=c"] },
        { HostPlatform.Windows, "https://example.com/a?b=c", [] },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Each_platform_gets_its_opener_with_the_address_as_one_argument(HostPlatform platform, string fileName, string[] arguments)
    {
        var opener = new AddressOpener(_log, _launcher, platform);

        Assert.True(opener.Open("https://example.com/a?b=c"));

        var start = Assert.Single(_launcher.Starts);
        Assert.Equal(fileName, start.FileName);
        Assert.Equal(arguments, start.Arguments);
        Assert.Empty(_log.RecentLines);
    }

    public static TheoryData<string, string> AcceptedAddresses => new()
    {
        { "https://example.com/a?b=c", "https://example.com/a?b=c" },
        { "http://x.org", "http://x.org/" },
        { "HTTPS://Example.COM/Path#credits", "https://example.com/Path#credits" },
        // Quotes would end the "%1" in a browser's registered command line on Windows.
        { "https://example.com/say\"hi\"&x=<y>", "https://example.com/say%22hi%22&x=%3Cy%3E" },
        // An empty user-info is no credential, and is dropped rather than passed on.
        { "https://@example.com/", "https://example.com/" },
        // Lookalike letters in a host (a Cyrillic "а" in "аpple") go as punycode, which browsers show as such.
        { "https://\u0430pple.com/login", "https://xn--pple-43d.com/login" },
        { "https://m\u00fcnchen.example/stadt", "https://xn--mnchen-3ya.example/stadt" },
        { "https://example.com/caf\u00e9", "https://example.com/caf%C3%A9" },
        { LongAddressStart + new string('a', AddressOpener.MaxAddressLength - LongAddressStart.Length), LongAddressStart + new string('a', AddressOpener.MaxAddressLength - LongAddressStart.Length) },
    };

    [Theory]
    [MemberData(nameof(AcceptedAddresses))]
    public void Accepted_addresses_are_handed_over_as_parsed(string address, string handedOver)
    {
        var opener = new AddressOpener(_log, _launcher, HostPlatform.Linux);

        Assert.True(opener.Open(address));

        Assert.Equal(handedOver, Assert.Single(Assert.Single(_launcher.Starts).Arguments));
    }

    public static TheoryData<string?, string> RefusedAddresses => new()
    {
        { null, "none was given" },
        { "", "it is empty" },
        { "https://example.com/a b", "whitespace" },
        { " https://example.com/", "whitespace" },
        { "https://example.com/\nwarning: fake line", "whitespace" },
        { "https://example.com/\u0007", "whitespace" },
        { "https://example.com/\u202Egnp.exe", "whitespace" },
        { "-a", "starts with '-'" },
        { "--help", "starts with '-'" },
        { "file:///etc/passwd", "scheme 'file'" },
        { "javascript:alert(1)", "scheme 'javascript'" },
        { "ftp://example.com/game.zip", "scheme 'ftp'" },
        { "mailto:dev@example.com", "scheme 'mailto'" },
        { "docs/index.html", "not a well-formed absolute address" },
        { "../saves/slot1.sav", "not a well-formed absolute address" },
        { "https://", "not a well-formed absolute address" },
        { "https:///path", "not a well-formed absolute address" },
        { "https://user:pass@example.com/", "credentials" },
        { "https://store.example@evil.example/", "credentials" },
        { LongAddressStart + new string('a', AddressOpener.MaxAddressLength - LongAddressStart.Length + 1), "longer than 2048" },
    };

    [Theory]
    [MemberData(nameof(RefusedAddresses))]
    public void Refused_addresses_log_one_warning_with_the_reason_and_start_nothing(string? address, string reason)
    {
        var opener = new AddressOpener(_log, _launcher, HostPlatform.Linux);

        Assert.False(opener.Open(address));

        Assert.Empty(_launcher.Starts);
        var line = Assert.Single(_log.RecentLines);
        Assert.StartsWith("warning: not opening ", line);
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://example.com/\r\nerror: save file corrupted", "\\u000D\\u000A")]
    [InlineData("https://example.com/\u202Egnp.exe", "\\u202E")]
    [InlineData("https://example.com/\"quoted\"\n", "\\\"quoted\\\"")]
    public void A_refused_address_is_quoted_in_the_log_with_its_hidden_characters_escaped(string address, string escaped)
    {
        var opener = new AddressOpener(_log, _launcher, HostPlatform.Linux);

        opener.Open(address);

        var line = Assert.Single(_log.RecentLines);
        Assert.DoesNotContain(line, c => char.IsControl(c) || c == '\u202E');
        Assert.Contains(escaped, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_huge_refused_address_is_cut_short_in_the_log()
    {
        var opener = new AddressOpener(_log, _launcher, HostPlatform.Linux);

        opener.Open("javascript:" + new string('x', 100_000));

        var line = Assert.Single(_log.RecentLines);
        Assert.True(line.Length < 200, $"the line is {line.Length} characters long");
        Assert.Contains("\"javascript:xxx", line, StringComparison.Ordinal);
        Assert.Contains("...", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(HostPlatform.Linux, "with xdg-open")]
    [InlineData(HostPlatform.MacOS, "with open")]
    [InlineData(HostPlatform.Windows, "with the system opener")]
    public void A_failing_launcher_is_logged_and_reported_as_false(HostPlatform platform, string opener)
    {
        var launcher = new RecordingProcessLauncher { FailWith = new Win32Exception(2, "No such file or directory") };
        var addressOpener = new AddressOpener(_log, launcher, platform);

        Assert.False(addressOpener.Open("https://example.com/"));

        Assert.Single(launcher.Starts);
        var line = Assert.Single(_log.RecentLines);
        Assert.StartsWith("warning: could not open \"https://example.com/\"", line);
        Assert.Contains(opener, line, StringComparison.Ordinal);
        Assert.Contains("No such file or directory", line, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_platform_is_refused_at_construction()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AddressOpener(_log, _launcher, (HostPlatform)42));
    }
}
