namespace Corvane;

// The pointer and the camera, vectors, angles and random values.
public static partial class Utilities
{
    public static Vector2 CursorWorldPosOnNCP => Pointer.WorldPosition;

    public static Vector2 CameraToCursor => Pointer.WorldPosition - (Camera.Main?.Node.Position ?? default);

    public static bool RandomBool => Dice.Index(2) == 0;

    /// <summary>Where the pointer meets a node's plane, which in a flat world is the same for every node.</summary>
    public static Vector2 CursorOnTransform(Node _) => Pointer.WorldPosition;

    public static void SetOrthographicSizeByWidth(float halfWidth) =>
        Camera.Main?.Size = halfWidth * Viewport.Height / Viewport.Width;

    /// <summary>The window's width over its height, or else its longer side over its shorter.</summary>
    public static float ScreenRatio(bool ignoreOrientation = false)
    {
        var (width, height) = Display.Viewport;
        return ignoreOrientation && width < height ? (float)height / width : (float)width / height;
    }

    public static Vector2 Vector3ToVector2(Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Reads "(1.5, 2, -3)", with or without the brackets.</summary>
    public static Vector3 StringToVector3(string text) =>
        (text is ['(', .. var inner, ')'] ? inner : text).Split(',') is [var x, var y, var z]
            ? new(float.Parse(x, Invariant), float.Parse(y, Invariant), float.Parse(z, Invariant))
            : throw new FormatException("This is not a Vector3 string: " + text);

    /// <summary>The value's components, with the owner's wherever they are 0.</summary>
    public static Vector3 MergeIfHasValue(Vector3 owner, Vector3 value) =>
        Vector3.ConditionalSelect(Vector3.Equals(value, Vector3.Zero), owner, value);

    public static Vector2 MergeIfHasValue(Vector2 owner, Vector2 value) =>
        Vector3ToVector2(MergeIfHasValue(Flat(owner), Flat(value)));

    public static bool HasAnyValue(Vector2 vector) => vector != default;

    public static bool HasAnyValue(Vector3 vector) => vector != default;

    public static Vector3 ZeroZ(Vector3 vector, int z = 0) => vector with { Z = z };

    /// <summary>The point some distance along the way to a target, and never beyond either end.</summary>
    public static Vector3 NextPosition(Vector3 start, float distance, Vector3 target) =>
        start == target ? target : Vector3.Lerp(start, target, Math.Clamp(distance / Vector3.Distance(start, target), 0, 1));

    public static Vector2 NextPosition(Vector2 start, float distance, Vector2 target) =>
        Vector3ToVector2(NextPosition(Flat(start), distance, Flat(target)));

    public static float Angle360(float degrees) => degrees % 360 + (degrees < 0 ? 360 : 0);

    public static float Remap(float value, float inMin, float inMax, float outMin, float outMax, bool clamp = false)
    {
        var share = (value - inMin) / (inMax - inMin);
        return float.Lerp(outMin, outMax, clamp ? Math.Clamp(share, 0, 1) : share);
    }

    /// <param name="chance">From 0 to 1.</param>
    public static bool RandomBoolWithTruePercent(float chance) => chance >= Dice.Value;

    public static Vector2 RandomVector(float maxX, float maxY) => RandomVector(-maxX, maxX, -maxY, maxY);

    public static Vector2 RandomVector(float minX, float maxX, float minY, float maxY) =>
        new(Dice.Range(minX, maxX), Dice.Range(minY, maxY));

    static Vector3 Flat(Vector2 vector) => new(vector, 0);
}
