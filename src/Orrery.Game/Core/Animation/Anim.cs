using System.Globalization;

namespace Orrery.Game.Core;

/// <summary>A named loop of numbered sprite resources.</summary>
/// <param name="time">Seconds for each frame.</param>
/// <param name="resourceFilepathPattern">The frames' resource path, with "#" where the number goes.</param>
/// <param name="formatNumber">The least number of digits.</param>
public sealed class Anim(
    string name, float time, string resourceFilepathPattern, int formatNumber, int startNumber, int endNumber)
{
    readonly List<Sprite> sprites = [];
    Metronome metronome;
    int currentIndex = -1;

    public string Name => name;
    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <exception cref="FileNotFoundException">A frame is missing; the message is its path.</exception>
    public void Load()
    {
        sprites.Clear();
        for (var number = startNumber; number <= endNumber; number++)
        {
            var digits = number.ToString("D" + Math.Max(1, formatNumber), CultureInfo.InvariantCulture);
            sprites.Add(Resources.Load<Sprite>(resourceFilepathPattern.Replace("#", digits)));
        }
    }

    /// <summary>The next frame, when one is due.</summary>
    public Sprite? OnUpdate(float seconds)
    {
        if (sprites.Count == 0 || !metronome.Beats(seconds, time))
            return null;

        currentIndex = (currentIndex + 1) % sprites.Count;
        return sprites[currentIndex];
    }
}
