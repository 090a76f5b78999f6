// The body every agent of the world is baked for, and the grid's resolution. Changing a value takes
// effect at the next bake (NavigationSystem.Bake, or the first use after a scene load).
namespace Gloamwick.Engine.Navigation;

public sealed class NavBakeSettings
{
    /// <summary>Side of one grid cell in metres; coarsened at bake time for a scene too large for MaximumCells.</summary>
    public float CellSize { get; set; } = 0.25f;

    /// <summary>How far an agent's centre keeps from walls, drops and the edges of the floor.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>Head room an agent needs: a floor with less space above it is no floor.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>The highest ledge an agent steps up or down; anything standing higher off the floor is an obstacle.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Cells the grid may have; a bigger scene is baked with larger cells.</summary>
    public int MaximumCells { get; set; } = 1 << 20;
}
