// The interface's text: a TrueType font named by a setting, else the one shipped with the game, else
// one found on the system, loaded with the game's letters in a few pixel sizes as they are first
// needed, regular and bold; without a font
// file, raylib's built-in font and one log line. Sizes given to it are ems in window pixels, as the
// designers size text; it converts them to raylib's ascender-to-descender sizes. Needs the window's
// GL context for loading, so faces load on first use while drawing.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Platform;
using Gloamwick.Engine.UI;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal sealed class InterfaceFont : IFontMetrics, IDisposable
{
    /// <summary>Pixel sizes faces are loaded at; a letter is drawn from the smallest at least its size,
    /// so the atlas is never shrunk by more than half nor, below the largest, stretched.</summary>
    private static readonly int[] LoadedSizes = [24, 48, 96];

    private readonly FontFiles? _files;
    private readonly DebugLog _log;
    private readonly FontVerticalMetrics _vertical;
    private readonly FontFace?[] _regular = new FontFace?[LoadedSizes.Length];
    private readonly FontFace?[] _bold = new FontFace?[LoadedSizes.Length];
    private int[]? _codepoints;
    private FontFace? _builtIn;
    private bool _boldFailed;

    public InterfaceFont(FontFiles? files, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _files = files;
        _log = log;
        _vertical = files is null ? FontVerticalMetrics.BuiltIn : FontVerticalMetrics.Read(files.Regular) ?? new FontVerticalMetrics(1.15f, 1.15f);
    }

    /// <summary>The environment variable that names a font file when the host passes no setting.</summary>
    public const string FontVariable = "GLOAMWICK_FONT";

    /// <summary>Finds the font (a setting, else GLOAMWICK_FONT, else the system's) and says in the log which it is.</summary>
    public static InterfaceFont Locate(string? setting, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        setting ??= Environment.GetEnvironmentVariable(FontVariable);
        // The font shipped beside the game comes first, so every player sees the same letters.
        IEnumerable<string> folders = [Path.Combine(AppContext.BaseDirectory, "fonts"), .. FontLocator.SystemFolders(HostPlatform.Current, Environment.GetEnvironmentVariable)];
        var files = FontLocator.Find(setting, folders, out var problem);
        if (problem is not null)
        {
            log.Warning(problem);
        }

        if (files is null)
        {
            log.Warning("no TrueType font found (DejaVu Sans, Noto Sans, Liberation Sans, Arial or Segoe UI); the interface uses raylib's built-in font, which has no Turkish or Cyrillic letters");
        }
        else
        {
            log.Info($"interface font: {files.Regular}" + (files.Bold is null ? " (no bold face)" : $", bold {files.Bold}"));
        }

        return new InterfaceFont(files, log);
    }

    public float Advance(int codepoint, bool bold, float size)
    {
        var pixels = size * _vertical.HeightPerEm;
        return Face(bold, pixels).Advance(codepoint, pixels);
    }

    public float LineHeight(float size) => size * _vertical.LineHeightPerEm;

    /// <summary>Draws a letter in a line whose top is at the position; size in ems of window pixels.</summary>
    public void Draw(int codepoint, bool bold, Vector2 lineTop, float size, Color tint)
    {
        var pixels = size * _vertical.HeightPerEm;
        var leading = (LineHeight(size) - pixels) / 2;
        Face(bold, pixels).Draw(codepoint, new Vector2(MathF.Round(lineTop.X), MathF.Round(lineTop.Y + leading)), pixels, tint);
    }

    public void Dispose()
    {
        foreach (var face in _regular)
        {
            face?.Dispose();
        }

        foreach (var face in _bold)
        {
            face?.Dispose();
        }
    }

    private FontFace Face(bool bold, float pixels)
    {
        if (_files is null)
        {
            return _builtIn ??= FontFace.BuiltIn();
        }

        var tier = 0;
        while (tier < LoadedSizes.Length - 1 && LoadedSizes[tier] < pixels)
        {
            tier++;
        }

        if (bold && _files.Bold is not null && !_boldFailed)
        {
            var face = _bold[tier] ??= Load(_files.Bold, LoadedSizes[tier]);
            if (face is not null)
            {
                return face;
            }

            _boldFailed = true;
        }

        return _regular[tier] ??= Load(_files.Regular, LoadedSizes[tier]) ?? (_builtIn ??= FontFace.BuiltIn());
    }

    private FontFace? Load(string path, int pixels)
    {
        _codepoints ??= FontCodepoints.All();
        var face = FontFace.Load(path, pixels, _codepoints);
        if (face is null)
        {
            _log.Warning($"raylib could not load the font {path}; drawing without it");
        }

        return face;
    }
}
