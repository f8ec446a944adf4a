/*
 * Defines each clip as a name and a function that composes its samples. Clip wraps the effects: it
 * makes a Track of the given length, lets the caller write on it and mixes it to a peak level. The
 * Track is made inside the function, so each run starts from silence, which matters because Mix
 * scales the samples in place.
 */
namespace Orrery.Game.Art;

/// <summary>The music and the clips, all in D major so that whatever sounds together agrees.</summary>
public static partial class Sounds
{
    public static readonly AudioClip Music_Background = new(nameof(Music_Background), Ambience.Compose);

    public static readonly AudioClip ButtonClick =
        Clip(nameof(ButtonClick), 0.12f, 0.28f, track => track.Run(Voice.Wood, 0, 0, 81));

    public static readonly AudioClip Show_Popup =
        Clip(nameof(Show_Popup), 0.3f, 0.28f, track => track.Slide(62, 74, 0.14f, 0.6f).Run(Voice.Wood, 0.03f, 0.06f, 74, 81));

    public static readonly AudioClip Upgrade =
        Clip(nameof(Upgrade), 0.9f, 0.4f, track => track.Slide(50, 62, 0.25f, 0.7f).Run(Voice.Bell, 0, 0.06f, 74, 78, 81, 86));

    public static readonly AudioClip Collect_Element =
        Clip(nameof(Collect_Element), 0.8f, 0.32f, track => track.Run(Voice.Bell, 0, 0.045f, 81, 88, 86, 93));

    public static readonly IReadOnlyList<AudioClip> ListCollect =
        [Collect(78, 83), Collect(81, 86), Collect(83, 88), Collect(86, 90)];

    public static readonly IReadOnlyList<AudioClip> ListSelect = [Select(69), Select(71), Select(74)];

    static AudioClip Collect(int first, int second) =>
        Clip($"Collect {first}", 0.6f, 0.28f, track => track.Run(Voice.Bell, 0, 0.06f, first, second));

    /// <summary>
    /// The tone slides up seven semitones, from 62 to 69 for note 69, and the wooden knock lands on
    /// the same note 0.02 seconds in.
    /// </summary>
    static AudioClip Select(int note) =>
        Clip($"Select {note}", 0.22f, 0.3f, track => track.Slide(note - 7, note, 0.12f, 0.6f).Run(Voice.Wood, 0.02f, 0, note));

    static AudioClip Clip(string name, float seconds, float peak, Func<Track, Track> write) =>
        new(name, () => write(new Track(seconds)).Mix(peak));
}
