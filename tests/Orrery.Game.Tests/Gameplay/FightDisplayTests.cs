/*
 * Checks what a fight shows and plays: its texts, its sounds, which planet a press aims and how
 * wide the view is. Each test starts a home, attacks an opponent and then compares what the game
 * reports, such as game.Texts or the clips gathered by game.Listen, with an exact expectation.
 * Listening starts once the fight is open, so sounds from the way there do not count.
 */
namespace Orrery.Game.Tests.Gameplay;

public class FightDisplayTests
{
    /// <summary>
    /// The clips that may be heard in a fight; one from outside this list fails the sound test.
    /// </summary>
    static readonly AudioClip[] TableClips =
        [Sounds.Music_Background, Sounds.Show_Popup, Sounds.ButtonClick, Sounds.Upgrade, .. Sounds.ListCollect, .. Sounds.ListSelect];

    [Fact]
    public void AFightWritesNothingButItsVolleysWhateverIsAimedOrHit()
    {
        using var game = TestGame.StartAtHome(level: 3);
        var opponent = game.Opponent(level: 3);
        opponent.ListPlanet[0].type = TypePlanet.Antimatter;
        game.Attack(opponent);
        string[] shown = ["Auto", "10"];
        Assert.Equal(shown, game.Texts);

        var (planet, enemies) = (game.Planets[0], game.EnemyPlanets);
        var pointer = game.Aim(planet, SpaceEnemyManager.EnemyPosition);
        Assert.Equal(shown, game.Texts);

        var hp = enemies[1].DataPlanet.HP;
        // The hits are dealt directly, without a flight. The first enemy is antimatter, which
        // loses nothing to a strike, so the second one's HP has to prove that the hits landed.
        enemies[0].GetDame(planet);
        enemies[1].GetDame(planet);
        SpaceEnemyManager.Instance.MainPlanet.GetDamage(3, PlanetController.Owner.Player);
        game.Step(5);
        Assert.Equal(shown, game.Texts);
        Assert.True(enemies[1].DataPlanet.HP < hp);

        game.Release(pointer);
        game.Wait(0.2);
        Assert.Equal(shown, game.Texts);
    }

    [Fact]
    public void AVolleyNeedsNoPlanetToBeReadyAndCostsOneAllTheSame()
    {
        using var game = TestGame.StartAtHome(level: 2, game => game.Profile.Wreck(1));
        game.Attack(game.Opponent(level: 2));
        game.Wait(3);
        // Planet 1 is wrecked and planet 0 is spent on empty space, which leaves none ready for
        // the volley. It still brings the count from 10 to 9.
        game.Release(game.Aim(game.Planets[0], new Vector2(0, -500)));
        Assert.DoesNotContain(game.Planets, planet => planet.IsReady);

        game.Tap("Auto");
        Assert.Equal(9, DataGameSave.autoShootCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightSoundsOnlyTheClicksOfItsShotsTheSelectionsAndThePopups(bool won)
    {
        using var game = TestGame.StartAtHome(level: 3);
        game.Attack(game.Opponent(level: 3));
        var heard = game.Listen();

        if (won)
        {
            game.WinFight();
        }
        else
        {
            // One shot before the defeat, so that the counts below have something to compare.
            game.Shoot(game.Planets[0]);
            SpaceManager.Instance.MainPlanet.GetDamage(1e6f, PlanetController.Owner.Enemy);
            game.WaitForId("YOU LOSE!");
        }

        game.Wait(3);
        Assert.All(heard, clip => Assert.Contains(clip, TableClips));
        // Clicks and selections must each equal the number of shots, so a doubled or missing sound
        // fails as well as a foreign one.
        Assert.Equal(GameStatics.ShootTimes, heard.Count(clip => clip == Sounds.ButtonClick));
        Assert.Equal(GameStatics.ShootTimes, heard.Count(Sounds.ListSelect.Contains));
    }

    [Fact]
    public void EachPlanetThatAMissedPressComesNearSoundsAndTheNearestIsAimed()
    {
        using var game = TestGame.StartAtHome(level: 3);
        game.Attack(game.Opponent(level: 3));
        // Paused planets stay where they are put, which the distances below depend on.
        game.Tap("Pause");
        game.Wait(1);
        var (near, far) = (game.Planets[0], game.Planets[1]);
        var press = new Vector2(0, -400);
        // The planets lie on either side of the press, 50 and 60 canvas units away. Both are near
        // enough to sound, but only the closer is aimed.
        near.Node.Position = Camera.Main!.CanvasToWorld(press + new Vector2(-50, 0));
        far.Node.Position = Camera.Main.CanvasToWorld(press + new Vector2(60, 0));
        var heard = game.Listen();

        game.Press(press);
        game.Wait(0.3);
        Assert.Equal((true, false), (near.IsAimed, far.IsAimed));
        Assert.Equal(2, heard.Count(Sounds.ListSelect.Contains));
    }

    [Theory]
    [InlineData(3, 3, CameraManager.FightStartSize)]
    [InlineData(5, 3, CameraManager.FightStartSize)]
    [InlineData(3, 7, 6 * 7 + 50)]
    public void TheViewIsFittedAtTheStartOnlyToAStrongerOpponent(int level, int opponentsLevel, float startSize)
    {
        using var game = TestGame.StartAtHome(level);
        var opponent = game.Opponent(opponentsLevel);
        // With three planets left in each case, the 6 * 7 + 50 = 92 of the last row follows the
        // opponent's level, not its number of planets.
        opponent.ListPlanet.RemoveRange(3, opponent.ListPlanet.Count - 3);
        // Attacks through GameManager and stops at the scene change, because the starting size has
        // to be read before OpenFight lets the view widen to MaxOrtho.
        GameManager.Instance.AttackEnemy(opponent);
        game.WaitForScene(SceneName.Battle);
        Assert.Equal(startSize, CameraManager.Instance.MainCamera.Size);

        game.OpenFight();
        Assert.Equal(3, game.EnemyPlanets.Count);
        Assert.Equal(CameraManager.Instance.MaxOrtho, CameraManager.Instance.MainCamera.Size);
        Assert.True(CameraManager.Instance.MaxOrtho > CameraManager.FightStartSize);
    }
}
