/*
 * Plays a random clip from the collect or select list, which must not be empty, or the one fixed
 * click or music clip.
 */
namespace Orrery.Game.Art;

public static partial class Sounds
{
    public static void PlayCollect() => PlayAny(ListCollect);

    public static void PlaySelect() => PlayAny(ListSelect);

    public static void PlayClick() => SoundPlayer.PlayInterface(ButtonClick);

    public static void PlayMusic() => SoundPlayer.PlayMusic(Music_Background);

    static void PlayAny(IReadOnlyList<AudioClip> clips) => SoundPlayer.PlayEffect(clips[Dice.Decor.Next(clips.Count)]);
}
