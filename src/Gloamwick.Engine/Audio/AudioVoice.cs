// One clip playing on a source: where it is (in the clip's frames, fractional for pitch), and how
// loud relative to its source. A source has one voice for Play and a few for PlayOneShot. Rendering
// resamples by linear interpolation; a looping voice reads across its seam, a non-looping one fades
// its last frame towards silence and stops.
namespace Gloamwick.Engine.Audio;

internal struct AudioVoice
{
    // Frame times summed over many frames fall a hair short of whole seconds; a clip that is due to
    // end on a frame ends on it.
    private const double EndSlack = 1e-6;

    public AudioClip? Clip;
    public double Position;
    public float Scale;

    /// <summary>True once some of the voice has gone out to be heard: a voice cut before that needs no fade.</summary>
    public bool Heard;

    public readonly bool Active => Clip is not null;

    public void Start(AudioClip clip, float scale, double position = 0)
    {
        Clip = clip;
        Scale = scale;
        Position = position;
        Heard = false;
    }

    public void Stop()
    {
        Clip = null;
        Position = 0;
    }

    /// <summary>Moves on by this many of the clip's frames without making sound.</summary>
    public void Advance(double clipFrames, bool loop)
    {
        var length = Clip!.samples;
        Position += clipFrames;
        if (Position + EndSlack < length)
        {
            return;
        }

        if (loop)
        {
            Position %= length;
            if (length - Position <= EndSlack)
            {
                Position = 0;
            }
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Adds the voice into an interleaved buffer, <paramref name="step"/> clip frames per output frame,
    /// its gain changing by <paramref name="gainStep"/> every frame (a fade).</summary>
    public void Render(Span<float> output, int outputChannels, double step, float gain, bool loop, float gainStep = 0f)
    {
        var clip = Clip!;
        var data = clip.Samples;
        var length = clip.samples;
        var stereo = clip.channels == 2;
        var frames = output.Length / outputChannels;
        var position = Position;
        Heard |= frames > 0 && gain > 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            if (position >= length)
            {
                if (!loop)
                {
                    Stop();
                    return;
                }

                position %= length;
            }

            var first = (int)position;
            var between = (float)(position - first);
            var next = first + 1;
            var hasNext = next < length || loop;
            if (next >= length)
            {
                next = 0;
            }

            var at = frame * outputChannels;
            if (!stereo)
            {
                var sample = Lerp(data[first], hasNext ? data[next] : 0f, between) * gain;
                for (var channel = 0; channel < outputChannels; channel++)
                {
                    output[at + channel] += sample;
                }
            }
            else
            {
                var left = Lerp(data[2 * first], hasNext ? data[2 * next] : 0f, between) * gain;
                var right = Lerp(data[(2 * first) + 1], hasNext ? data[(2 * next) + 1] : 0f, between) * gain;
                if (outputChannels == 2)
                {
                    output[at] += left;
                    output[at + 1] += right;
                }
                else
                {
                    output[at] += (left + right) * 0.5f;
                }
            }

            position += step;
            gain += gainStep;
        }

        Position = position;
        if (position >= length)
        {
            Advance(0, loop);
        }
    }

    private static float Lerp(float from, float to, float amount) => from + ((to - from) * amount);
}
