namespace Orrery.Game.Core;

// Cells and vectors from text, and directions.
public static partial class UtilityGame
{
    public static string[] ReadLineContent(string text) => text.Split('\n');

    public static string[] ReadValInContent(string text) => text.Trim().Split(',');

    /// <summary>The range "2~5"; a single number is both ends.</summary>
    public static Vector2 ReadValRandom(string text)
    {
        var parts = Numbers(text, '~');
        return new(parts[0], Utilities.Get(parts, 1, parts[0]));
    }

    public static Vector2 ReadValVector2(string text, char separator)
    {
        var parts = Numbers(text, separator);
        return new(parts[0], parts.Length == 2 ? parts[1] : 0);
    }

    /// <summary>Two whole numbers, or one twice; zeros when they cannot be read.</summary>
    public static (int X, int Y) ReadVector2Int(string text, char separator)
    {
        var parts = text.Split(separator);
        return int.TryParse(parts[0], Invariant, out var x)
            && int.TryParse(Utilities.Get(parts, 1, parts[0]), Invariant, out var y)
            ? (x, y)
            : default;
    }

    /// <summary>The direction at an angle, clockwise from straight up.</summary>
    public static Vector2 RadianToVector2(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(float.DegreesToRadians(degrees));

    static float[] Numbers(string text, char separator) =>
        Array.ConvertAll(text.Split(separator), part => float.Parse(part, Invariant));
}
