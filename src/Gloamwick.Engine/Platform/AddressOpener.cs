using System.Globalization;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Platform;

/// <summary>
/// Opens a web address in the player's browser (the store page, the credits' links).
/// Not Raylib's own URL opener: it pastes the address into a shell command line, so one crafted
/// link in a mod or a save file would run commands on the player's machine. Here the address is
/// checked first, then handed to the platform's opener as a single argument, never through a shell.
/// </summary>
public sealed class AddressOpener
{
    public const int MaxAddressLength = 2048;

    // Enough of a refused address to recognise it in the log without letting it flood the file.
    private const int LoggedAddressLength = 80;

    private readonly DebugLog _log;
    private readonly IProcessLauncher _launcher;

    // null on Windows: the address goes to the operating system's opener by itself.
    private readonly string? _opener;

    public AddressOpener(DebugLog log, IProcessLauncher launcher, HostPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(launcher);
        _log = log;
        _launcher = launcher;
        _opener = platform switch
        {
            HostPlatform.Windows => null,
            HostPlatform.MacOS => "open",
            HostPlatform.Linux => "xdg-open",
            _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "not a known host platform"),
        };
    }

    /// <summary>True when the browser was asked to open the address; false, with one warning logged, otherwise.</summary>
    public bool Open(string? address)
    {
        var refusal = Check(address, out var checkedAddress);
        if (refusal is not null)
        {
            var shown = address is null ? "an address" : LogText.Quoted(address, LoggedAddressLength);
            _log.Warning($"not opening {shown}: {refusal}");
            return false;
        }

        try
        {
            if (_opener is null)
            {
                _launcher.Start(checkedAddress, []);
            }
            else
            {
                _launcher.Start(_opener, [checkedAddress]);
            }
        }
        catch (Exception e)
        {
            var opener = _opener ?? "the system opener";
            _log.Warning($"could not open {LogText.Quoted(checkedAddress, LoggedAddressLength)} with {opener}: {LogText.SingleLine(e.Message)}");
            return false;
        }

        return true;
    }

    /// <summary>The reason to refuse, or null with the address as it will be handed over.</summary>
    private static string? Check(string? address, out string checkedAddress)
    {
        checkedAddress = "";
        if (address is null)
        {
            return "none was given";
        }

        if (address.Length == 0)
        {
            return "it is empty";
        }

        if (address.Length > MaxAddressLength)
        {
            return $"it is longer than {MaxAddressLength} characters";
        }

        // Checked on the raw text: the parser would quietly trim or escape these, and a newline or
        // an invisible bidi mark is how a link disguises where it really goes.
        if (address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format))
        {
            return "it contains whitespace, a control or an invisible formatting character";
        }

        if (address[0] == '-')
        {
            return "it starts with '-', which the opener would read as an option";
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return "it is not a well-formed absolute address";
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            return $"the scheme '{uri.Scheme}' is not http or https";
        }

        if (uri.Host.Length == 0)
        {
            return "it has no host";
        }

        // The game's links never carry credentials, and "trusted.example@other.example" is the
        // classic way to make a link look like it goes somewhere it does not.
        if (uri.UserInfo.Length > 0)
        {
            return "it carries user credentials (user@host)";
        }

        // Handed over rebuilt from the parsed parts: quotes and brackets come out percent-escaped,
        // so the browser's own command line ("%1" on Windows) cannot be broken out of.
        checkedAddress = uri.GetComponents(UriComponents.HttpRequestUrl | UriComponents.Fragment, UriFormat.UriEscaped);

        // A host in other letters goes as punycode ("xn--pple-43d.com" for a Cyrillic "аpple.com"):
        // the browser then shows it as its own lookalike rules decide, and the game never vouches for it.
        if (uri.IdnHost != uri.Host)
        {
            var host = new UriBuilder(checkedAddress) { Host = uri.IdnHost };
            checkedAddress = host.Uri.GetComponents(UriComponents.HttpRequestUrl | UriComponents.Fragment, UriFormat.UriEscaped);
        }

        return null;
    }
}
