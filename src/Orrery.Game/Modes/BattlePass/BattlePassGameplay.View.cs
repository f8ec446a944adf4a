namespace Orrery.Game.Modes;

public sealed partial class BattlePassGameplay
{
    /// <summary>The opponent's aim, which has nothing to show.</summary>
    public static Node Build() => new(nameof(BattlePassGameplay), new BattlePassGameplay());
}
