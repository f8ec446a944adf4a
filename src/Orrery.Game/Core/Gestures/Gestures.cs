namespace Orrery.Game.Core;

/// <summary>A switch for gestures. Each gesture listens for itself, so it has nothing to turn.</summary>
public sealed class Gestures : Singleton<Gestures>
{
    public void Enable() { }

    public void Disable() { }
}
