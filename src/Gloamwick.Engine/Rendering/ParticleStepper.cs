// Steps the world's shown emitters after Update, with the frame's scaled seconds (a paused game holds
// its smoke still), at the share of particles the quality level allows. Emitters that follow the
// camera are born round the main camera, or ahead of it. Reads the renderables' list: nothing is allocated.
namespace Gloamwick.Engine.Rendering;

public sealed class ParticleStepper : IWorldSystem
{
    private static readonly float[] Shares = [0.35f, 0.6f, 0.85f, 1f];

    private readonly World _world;

    internal ParticleStepper(World world) => _world = world;

    /// <summary>The share of each emitter's particles born at a quality level 0-3 (others take the nearest).</summary>
    public static float ShareFor(int qualityLevel) => Shares[Math.Clamp(qualityLevel, 0, Shares.Length - 1)];

    public void BeginFrame()
    {
    }

    public void FixedStep()
    {
    }

    public void AfterUpdate()
    {
        var renderables = _world.Renderables;
        var emitters = renderables.GlowList;
        var share = ShareFor(_world.Device.QualityLevel);
        var seconds = (float)_world.Clock.PreciseDeltaTime;
        Camera? camera = null;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (!emitter.IsEmitter || !emitter.enabled || !renderables.Shown(emitter))
            {
                continue;
            }

            var origin = emitter.transform.position;
            if (emitter.followCamera)
            {
                camera ??= Camera.FindMain(_world);
                if (camera is not null)
                {
                    var height = origin.Y;
                    origin = camera.transform.position + (camera.transform.forward * emitter.ahead);
                    origin.Y = emitter.keepHeight ? height : origin.Y;
                }
            }

            emitter.Step(seconds, origin, share);
        }
    }
}
