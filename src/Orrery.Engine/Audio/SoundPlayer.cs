namespace Orrery.Engine.Audio;

/// <summary>Plays one-shot clips and one loop of music.</summary>
public static class SoundPlayer
{
    static Mixer Mixer => Runtime.Current.Mixer;

    public static AudioClip? Music => Mixer.Music;

    public static float GetVolume(AudioBus bus) => Mixer.Volume(bus);

    public static void SetVolume(AudioBus bus, float volume) => Mixer.Volume(bus) = Math.Clamp(volume, 0, 1);

    public static void PlayEffect(AudioClip clip, float volume = 1) => Mixer.Play(clip, AudioBus.Effects, volume);

    public static void PlayInterface(AudioClip clip, float volume = 1) => Mixer.Play(clip, AudioBus.Interface, volume);

    /// <summary>Loops a clip in place of the present music. The clip that is already playing plays on.</summary>
    public static void PlayMusic(AudioClip clip, float volume = 1) => Mixer.PlayMusic(clip, volume);
}
