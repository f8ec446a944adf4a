namespace Corvane;

// Effects that take several frames.
public static partial class Utilities
{
    /// <summary>Moves a node along the curve that leans towards a middle point.</summary>
    /// <param name="speed">The share of the way covered in a second.</param>
    /// <param name="speedFactor">What the speed is multiplied by after each frame.</param>
    public static IEnumerator<Wait> ArcWorldMove_CRT(
        Node? node, Vector2 middle, Vector2 end, float speed, Action? onFinish = null, Action<float>? onProgress = null,
        float speedFactor = 1)
    {
        if (!node.IsAlive() || speed <= 0)
        {
            LogError($"ArcWorldMove_CRT: {TextOf(node)} {TextOf(speed)}");
            yield break;
        }

        var start = node.Position;
        var t = 0f;
        while (t < 1)
        {
            t += Clock.DeltaTime * speed;
            node.Position = MonoHelper.Bezier(start, middle, end, Math.Min(t, 1));
            onProgress?.Invoke(t);
            speed *= speedFactor;
            yield return Wait.Frame;
        }

        onFinish?.Invoke();
    }

    /// <summary>Turns by a step each frame until it is at an angle, which whole steps must be able to reach.</summary>
    public static IEnumerator<Wait> RotateToZ_CRT(Node node, int degrees, int step, Action? onDone = null)
    {
        while ((MathF.Round(node.Rotation) - degrees) % 360 != 0)
        {
            node.Rotation += step;
            yield return Wait.Frame;
        }

        onDone?.Invoke();
    }

    /// <summary>Swings to and fro, less far each time, and comes to rest upright.</summary>
    public static IEnumerator<Wait> RotateNewsEffect_CRT(
        Node? node, int startAngle, int step, int decrease, Action? onDone = null)
    {
        if (!node.IsAlive() || step == 0 || decrease == 0 || startAngle % decrease != 0 || decrease % step != 0)
            throw new ArgumentException(CreateLogContent("invalid params", node, startAngle, decrease, step));

        for (var angle = startAngle; ; angle -= decrease)
        {
            yield return Wait.For(RotateToZ_CRT(node, -angle, -step));
            if (angle <= 0)
                break;
            yield return Wait.For(RotateToZ_CRT(node, angle, step));
        }

        onDone?.Invoke();
    }

    /// <summary>Blinks a node, and leaves it on. It must run on another, as switching a node off ends its routines.</summary>
    public static IEnumerator<Wait> Twinkle_CRT(Node? node, float interval, int blinks)
    {
        for (var half = 0; half < 2 * blinks && interval > 0 && node.IsAlive(); half++)
        {
            node.Active = half % 2 == 1;
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Fades from colour to colour, round and round, until it is stopped.</summary>
    public static IEnumerator<Wait> LerpColors_CRT(
        IReadOnlyList<Color>? colors, float lerpStep, float stepTime, Action<Color>? show)
    {
        if (IsNullOrEmpty(colors))
            throw new ArgumentException("Colors are null.");
        if (lerpStep is not (> 0 and < 1))
            throw new ArgumentException("lerpStep is invalid (must > 0 and < 1): " + TextOf(lerpStep));
        if (stepTime <= 0)
            throw new ArgumentException("stepTime is <= 0: " + TextOf(stepTime));
        if (show is null)
            throw new ArgumentException("Callback is null.");

        for (var index = 0; ; index = (index + 1) % colors.Count)
        {
            for (var t = 0f; t < 1; t += lerpStep)
            {
                show(Color.Lerp(colors[index], colors[(index + 1) % colors.Count], t));
                yield return Wait.Seconds(stepTime);
            }
        }
    }

    /// <summary>Types a text out, a letter at a time.</summary>
    public static IEnumerator<Wait> WriteText_CRT(string? text, float stepTime, Action<string>? show)
    {
        for (var length = 1; length <= text?.Length && show is not null; length++)
        {
            show(text[..length]);
            yield return SecondsOrFrame(stepTime);
        }
    }

    /// <summary>Destroys a node's children, one each frame.</summary>
    public static IEnumerator<Wait> DestroyAllChilds_CRT(Node? node)
    {
        while (node.IsAlive() && FirstChild(node) is { } child)
        {
            child.Destroy();
            yield return Wait.Frame;
        }
    }

    public static bool StopCoroutineSafe(Routine? routine)
    {
        if (routine is null)
            return false;
        if (!MonoManager.IsInstanced)
            throw new InvalidOperationException("need an instance of mono manager!");

        routine.Stop();
        return true;
    }

    internal static Wait SecondsOrFrame(float seconds) => seconds > 0 ? Wait.Seconds(seconds) : Wait.Frame;
}
