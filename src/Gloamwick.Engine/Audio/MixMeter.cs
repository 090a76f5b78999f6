// What the mixer has put out: how many frames in all (the mixed sound's own clock) and the loudest
// sample since a reader last marked its place, so a check can ask "has it been silent since then?".
// One reader at a time marks it (an automation step); the mixer only adds.
namespace Gloamwick.Engine.Audio;

public sealed class MixMeter
{
    private long _markedAt;

    /// <summary>Frames mixed since the world started.</summary>
    public long Frames { get; private set; }

    /// <summary>The loudest sample (0..1) mixed since the last <see cref="Mark"/>.</summary>
    public float PeakSinceMark { get; private set; }

    /// <summary>Frames mixed since the last <see cref="Mark"/>.</summary>
    public long FramesSinceMark => Frames - _markedAt;

    /// <summary>Starts a new stretch: the peak and the frame count since the mark begin again from here.</summary>
    public void Mark()
    {
        _markedAt = Frames;
        PeakSinceMark = 0f;
    }

    internal void Add(ReadOnlySpan<float> output, int channels)
    {
        var peak = PeakSinceMark;
        for (var i = 0; i < output.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(output[i]));
        }

        PeakSinceMark = peak;
        Frames += output.Length / channels;
    }
}
