namespace Orrery.Game.Core;

/// <summary>An element that counts quick presses, and runs the actions for that count when they stop.</summary>
public sealed class PointerDownHandler : Control
{
    /// <summary>The longest pause within a series, in real seconds.</summary>
    public const float DISTANCE = 0.15f;

    readonly Dictionary<int, Action> onClicks = [];
    int count;
    Tween seriesEnd;

    /// <param name="presses">The length of the series; 0 means every single press.</param>
    public void AddAction(int presses, Action? action)
    {
        if (presses >= 0 && action is not null)
            onClicks[presses] = GetAction(presses) + action;
    }

    public Action? GetAction(int presses) => onClicks.GetValueOrDefault(presses);

    protected override void OnPress(Vector2 point)
    {
        count++;
        seriesEnd.Cancel();
        seriesEnd = this.Delay(DISTANCE, EndSeries).InRealTime();
        GetAction(0)?.Invoke();
    }

    void EndSeries()
    {
        var action = GetAction(count);
        count = 0;
        action?.Invoke();
    }
}
