namespace Orrery.Game.Data;

/// <summary>Flags that every screen shares.</summary>
public static class GameStatics
{
    /// <summary>The input lock: while something animates, button handlers return at once.</summary>
    public static ref bool IsAnimating => ref PerRun.Value(false);

    /// <summary>The player has fired in this battle.</summary>
    public static ref bool hasShoot => ref PerRun.Value(false);

    public static ref int ShootTimes => ref PerRun.Value(0);

    /// <summary>The opponent who was picked from a leaderboard.</summary>
    public static ref string EnemyPlayfabId => ref PerRun.Value("");

    /// <summary>The diamonds of a rank reward that is still to be paid.</summary>
    public static ref int RewardRankValue => ref PerRun.Value(0);

    /// <summary>This battle was started from a leaderboard.</summary>
    public static ref bool HasStartFromRank => ref PerRun.Value(false);
}
