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

    public static readonly AudioClip Shot =
        Clip(nameof(Shot), 0.4f, 0.34f, track => track.Slide(50, 74, 0.3f).Rush(76, 100, 0.4f, 0.9f));

    public static readonly AudioClip Hit = Clip(nameof(Hit), 0.28f, 0.45f, track =>
        track.Slide(62, 38, 0.25f).Rush(96, 66, 0.16f, 0.9f).Note(Voice.Wood, 62, 0, 0.25f, 0.5f));

    public static readonly AudioClip Explosion =
        Clip(nameof(Explosion), 1.3f, 0.55f, track => track.Slide(50, 26, 0.9f).Rush(88, 40, 1.3f, 1.7f));

    public static readonly AudioClip Win = Clip(nameof(Win), 1.8f, 0.45f, track =>
        track.Run(Voice.Bell, 0, 0.11f, 69, 74, 78, 81).Run(Voice.Bell, 0.52f, 0.02f, 62, 74, 78, 81, 86));

    public static readonly AudioClip Lose = Clip(nameof(Lose), 1.7f, 0.36f, track =>
        track.Run(Voice.Bell, 0, 0.2f, 71, 66, 62).Run(Voice.Bell, 0.62f, 0.02f, 47, 59));

    static AudioClip Collect(int first, int second) =>
        Clip($"Collect {first}", 0.6f, 0.28f, track => track.Run(Voice.Bell, 0, 0.06f, first, second));

    static AudioClip Select(int note) =>
        Clip($"Select {note}", 0.22f, 0.3f, track => track.Slide(note - 7, note, 0.12f, 0.6f).Run(Voice.Wood, 0.02f, 0, note));

    static AudioClip Clip(string name, float seconds, float peak, Func<Track, Track> write) =>
        new(name, () => write(new Track(seconds)).Mix(peak));
}
