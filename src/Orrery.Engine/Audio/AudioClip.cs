namespace Orrery.Engine.Audio;

/// <summary>A sound as interleaved stereo samples between -1 and 1. The samples are made when they are first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> makeSamples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    readonly Lazy<float[]> samples = new(makeSamples);

    public string Name { get; } = name;

    public float[] Samples => samples.Value;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    internal bool IsReady => samples.IsValueCreated;
}
