// The pose names a CharacterFigure understands, as the animators' states name them.
namespace Gloamwick.Engine.Rendering;

public static class FigurePoses
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Attack = "attack";
    public const string Hit = "hit";
    public const string Die = "die";
    public const string Sit = "sit";
    public const string Sleep = "sleep";
    public const string Look = "look";
    public const string Hurt = "hurt";

    /// <summary>Both arms reach out to chest height and hold on (a capture); a one-off that holds, trembling.</summary>
    public const string Grab = "grab";
}
