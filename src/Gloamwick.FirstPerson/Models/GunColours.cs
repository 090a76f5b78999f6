// The colours the guns and the hands on them are made in: blued steel worn bright at the edges,
// black polymer, walnut darkened by hands, brass and a red shell, Verara's skin and her dark jacket.
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson.Models;

public static class GunColours
{
    public static readonly Color Steel = new(0.2f, 0.21f, 0.23f);
    public static readonly Color WornSteel = new(0.34f, 0.34f, 0.36f);
    public static readonly Color Polymer = new(0.085f, 0.085f, 0.09f);
    public static readonly Color Grooves = new(0.035f, 0.035f, 0.04f);
    public static readonly Color Bore = new(0.01f, 0.01f, 0.01f);
    public static readonly Color Walnut = new(0.36f, 0.2f, 0.1f);
    public static readonly Color DarkWalnut = new(0.24f, 0.13f, 0.07f);
    public static readonly Color Rubber = new(0.06f, 0.055f, 0.05f);
    public static readonly Color Brass = new(0.78f, 0.58f, 0.24f);
    public static readonly Color ShellRed = new(0.62f, 0.09f, 0.07f);
    public static readonly Color Skin = new(0.74f, 0.56f, 0.45f);
    public static readonly Color Jacket = new(0.1f, 0.1f, 0.12f);
    public static readonly Color Cuff = new(0.06f, 0.06f, 0.07f);

    /// <summary>The faint self-light of a gun in hand, against the dark.</summary>
    public const float InHandGlow = 0.18f;

    /// <summary>The hands' is stronger: they face away from most lamps, and a player must see them.</summary>
    public const float HandGlow = 0.32f;
}
