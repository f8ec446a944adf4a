namespace Orrery.Game.Data;

/// <summary>The time service, whose answer is the game clock, in universal time.</summary>
public static partial class PlayfabManager
{
    /// <summary>Answers before it returns, with the time and the caller's own index.</summary>
    public static void GetServerTime(int index, Action<DateTime, int> onSuccess) => onSuccess(GameManager.UtcNow, index);
}
