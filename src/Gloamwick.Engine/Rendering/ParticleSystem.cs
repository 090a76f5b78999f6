// A glow of particles on its object (the halo round a lamp's bulb), reduced to what the game's
// behaviours set on it: whether it shows, its start colour and its size. The renderer draws it as one
// small self-lit sphere at the object's place in the start colour; there are no separate particles,
// no emission over time and no motion.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class ParticleSystem : Component
{
    public bool enabled = true;

    /// <summary>The colour particles are born with; the glow shows in it, see-through when its alpha is below 1.</summary>
    public Color startColor = Color.White;

    /// <summary>Metres across the glow.</summary>
    public float startSize = 0.25f;

    private protected override void OnAttached() => World.Renderables.GlowList.Add(this);

    private protected override void OnRemoved() => World.Renderables.GlowList.Remove(this);
}
