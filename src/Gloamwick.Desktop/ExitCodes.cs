// The game's exit codes, one meaning each, so a script or CI can tell a failed expectation from a
// typo from a machine without a display from a bug (the README lists them).
namespace Gloamwick.Desktop;

internal static class ExitCodes
{
    public const int Success = 0;

    /// <summary>A step of a `play` script was not met (or a screenshot could not be written).</summary>
    public const int Unmet = 1;

    /// <summary>A bad option or value, an unknown scene, a data folder that cannot be used, a bad script.</summary>
    public const int Usage = 2;

    public const int NoDisplay = 3;

    /// <summary>An error the game did not expect: a bug (EX_SOFTWARE in the BSD convention).</summary>
    public const int Crash = 70;
}
