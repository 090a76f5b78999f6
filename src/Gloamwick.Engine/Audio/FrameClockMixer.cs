// Mixes the world's sound where no sound device takes it (headless runs, a machine without a sound
// card) but the mix is wanted: for a recording (WorldAudio.Recorder) or for a check that listens
// (MixMeter). It attaches an output at the game's mix rate and, at the end of every frame, mixes as
// many frames as the real time the clock has moved on, as a sound device's host mixes after each
// frame: what the frame left playing is heard over the frame's time, so a check made before the next
// frame hears what the last one did; the mix stays in step with the frames to the sample (fractions
// carried over). Allocates nothing once made.
namespace Gloamwick.Engine.Audio;

public sealed class FrameClockMixer : IWorldSystem
{
    private const int ChunkFrames = 1024;

    private readonly World _world;
    private readonly float[] _chunk = new float[ChunkFrames * WorldAudio.MixChannels];

    // The meter's count when real time was zero, so the frames due are real time x rate from there.
    private readonly long _startFrames;

    /// <summary>Attaches the world's output and adds itself to the world's systems.</summary>
    public static FrameClockMixer Attach(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var mixer = new FrameClockMixer(world);
        world.AddSystem(mixer);
        return mixer;
    }

    private FrameClockMixer(World world)
    {
        _world = world;
        world.Audio.AttachOutput(WorldAudio.MixRate, WorldAudio.MixChannels);
        _startFrames = world.Audio.Meter.Frames - (long)Math.Round(world.Clock.RealtimeSinceStartup * WorldAudio.MixRate);
    }

    public void BeginFrame()
    {
    }

    public void FixedStep()
    {
    }

    public void AfterUpdate()
    {
    }

    public void EndOfFrame()
    {
        var audio = _world.Audio;
        if (!audio.HasOutput)
        {
            return;
        }

        var due = _startFrames + (long)Math.Round(_world.Clock.RealtimeSinceStartup * WorldAudio.MixRate) - audio.Meter.Frames;
        while (due > 0)
        {
            var frames = (int)Math.Min(due, ChunkFrames);
            audio.Mix(_chunk.AsSpan(0, frames * WorldAudio.MixChannels));
            due -= frames;
        }
    }
}
