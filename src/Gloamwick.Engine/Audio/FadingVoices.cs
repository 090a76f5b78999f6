// Voices cut off while they sounded (a Stop, a source switched off or destroyed with its scene, a
// paused source, a restarted or stolen voice), played on for a few milliseconds while their gain
// falls to nothing, so a cut is never heard as a click. A fixed set: when all are busy the one
// nearest its end gives way. Allocates nothing.
namespace Gloamwick.Engine.Audio;

internal sealed class FadingVoices
{
    private const int Capacity = 32;

    private readonly AudioVoice[] _voices = new AudioVoice[Capacity];
    private readonly float[] _gain = new float[Capacity];
    private readonly double[] _step = new double[Capacity];
    private readonly bool[] _loop = new bool[Capacity];
    private readonly int[] _left = new int[Capacity];

    /// <summary>Fades a copy of the voice from <paramref name="gain"/> to silence over <paramref name="frames"/> output frames.</summary>
    public void Add(in AudioVoice voice, float gain, double step, bool loop, int frames)
    {
        var slot = 0;
        for (var i = 0; i < Capacity; i++)
        {
            if (!_voices[i].Active)
            {
                slot = i;
                break;
            }

            if (_left[i] < _left[slot])
            {
                slot = i;
            }
        }

        _voices[slot] = voice;
        _gain[slot] = gain;
        _step[slot] = step;
        _loop[slot] = loop;
        _left[slot] = frames;
    }

    public void Render(Span<float> output, int channels)
    {
        var frames = output.Length / channels;
        for (var i = 0; i < Capacity; i++)
        {
            ref var voice = ref _voices[i];
            if (!voice.Active)
            {
                continue;
            }

            var heard = Math.Min(frames, _left[i]);
            var slope = -_gain[i] / _left[i];
            voice.Render(output[..(heard * channels)], channels, _step[i], _gain[i], _loop[i], slope);
            _gain[i] += slope * heard;
            _left[i] -= heard;
            if (_left[i] <= 0)
            {
                voice.Stop();
            }
        }
    }

    public void Clear()
    {
        for (var i = 0; i < Capacity; i++)
        {
            _voices[i].Stop();
        }
    }
}
