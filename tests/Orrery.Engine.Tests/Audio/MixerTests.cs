/*
 * Mixes a few frames of tiny made-up clips and compares the samples with sums worked out by hand.
 */
namespace Orrery.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    public MixerTests() => Host.Runtime.Mixer.IsConnected = true;

    [Fact]
    public void MusicLoopsUnderOneShotClipsEachAtItsOwnVolume()
    {
        var music = Clip(0.2f, 0.4f, 0.6f);
        SoundPlayer.SetVolume(AudioBus.Music, 0.5f);
        SoundPlayer.SetVolume(AudioBus.Interface, 0);
        SoundPlayer.PlayMusic(music);
        SoundPlayer.PlayEffect(Clip(0.1f, 0.1f), volume: 0.5f);
        SoundPlayer.PlayInterface(Clip(0.3f));
        // Music at half volume is 0.1, 0.2, 0.3 and then 0.1 again; the effect adds 0.05 to the
        // first two frames, and the muted interface clip nothing.
        Assert.Equal([0.15, 0.25, 0.3, 0.1], Next(4));

        SoundPlayer.PlayMusic(music);
        // The same music plays on from its second frame, 0.4 at half volume; a restart would give
        // 0.1.
        Assert.Equal([0.2], Next(1));
        SoundPlayer.PlayMusic(Clip(0));
        Assert.Equal([0.0], Next(1));
    }

    [Fact]
    public void ManyLoudClipsAtOnceNeverClip()
    {
        for (var i = 0; i < 100; i++)
            SoundPlayer.PlayEffect(Clip(1, -1));
        // A plain sum would be 100 and -100.
        Assert.All(Next(2), sample => Assert.InRange(Math.Abs(sample), 0.9, 0.99));
    }

    static AudioClip Clip(params float[] frames)
    {
        var clip = new AudioClip("test", () => [.. frames.SelectMany(sample => new[] { sample, sample })]);
        // Asking for its length makes the samples now, and not on another thread.
        Assert.True(clip.Seconds > 0);
        return clip;
    }

    /// <summary>
    /// Gives the first channel only, since Clip puts the same sample in both, and rounds away float
    /// error.
    /// </summary>
    IEnumerable<double> Next(int frames)
    {
        var buffer = new float[frames * AudioClip.Channels];
        Host.Runtime.Mixer.Mix(buffer);
        return buffer.Chunk(AudioClip.Channels).Select(frame => Math.Round(frame[0], 3));
    }
}
