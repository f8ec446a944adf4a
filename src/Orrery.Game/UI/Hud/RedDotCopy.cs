namespace Orrery.Game.UI;

/// <summary>Makes its red dot show whenever another one is switched on, even where that one cannot be seen.</summary>
public sealed class RedDotCopy(Node origin) : Component
{
    protected override void OnUpdate() => Node.Alpha = origin.Active ? 1 : 0;
}
