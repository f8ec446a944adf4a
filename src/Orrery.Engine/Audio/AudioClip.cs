namespace Orrery.Engine.Audio;

/// <summary>A sound as interleaved stereo samples between -1 and 1. The samples are made when they are first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> makeSamples)
{
    public const int SampleRate = 24_000;
    public const int Channels = 2;

    readonly Lazy<Half[]> samples = new(() => Store(makeSamples()));

    public string Name { get; } = name;

    public Half[] Samples => samples.Value;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    internal bool IsReady => samples.IsValueCreated;

    // A minute of music is megabytes. Half precision is as much as the ear can tell, and what is pinned is never copied.
    static Half[] Store(float[] samples)
    {
        var stored = GC.AllocateUninitializedArray<Half>(samples.Length, pinned: true);
        for (var i = 0; i < samples.Length; i++)
            stored[i] = (Half)samples[i];
        return stored;
    }
}
