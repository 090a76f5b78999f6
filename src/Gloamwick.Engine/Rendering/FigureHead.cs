// A figure's head on its head bone (+Z the face): a skull and a jaw, eyes in shadowed sockets with
// whites and irises (lit from within when the eyes glow), brows, nose, mouth and ears, the hair in its style and glasses.
// A creature's brows slant down to the nose and its mouth gapes; from afar only the skull, the jaw,
// the hair and a creature's glowing irises are drawn. Fractions of the figure's height.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

internal static class FigureHead
{
    private static readonly Color Gape = new(0.06f, 0.02f, 0.02f);
    private static readonly Color Frames = new(0.1f, 0.09f, 0.08f);

    private static readonly Vector3 Eye = FigureBones.EyeOffset;
    private static readonly Vector3 PersonIris = new(0.0085f, 0.0088f, 0.0035f);
    private static readonly Vector3 CreatureIris = new(0.0105f, 0.0105f, 0.004f);

    public static void Append(in FigureParts parts, CharacterFigure figure, in FigureBones b, in FigureProportions p, in FigureColors c)
    {
        var head = b.Head;
        var turn = b.HeadRotation;
        var jaw = p.Jaw;
        var creature = figure.eyeGlow != Color.Black;
        parts.On(UnitMesh.Sphere, head, turn, new Vector3(0, 0.008f, -0.004f), new Vector3(0.092f, 0.105f, 0.112f), c.Skin);
        parts.On(UnitMesh.Sphere, head, turn, new Vector3(0, -0.03f * jaw, 0.012f), new Vector3(0.074f, 0.066f * jaw, 0.085f), c.Skin);
        if (parts.Detailed)
        {
            Face(parts, figure, b, p, c, creature);
        }
        else if (creature)
        {
            // Glowing eyes still show from afar, in the dark.
            Iris(parts, b, -1, CreatureIris, c.Iris, figure.eyeGlow);
            Iris(parts, b, 1, CreatureIris, c.Iris, figure.eyeGlow);
        }

        if (figure.hairColor is not null)
        {
            Hair(parts, figure.hairStyle, figure.hairLength, b, c.Hair);
        }
    }

    /// <summary>Nose, mouth, the eyes in their sockets, brows, ears and glasses.</summary>
    private static void Face(in FigureParts parts, CharacterFigure figure, in FigureBones b, in FigureProportions p, in FigureColors c, bool creature)
    {
        var head = b.Head;
        var turn = b.HeadRotation;
        var jaw = p.Jaw;
        parts.On(UnitMesh.Sphere, head, turn, new Vector3(0, -0.01f, 0.0505f), new Vector3(0.0105f, 0.026f, 0.015f), Color.Lerp(c.Skin, Color.Black, 0.06f));
        var mouth = creature ? new Vector3(0.026f, 0.014f, 0.006f) : new Vector3(0.024f, 0.0045f, 0.006f);
        parts.Shadowed(UnitMesh.Box, head, turn, new Vector3(0, -0.029f - (0.012f * (jaw - 1)), 0.0515f), mouth, creature ? Gape : c.Lips);

        var slant = creature ? 16f : 4f;
        var iris = creature ? CreatureIris : PersonIris;
        var socket = Color.Lerp(c.Skin, Color.Black, creature ? 0.65f : 0.3f);
        for (var side = -1; side <= 1; side += 2)
        {
            // A shadowed socket round each eye, so the eyes sit in the face rather than on it.
            parts.On(UnitMesh.Sphere, head, turn, new Vector3(side * Eye.X, Eye.Y + 0.002f, Eye.Z - 0.001f), new Vector3(0.027f, 0.021f, 0.01f), socket);
            parts.On(UnitMesh.Sphere, head, turn, new Vector3(side * Eye.X, Eye.Y, Eye.Z), new Vector3(0.019f, 0.0125f, 0.01f), c.EyeWhite);
            Iris(parts, b, side, iris, c.Iris, figure.eyeGlow);
            parts.On(UnitMesh.Box, head, turn * FigureSkeleton.Roll(side * slant), new Vector3(side * 0.018f, 0.0175f, 0.0505f), new Vector3(0.022f, 0.0045f, 0.006f), c.Brows);
            parts.On(UnitMesh.Sphere, head, turn, new Vector3(side * 0.048f, 0, -0.006f), new Vector3(0.012f, 0.028f, 0.019f), c.Skin);
        }

        if (figure.glasses)
        {
            parts.On(UnitMesh.Box, head, turn, new Vector3(0, 0.0125f, 0.054f), new Vector3(0.066f, 0.004f, 0.004f), Frames);
            parts.On(UnitMesh.Box, head, turn, new Vector3(-Eye.X, -0.0005f, 0.054f), new Vector3(0.022f, 0.003f, 0.004f), Frames);
            parts.On(UnitMesh.Box, head, turn, new Vector3(Eye.X, -0.0005f, 0.054f), new Vector3(0.022f, 0.003f, 0.004f), Frames);
        }
    }

    /// <summary>An iris on the front of its eye, lit from within by <paramref name="glow"/>.</summary>
    private static void Iris(in FigureParts parts, in FigureBones b, int side, Vector3 size, Color color, Color glow) =>
        parts.Glowing(UnitMesh.Sphere, b.Head, b.HeadRotation, new Vector3(side * Eye.X, Eye.Y, Eye.Z + 0.0047f), size, color, glow);

    private static void Hair(in FigureParts parts, HairStyle style, float length, in FigureBones b, Color hair)
    {
        var head = b.Head;
        var turn = b.HeadRotation;

        // A figure given only a hair length, as before the cuts had names, wears it long.
        if (style == HairStyle.Short && length > 0)
        {
            style = HairStyle.Long;
        }

        if (style == HairStyle.Receding)
        {
            parts.Shadowed(UnitMesh.Sphere, head, turn, new Vector3(0, 0.004f, -0.026f), new Vector3(0.097f, 0.06f, 0.1f), hair);
            return;
        }

        parts.Shadowed(UnitMesh.Sphere, head, turn, new Vector3(0, 0.02f, -0.016f), new Vector3(0.1f, 0.1f, 0.118f), hair);
        switch (style)
        {
            case HairStyle.Messy:
                parts.Shadowed(UnitMesh.Sphere, head, turn * FigureSkeleton.Roll(20), new Vector3(-0.018f, 0.062f, 0.012f), new Vector3(0.04f, 0.018f, 0.05f), hair);
                parts.Shadowed(UnitMesh.Sphere, head, turn * FigureSkeleton.Roll(-25), new Vector3(0.024f, 0.058f, -0.02f), new Vector3(0.045f, 0.018f, 0.04f), hair);
                break;
            case HairStyle.Long:
                Fall(parts, length, b, hair);
                for (var side = -1; side <= 1; side += 2)
                {
                    var strand = MathF.Min(length, 0.12f) + 0.05f;
                    parts.Shadowed(UnitMesh.Sphere, head, b.Spine, new Vector3(side * 0.045f, 0.02f - (strand / 2), -0.012f), new Vector3(0.024f, strand, 0.055f), hair);
                }

                break;
            case HairStyle.OverFace:
                Fall(parts, length, b, hair);
                var curtain = MathF.Max(0.1f, 0.75f * length);
                // Locks hang from the brow either side of a narrow parting, the outer ones shorter and splayed.
                for (var side = -1; side <= 1; side += 2)
                {
                    parts.Shadowed(UnitMesh.Sphere, head, turn, new Vector3(side * 0.016f, 0.05f - (curtain / 2), 0.059f), new Vector3(0.026f, curtain + 0.02f, 0.014f), hair);
                    parts.Shadowed(UnitMesh.Sphere, head, turn * FigureSkeleton.Roll(-side * 8), new Vector3(side * 0.036f, 0.05f - (0.4f * curtain), 0.05f), new Vector3(0.026f, (0.8f * curtain) + 0.02f, 0.016f), hair);
                }

                break;
        }
    }

    /// <summary>Hair hanging from the crown down the back, as long as the hair length.</summary>
    private static void Fall(in FigureParts parts, float length, in FigureBones b, Color hair)
    {
        var fall = MathF.Max(length, 0.04f) + 0.05f;
        parts.Shadowed(UnitMesh.Sphere, b.Head, b.Spine, new Vector3(0, 0.025f - (fall / 2), -0.05f), new Vector3(0.1f, fall, 0.045f), hair);
    }
}
