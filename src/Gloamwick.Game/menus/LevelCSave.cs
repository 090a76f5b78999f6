// Saves the game to the slot as soon as its scene starts, so a continue comes back to this level.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Menus;

public sealed class LevelCSave : Behaviour
{
    public int saveSlot = 1;

    protected override void Start() => World.Saves.Save(saveSlot);
}
