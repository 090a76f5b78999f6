// The earlier chapter's jump buttons in a row: one button per LevelAtlama operation, named after it
// and bound to it, on an element that carries the LevelAtlama behaviour itself.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes.Ui;

public static class LevelJumpButtons
{
    private static readonly (string Operation, string Words)[] Jumps =
    [
        (nameof(LevelAtlama.Play), "FLOOR TWO"),
        (nameof(LevelAtlama.PlayTwo), "FLOOR THREE"),
        (nameof(LevelAtlama.PlayThree), "FLOOR FOUR"),
        (nameof(LevelAtlama.LevelFour), "LEAVE"),
        (nameof(LevelAtlama.PlayMenu), "MAIN MENU"),
    ];

    private static readonly Vector2 ButtonSize = new(300, 70);

    /// <summary>The row, centred on <paramref name="position"/> under <paramref name="parent"/>; returns its LevelAtlama.</summary>
    public static LevelAtlama Build(World world, GameObject parent, Vector2 position)
    {
        const float gap = 24;
        var width = (Jumps.Length * ButtonSize.X) + ((Jumps.Length - 1) * gap);
        var row = UiKit.Element(world, parent, "LevelJumps", position, new Vector2(width, ButtonSize.Y));
        var atlama = row.AddComponent<LevelAtlama>();
        for (var i = 0; i < Jumps.Length; i++)
        {
            var x = (-width / 2) + (ButtonSize.X / 2) + (i * (ButtonSize.X + gap));
            var button = UiKit.Button(world, row, Jumps[i].Operation, Jumps[i].Words, new Vector2(x, 0), ButtonSize, UiTheme.ButtonSize - 14);
            button.onClick.AddPersistentListener(atlama, Jumps[i].Operation);
        }

        return atlama;
    }
}
