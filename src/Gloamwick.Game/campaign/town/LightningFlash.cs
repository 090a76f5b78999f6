// The lightning with the town's thunder: whenever the thunder's sound starts, the sky light flares
// twice (at once and a moment later) before falling back to the moon's glow, in game time.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Campaign.Town;

public sealed class LightningFlash : Behaviour
{
    public const float FirstFlash = 0.12f;
    public const float Gap = 0.18f;
    public const float SecondFlash = 0.1f;

    public AudioSource thunder = null!;

    public Light sky = null!;

    /// <summary>The sky's intensity during a flash.</summary>
    public float flare = 2.5f;

    private float _rest;
    private bool _wasPlaying;
    private float _since = float.PositiveInfinity;

    protected override void Start() => _rest = sky.intensity;

    protected override void Update()
    {
        var playing = thunder.isPlaying;
        if (playing && !_wasPlaying)
        {
            _since = 0;
        }

        _wasPlaying = playing;
        _since += World.Clock.DeltaTime;
        var lit = _since < FirstFlash || (_since >= FirstFlash + Gap && _since < FirstFlash + Gap + SecondFlash);
        sky.intensity = lit ? flare : _rest;
    }
}
