// The outline a particle is drawn with: a round soft spot facing the camera, or a thin streak along
// its motion (falling rain).
namespace Gloamwick.Engine.Rendering;

public enum ParticleShape
{
    Round,
    Streak,
}
