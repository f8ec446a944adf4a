using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

/// <summary>An instrument of four partials: their pitch ratios, their levels on each side, and how fast each dies away.</summary>
sealed record Voice(Vector4 Ratios, Vector4 Left, Vector4 Right, Vector4 Decay, float Attack, float Release)
{
    public static readonly Voice Bell = Struck(new(1, 2, 3, 4.01f), new(1, 0.3f, 0.1f, 0.05f), new(5, 8, 13, 20));
    public static readonly Voice Wood = Struck(new(1, 2, 4, 0.5f), new(1, 0.15f, 0.16f, 0.2f), new(22, 35, 70, 40));
    public static readonly Voice Glass =
        Struck(new(1, 1.003f, 2, 3), new(0.7f, 0.3f, 0.14f, 0.04f), new(1.5f, 1.5f, 3, 5), 0.012f);

    /// <summary>Slightly detuned pairs, leaning to opposite sides, that beat slowly against each other.</summary>
    public static readonly Voice Pad = new(
        new(0.9988f, 1.0012f, 2.002f, 2.997f), new(0.8f, 0.3f, 0.1f, 0.07f), new(0.3f, 0.8f, 0.2f, 0.03f),
        Decay: Vector4.Zero, Attack: 4, Release: 4.5f);

    static Voice Struck(Vector4 ratios, Vector4 levels, Vector4 decay, float attack = 0.004f) =>
        new(ratios, levels, levels, decay, attack, 0.05f);
}

/// <summary>Stereo sound being written. What runs past the end comes round to the start, so a loop has no seam.</summary>
sealed class Track(float seconds)
{
    const int Rate = AudioClip.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate) * AudioClip.Channels];

    /// <summary>Plays a note, numbered in semitones with middle C at 60, panned from -1 (left) to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Note(Voice voice, int note, float start, float length, float gain = 1, float pan = 0)
    {
        // Each partial is a point that is turned and shrunk a little for every sample, which is far cheaper than a sine.
        var (sin, cos) = Vector4.SinCos(voice.Ratios * (MathF.Tau * Hertz(note) / Rate));
        var shrink = Vector4.Exp(-voice.Decay / Rate);
        (sin, cos) = (sin * shrink, cos * shrink);
        Vector4 x = Vector4.One, y = Vector4.Zero, left = voice.Left * gain * (1 - pan), right = voice.Right * gain * (1 + pan);
        int count = (int)(length * Rate), at = (int)(start * Rate) * 2 % samples.Length;
        float rise = 1 / (voice.Attack * Rate), fall = 1 / (voice.Release * Rate);
        for (var i = 0; i < count; i++)
        {
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            var level = Shade.Step(0, 1, i * rise) * Shade.Step(0, 1, (count - i) * fall);
            samples[at++] += Vector4.Dot(y, left) * level;
            samples[at++] += Vector4.Dot(y, right) * level;
            if (at == samples.Length)
                at = 0;
        }

        return this;
    }

    /// <summary>Plays notes one after another from left to right, each ringing to the end of the track.</summary>
    public Track Run(Voice voice, float start, float gap, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Note(voice, notes[i], start + i * gap, seconds - start - i * gap, pan: ((i + 0.5f) / notes.Length - 0.5f) * 0.6f);
        return this;
    }

    /// <summary>A pure tone that slides from one note to another as it fades.</summary>
    public Track Slide(int from, int to, float length, float gain = 1)
    {
        var phase = 0f;
        return Burst(length, gain, t => MathF.Sin(phase += MathF.Tau * Hertz(float.Lerp(to, from, (1 - t) * (1 - t))) / Rate));
    }

    /// <summary>A rush of noise whose brightness slides from one note to another as it fades.</summary>
    public Track Rush(int from, int to, float length, float gain = 1)
    {
        var dice = new Random(from);
        float low = 0, band = 0;
        return Burst(length, gain, t =>
        {
            var tuning = MathF.Tau * Hertz(float.Lerp(from, to, t)) / Rate;
            band += tuning * (dice.NextSingle() * 2 - 1 - low - band);
            low += tuning * band;
            return low / MathF.Sqrt(tuning);
        });
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Mix(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = float.MaxNative(loudest, MathF.Abs(sample));
        var scale = peak / loudest;
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    Track Burst(float length, float gain, Func<float, float> wave)
    {
        var count = (int)(length * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var sample = wave(t) * gain * Shade.Step(0, 0.004f * Rate, i) * MathF.Pow(1 - t, 2.5f);
            samples[2 * i] += sample;
            samples[2 * i + 1] += sample;
        }

        return this;
    }
}
