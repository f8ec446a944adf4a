/*
 * Decode reads the whole file into interleaved samples, then hands the clip a function that
 * converts them to the mixer's rate and channels by linear interpolation.
 */
using NLayer;

namespace Orrery.Game.Core;

/// <summary>Turns an MP3 file into a clip that the mixer can play.</summary>
public static class Mp3
{
    const int BlockSamples = 4096;

    /// <summary>None when the bytes are not such a file.</summary>
    public static AudioClip? Decode(string name, byte[] encoded)
    {
        try
        {
            using var file = new MpegFile(new MemoryStream(encoded));
            var samples = new List<float>();
            var block = new float[BlockSamples];
            while (file.ReadSamples(block, 0, block.Length) is > 0 and var count)
                samples.AddRange(block.AsSpan(0, count));

            // Copied out because the file is disposed on return, while the clip may call the
            // function later.
            var channels = file.Channels;
            var rate = file.SampleRate;
            return new AudioClip(name, () => Resample(samples, channels, rate));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return null;
        }
    }

    static float[] Resample(List<float> source, int channels, int rate)
    {
        var frames = source.Count / channels;
        // A source at half the mixer's rate gets twice the frames. The long keeps the product from
        // overflowing.
        var result = new float[(long)frames * AudioClip.SampleRate / rate * AudioClip.Channels];
        for (var i = 0; i < result.Length; i++)
        {
            // At half the mixer's rate, output frame 3 falls midway between source frames 1 and 2.
            var (frame, remainder) = Math.DivRem((long)(i / AudioClip.Channels) * rate, AudioClip.SampleRate);
            result[i] = float.Lerp(At(frame), At(frame + 1), (float)remainder / AudioClip.SampleRate);

            // The last frame repeats past the end, and a mono source feeds every output channel.
            float At(long index) => source[(int)Math.Min(index, frames - 1) * channels + i % channels];
        }

        return result;
    }
}
