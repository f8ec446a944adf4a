using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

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
        sin *= shrink;
        cos *= shrink;
        var x = Vector4.One;
        var y = Vector4.Zero;

        var left = voice.Left * gain * (1 - pan);
        var right = voice.Right * gain * (1 + pan);
        var rise = 1 / (voice.Attack * Rate);
        var fall = 1 / (voice.Release * Rate);
        var count = (int)(length * Rate);
        var at = (int)(start * Rate) * AudioClip.Channels % samples.Length;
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
        return Burst(length, gain, t =>
        {
            var note = float.Lerp(to, from, (1 - t) * (1 - t));
            phase += MathF.Tau * Hertz(note) / Rate;
            return MathF.Sin(phase);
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
