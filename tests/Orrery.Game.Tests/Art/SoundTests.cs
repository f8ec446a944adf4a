/*
 * Examines the samples of the game's sounds for length, loudness and clicks. Short clips are
 * gathered by reflection and from the two lists, while the music is left out there and has its own
 * test for the loop. SamplesOf gives both tests the samples as floats.
 */
using System.Reflection;
using Orrery.Engine.Audio;
using Orrery.Game.Art;

namespace Orrery.Game.Tests.Art;

public class SoundTests
{
    [Fact]
    public void EveryClipIsShortAndAudibleAndNeitherClipsNorClicks()
    {
        var clips = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<AudioClip>()
            .Concat(Sounds.ListCollect).Concat(Sounds.ListSelect).Except([Sounds.Music_Background]);

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Seconds, 0.05f, 2);
            var samples = SamplesOf(clip);
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.6f);
            // A clip that starts or stops away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.All(samples[..4].Concat(samples[^4..]), edge => Assert.InRange(edge, -0.002f, 0.002f));
        });
    }

    [Fact]
    public void TheMusicLastsAMinuteAndLoopsWithoutASeam()
    {
        const int second = AudioClip.SampleRate * AudioClip.Channels;
        var music = SamplesOf(Sounds.Music_Background);
        // The last second is followed by the first, as the loop plays them, so the seam lies in
        // the middle of this array.
        float[] join = [.. music[^second..], .. music[..second]];

        Assert.True(Sounds.Music_Background.Seconds >= 60);
        Assert.InRange(music.Max(MathF.Abs), 0.2f, 0.5f);
        Assert.InRange(Loudness(join[second..]) / Loudness(join[..second]), 0.6f, 1.6f);

        // A click is a sudden bend in the wave.
        var bends = Enumerable.Range(2, join.Length - 4).Select(i => MathF.Abs(join[i - 2] - 2 * join[i] + join[i + 2]));
        Assert.InRange(bends.Max(), 0, 0.004f);
    }

    /// <summary>
    /// The root mean square, which follows the overall level better than a single peak does.
    /// </summary>
    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample);
}
