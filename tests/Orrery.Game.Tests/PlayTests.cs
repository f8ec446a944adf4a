using Orrery.Testing.Play;

namespace Orrery.Game.Tests;

/// <summary>Short stretches of what the play bench measures.</summary>
public sealed class PlayTests
{
    [Fact]
    public void ANewPlayerReachesLevelThreeInAboutAQuarterOfAnHour()
    {
        using var game = TestGame.Start();
        var player = new SensiblePlayer(game);
        player.Begin();
        player.PlayUntil(() => game.Profile.level == 3, withinMinutes: 20);

        Assert.InRange(player.Minutes, 11, 19);
        Assert.InRange(player.Diary.LongestIdleSeconds, 0, 15);
    }

    [Fact]
    public void AimingDecidesABattleBetweenEquals()
    {
        Assert.InRange(Duels.WinRate(level: 8, isCareful: true, attacks: 12), 0.6, 1);
        Assert.InRange(Duels.WinRate(level: 8, isCareful: false, attacks: 12), 0, 0.5);
    }
}
