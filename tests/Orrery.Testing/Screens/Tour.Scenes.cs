/*
 * Follows the player through the first start and out to the map, battles, the meteor belt and the
 * black hole. Each method is a leg that Walk runs on a new game; all but FirstStart begin at home
 * with the planets in place. After a change of scene a leg waits for it, or gives its stop time,
 * before it touches anything there.
 */
namespace Orrery.Testing;

// The legs that lead through the other scenes.
public sealed partial class Tour
{
    void FirstStart()
    {
        // Everybody begins alike, so only the early player is followed through the tutorial.
        if (!isLate)
            Stop("language", seconds: 3);
        game.LogIn();
        Stop("title");
        if (isLate)
            return;

        game.EnterHome();
        var stages = new HashSet<string>();
        // Add is true only for a new stage, so each is stopped at once, numbered in order of
        // appearance: a fifth stage "Some Step_TutKey" becomes "05-Some-Step".
        new Newcomer(game).FollowTutorial(stage =>
        {
            if (stages.Add(stage))
                Stop($"{stages.Count:00}-{stage.Replace("_TutKey", "").Replace(' ', '-')}", seconds: 0.6);
            return false;
        });
    }

    void Explore()
    {
        Go("map", "Explore");
        Go("opponents", "Opponents");
        Peek("search", "Search");
        if (isLate)
            Tap("Add friend", "OK");
        Go("friends", "Friends");
        Go("top-rank", "Top rank");
    }

    void Battle()
    {
        var opponent = game.Opponent(game.Profile.level);
        if (isLate)
            opponent.Name = LateGame.LongName;
        GameManager.Instance.AttackEnemy(opponent);
        game.WaitForScene(SceneName.Battle);
        Stop("versus");
        game.OpenFight();
        Stop("ready");
        Go("leave", "Back");
        Tap("No");
        game.Wait(1);
        // The pointer stays down from Aim to Release, so the stop between them shows the aiming.
        var pointer = game.Aim(game.Planets[^1], SpaceEnemyManager.EnemyPosition);
        Stop("aim", seconds: 0.3);
        game.Release(pointer);
        Stop("flight", seconds: 1);
        PopupBattleResult2.Show("Congratulation", "Return", isLate ? LateGame.Loot : new() { material = 150 }, null);
        Stop("reward");
    }

    void Pass()
    {
        Go("prizes", "Event", "Battle Pass");
        // The prizes popup does not come up in every game, so the stop "prizes-won" may be missing
        // from a walk.
        if (Popups.IsShowed)
            Go("prizes-won", "OK");
        Go("versus", "Fight");
        game.OpenFight();
        Stop("fight");
        Go("leave", "Back");
    }

    void Belt()
    {
        Go("levels", "Meteor Belt key");
        Tap("Visit 1");
        game.WaitForMeteors();
        Stop("rocks");
        // Puts loot in directly, so that the result has something to show without a rock being
        // shot.
        MeteorBelt.Instance.reward.Add(isLate ? LateGame.Loot : new() { material = 150 });
        Go("leave", "Back");
        Go("result", "Yes");
        Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        // The flag is static and is set before the scene changes, so that the belt opens as a
        // meteor fall.
        MeteorBelt.isMeteorFall = true;
        Scenes.ChangeScene(SceneName.MeteorBelt);
        game.WaitForMeteors();
        Stop("fall");
    }

    void Hole()
    {
        // Ensures that even a player without stones has one to drag into the hole.
        game.Local.M_FireStone += 2;
        Go("stones", "Black Hole key");
        game.Drag(game.Find<DItemHolder>(nameof(BlackHole.Kind_Of_Stone.FireStone)).Position, new(200, 200));
        Stop("drop");
        game.Wait(8);
        Go("leave", "Back");
        Go("result", "Yes");
    }
}
