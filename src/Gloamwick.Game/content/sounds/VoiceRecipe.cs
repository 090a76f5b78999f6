// A voice line without a recording: a murmur of syllables in the speaker's voice, shaped by the
// line's own letters, so every line sounds its own way and the same line always the same. Each
// vowel group of the text becomes a syllable: the vowel's resonances (formants, scaled by the
// speaker's throat) over a voiced buzz of the speaker's pitch, with the consonant before it as a
// short burst, hiss or hum. The pitch falls across a statement and rises at the end of a question;
// the first syllable of each word is stressed; words are parted by short gaps. Subtitles say what
// is said: the sound carries who and how, never words.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class VoiceRecipe
{
    public const double LeadIn = 0.04;
    public const double TailOut = 0.12;
    public const double LongestLine = 6;
    private const int Harmonics = 40;
    private const char NotAVowel = '\0';

    // Formants (Hz) of the vowels an adult man's throat makes; others scale them.
    private static readonly Dictionary<char, (double F1, double F2, double F3)> Vowels = new()
    {
        ['a'] = (730, 1090, 2440),
        ['e'] = (530, 1840, 2480),
        ['i'] = (300, 2200, 3000),
        ['o'] = (570, 840, 2410),
        ['u'] = (330, 870, 2240),
        ['y'] = (400, 1900, 2550),
    };

    private static readonly Dictionary<Speaker, Voice> Voices = new()
    {
        [Speaker.Verara] = new(Pitch: 118, Throat: 1.0, Breath: 0.05, Syllable: 0.16, Roughness: 0.02, Seed: 1),
        [Speaker.Melisa] = new(Pitch: 215, Throat: 1.18, Breath: 0.08, Syllable: 0.14, Roughness: 0.01, Seed: 2),
        [Speaker.Mike] = new(Pitch: 92, Throat: 0.92, Breath: 0.06, Syllable: 0.18, Roughness: 0.12, Seed: 3),
        [Speaker.Vince] = new(Pitch: 128, Throat: 0.97, Breath: 0.3, Syllable: 0.22, Roughness: 0.05, Seed: 4),
    };

    public static AudioClip Make(Speaker speaker, string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var voice = Voices[speaker];
        var syllables = Syllables(line);
        var question = line.TrimEnd().EndsWith('?');
        var length = Math.Min(LongestLine, LeadIn + TailOut + syllables.Sum(s => (s.WordStart ? 0.07 : 0) + (voice.Syllable * (s.Stressed ? 1.25 : 1))));
        var data = Synth.Frames(length);
        var noise = new Synth.Noise((uint)(voice.Seed * 7919) + (uint)line.Length);
        var hiss = new Synth.BandPass(4500, 1.2f);
        var breath = new Synth.BandPass(2500, 0.7f);
        var burst = new Synth.BandPass(1800, 0.8f);
        var hum = new Synth.LowPass(300);
        var weights = new double[Harmonics];
        var phase = 0.0;

        var at = LeadIn;
        foreach (var syllable in syllables)
        {
            at += syllable.WordStart ? 0.07 : 0;
            var seconds = voice.Syllable * (syllable.Stressed ? 1.25 : 1);
            var (f1, f2, f3) = Vowels[syllable.Vowel];
            var first = (int)(at * SoundRecipes.SampleRate);
            var last = Math.Min(data.Length, (int)((at + seconds) * SoundRecipes.SampleRate));
            for (var i = first; i < last; i++)
            {
                var t = (Synth.TimeOf(i) - at) / seconds;
                var whole = Synth.TimeOf(i) / length;
                var contour = question ? 1 - (0.12 * whole) + (0.45 * Math.Max(0, whole - 0.7) / 0.3) : 1.12 - (0.25 * whole);
                var wobble = 1 + (voice.Roughness * noise.Next());
                var pitch = voice.Pitch * contour * (syllable.Stressed ? 1.1 : 1) * wobble;
                phase = (phase + (pitch / SoundRecipes.SampleRate)) % 1.0;
                if ((i - first) % 32 == 0)
                {
                    Weigh(weights, pitch, f1 * voice.Throat, f2 * voice.Throat, f3 * voice.Throat);
                }

                var buzz = 0.0;
                for (var n = 0; n < Harmonics; n++)
                {
                    buzz += weights[n] * Math.Sin(Math.Tau * (n + 1) * phase);
                }

                // The vowel swells after its consonant and dies before the next one.
                var vowelEnvelope = Synth.AttackDecay(t - 0.18, 0.08, 10) * Synth.EndBy(t, 0.75, 1);
                var consonant = Consonant(syllable.Onset, t, noise.Next(), ref hiss, ref burst, ref hum, buzz);
                data[i] += (float)((buzz * vowelEnvelope * (syllable.Stressed ? 1 : 0.75)) + (voice.Breath * breath.Next(noise.Next()) * vowelEnvelope)) + consonant;
            }

            at += seconds;
        }

        Synth.FadeIn(data, 0.01);
        Synth.FadeOut(data, 0.05);
        Synth.Level(data);
        return new AudioClip($"{speaker}: {line}", data, SoundRecipes.SampleRate, 1);
    }

    // Harmonic amplitudes of a buzz at this pitch passed through the three resonances.
    private static void Weigh(double[] weights, double pitch, double f1, double f2, double f3)
    {
        for (var n = 0; n < weights.Length; n++)
        {
            var frequency = (n + 1) * pitch;
            weights[n] = frequency > 5000 ? 0 : (Peak(frequency, f1, 90) + (0.7 * Peak(frequency, f2, 120)) + (0.35 * Peak(frequency, f3, 160)) + 0.02) / (n + 1);
        }
    }

    private static double Peak(double frequency, double centre, double width)
    {
        var x = (frequency - centre) / width;
        return Math.Exp(-x * x);
    }

    // The consonant's sound over the first fifth of its syllable.
    private static float Consonant(Onset onset, double t, float white, ref Synth.BandPass hiss, ref Synth.BandPass burst, ref Synth.LowPass hum, double buzz) => onset switch
    {
        Onset.Stop => 1.4f * burst.Next(white) * Synth.AttackDecay(t, 0.005, 0.03),
        Onset.Hiss => 0.9f * hiss.Next(white) * Synth.Bump(t, 0.1, 0.08),
        Onset.Hum => 0.8f * hum.Next((float)buzz) * Synth.Bump(t, 0.1, 0.09),
        _ => 0f,
    };

    /// <summary>The syllables of a line: one per group of vowels, with the consonant that leads it.</summary>
    internal static List<Syllable> Syllables(string line)
    {
        var syllables = new List<Syllable>();
        foreach (var word in line.ToLowerInvariant().Split((char[])[' ', ',', '.', '!', '?', ';', ':', '-'], StringSplitOptions.RemoveEmptyEntries))
        {
            var onset = Onset.None;
            var startOfWord = true;
            for (var i = 0; i < word.Length; i++)
            {
                var letter = word[i];
                if (VowelOf(letter) is var vowel and not NotAVowel)
                {
                    syllables.Add(new Syllable(vowel, onset, startOfWord, startOfWord));
                    startOfWord = false;
                    onset = Onset.None;
                    while (i + 1 < word.Length && VowelOf(word[i + 1]) != NotAVowel)
                    {
                        i++;
                    }
                }
                else if (char.IsLetter(letter))
                {
                    onset = OnsetOf(letter);
                }
            }

            if (startOfWord && word.Any(char.IsLetter))
            {
                // A word of consonants only ("hmm", "shh"): a hummed syllable.
                syllables.Add(new Syllable('u', Onset.Hum, true, true));
            }
        }

        if (syllables.Count == 0)
        {
            syllables.Add(new Syllable('a', Onset.None, true, true));
        }

        return syllables;
    }

    // The game speaks Turkish, English, Spanish and Russian: their vowels, as the nearest of the six.
    private static char VowelOf(char letter) => letter switch
    {
        'a' or 'á' or 'а' or 'я' => 'a',
        'e' or 'é' or 'е' or 'э' or 'ё' => 'e',
        'i' or 'í' or 'ı' or 'и' or 'й' => 'i',
        'o' or 'ó' or 'ö' or 'о' => 'o',
        'u' or 'ú' or 'ü' or 'у' or 'ю' => 'u',
        'y' or 'ы' => 'y',
        _ => NotAVowel,
    };

    private static Onset OnsetOf(char letter) => letter switch
    {
        'p' or 't' or 'k' or 'b' or 'd' or 'g' or 'c' or 'q' or 'п' or 'т' or 'к' or 'б' or 'д' or 'г' => Onset.Stop,
        's' or 'f' or 'h' or 'z' or 'x' or 'j' or 'v' or 'ş' or 'ç' or 'с' or 'ф' or 'х' or 'з' or 'ж' or 'ш' or 'щ' or 'ч' or 'ц' or 'в' => Onset.Hiss,
        'm' or 'n' or 'l' or 'r' or 'w' or 'ñ' or 'м' or 'н' or 'л' or 'р' => Onset.Hum,
        _ => Onset.None,
    };

    internal enum Onset
    {
        None,
        Stop,
        Hiss,
        Hum,
    }

    internal readonly record struct Syllable(char Vowel, Onset Onset, bool WordStart, bool Stressed);

    private readonly record struct Voice(double Pitch, double Throat, double Breath, double Syllable, double Roughness, int Seed);
}
