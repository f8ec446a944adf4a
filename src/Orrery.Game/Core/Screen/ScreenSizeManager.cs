namespace Orrery.Game.Core;

/// <summary>Reports the window's shape: on its first frame and, if it is to stay, whenever the size changes.</summary>
public sealed class ScreenSizeManager(bool destroyAfterFirstChange = true) : SingletonPersistent<ScreenSizeManager>, IDisposable
{
    Viewport lastSeen;

    public static event Action<double> OnChanged { add => Handlers += value; remove => Handlers -= value; }

    /// <summary>Width over height, to two decimals.</summary>
    public static ref double Ratio => ref PerRun.Object(Measure);

    static ref Action<double>? Handlers => ref PerRun.Value<Action<double>?>(null);

    public void Dispose() => Handlers = null;

    protected override void OnUpdate()
    {
        if (lastSeen == Display.Viewport)
            return;

        lastSeen = Display.Viewport;
        Ratio = Measure();
        Handlers?.Invoke(Ratio);
        if (destroyAfterFirstChange)
        {
            Dispose();
            Destroy();
        }
    }

    static double Measure() => Math.Round(Utilities.ScreenRatio(), 2);
}
