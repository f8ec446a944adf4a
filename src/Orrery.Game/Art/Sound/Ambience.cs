namespace Orrery.Game.Art;

/// <summary>The music: eight slow chords in D major, with a glassy tune that echoes from side to side above them.</summary>
static class Ambience
{
    const float Beat = 1;
    const float Bar = 8 * Beat;

    /// <summary>Each bar's chord from the bass up, and its tune, a note to a beat; 0 is a rest.</summary>
    static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        ([38, 50, 57, 64, 66], [0, 0, 74, 0, 78, 81, 0, 0]),
        ([35, 47, 57, 62, 66], [78, 0, 0, 76, 74, 0, 0, 0]),
        ([43, 50, 59, 62, 69], [0, 71, 74, 0, 81, 0, 78, 0]),
        ([45, 52, 57, 62, 64], [76, 0, 0, 0, 0, 69, 0, 0]),
        ([42, 50, 57, 61, 66], [0, 0, 78, 81, 86, 0, 0, 83]),
        ([43, 55, 59, 62, 66], [81, 0, 0, 78, 0, 74, 0, 0]),
        ([40, 52, 59, 62, 67], [0, 76, 78, 0, 83, 0, 81, 0]),
        ([45, 52, 57, 59, 64], [76, 0, 0, 71, 0, 69, 0, 0]),
    ];

    public static float[] Compose()
    {
        var track = new Track(Bars.Length * Bar);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var (chord, tune) = Bars[bar];
            foreach (var note in chord)
                track.Note(Voice.Pad, note, bar * Bar, Bar + Voice.Pad.Release, note == chord[0] ? 0.4f : 0.3f);

            for (var beat = 0; beat < tune.Length; beat++)
            {
                if (tune[beat] > 0)
                    Echo(track, tune[beat], bar * Bar + (beat + 2) * Beat, beat % 2 == 0 ? 0.6f : -0.6f);
            }
        }

        return track.Mix(0.24f);
    }

    static void Echo(Track track, int note, float start, float side)
    {
        track.Note(Voice.Glass, note, start, 4, 0.7f);
        track.Note(Voice.Glass, note, start + 0.75f * Beat, 3, 0.2f, side);
        track.Note(Voice.Glass, note, start + 1.5f * Beat, 2.5f, 0.09f, -side);
    }
}
