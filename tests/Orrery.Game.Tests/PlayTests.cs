using Orrery.Testing.Play;

namespace Orrery.Game.Tests;

/// <summary>Short stretches of what the play bench measures, each in a class of its own so that they play side by side.</summary>
[Lasts(12)]
public static class PlayTests
{
    public sealed class FirstLevels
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
    }

    // Aiming decides a battle between equals: a careful player wins most of them, a careless one loses most.
    public sealed class CarefulAim
    {
        [Fact]
        public void WinsMostBattlesBetweenEquals() =>
            Assert.InRange(Duels.WinRate(level: 8, isCareful: true, attacks: 12), 0.6, 1);
    }

    public sealed class CarelessAim
    {
        [Fact]
        public void LosesMostBattlesBetweenEquals() =>
            Assert.InRange(Duels.WinRate(level: 8, isCareful: false, attacks: 12), 0, 0.5);
    }
}
