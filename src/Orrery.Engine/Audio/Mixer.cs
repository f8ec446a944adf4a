namespace Orrery.Engine.Audio;

/// <summary>Sums the playing clips for the audio device, which may ask from its own thread.</summary>
public sealed class Mixer
{
    const int MostVoices = 24;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly float[] volumes = [1, 1, 1];

    /// <summary>Whether a device is listening. Without one, clips are not even synthesised.</summary>
    public bool IsConnected { get; set; }

    internal AudioClip? Music { get; private set; }

    /// <summary>Told of every clip that is asked for, whether or not it can be heard.</summary>
    internal event Action<AudioClip>? Asked;

    internal ref float Volume(AudioBus bus) => ref volumes[(int)bus];

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, Volume(voice.Bus));
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Play(AudioClip clip, AudioBus bus, float volume)
    {
        Asked?.Invoke(clip);
        if (!IsConnected)
            return;

        // Synthesis must hold up neither the frame nor the device: the voice is silent until its samples are there.
        if (!clip.IsReady)
            _ = Task.Run(() => clip.Samples);
        lock (gate)
        {
            if (bus == AudioBus.Music || HasRoomFor(clip))
                voices.Add(new Voice(clip, bus, volume));
        }
    }

    internal void PlayMusic(AudioClip clip, float volume)
    {
        if (clip == Music)
            return;

        Music = clip;
        lock (gate)
            voices.RemoveAll(static voice => voice.Bus == AudioBus.Music);
        Play(clip, AudioBus.Music, volume);
    }

    /// <summary>Leaves quiet samples alone and bends loud ones so that they never reach full scale.</summary>
    static float Limit(float sample)
    {
        const float Knee = 0.7f;
        const float Room = 0.28f;

        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    // The same clip twice in one instant would only be louder.
    bool HasRoomFor(AudioClip clip) => voices.Count < MostVoices && !voices.Exists(voice => voice.IsAboutToPlay(clip));

    /// <summary>A clip that is being played. Music loops; anything else ends with its samples.</summary>
    sealed class Voice(AudioClip clip, AudioBus bus, float volume)
    {
        int position;

        public AudioBus Bus => bus;

        public bool HasEnded { get; private set; }

        public bool IsAboutToPlay(AudioClip other) => other == clip && position == 0;

        public void AddTo(Span<float> output, float busVolume)
        {
            if (!clip.IsReady)
                return;

            var samples = clip.Samples;
            HasEnded = samples.Length == 0;
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                output[i] += (float)samples[position] * volume * busVolume;
                position = (position + 1) % samples.Length;
                HasEnded = position == 0 && bus != AudioBus.Music;
            }
        }
    }
}
