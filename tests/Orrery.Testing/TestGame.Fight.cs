namespace Orrery.Testing;

// A player in a fight.
public partial class TestGame
{
    const float PullLength = 110;

    /// <summary>The player's planets that are in the scene, from the innermost outwards.</summary>
    public IReadOnlyList<PlanetController> Planets => Use(() => SpaceManager.Instance.Planets.ToArray());

    /// <summary>The opponent's.</summary>
    public IReadOnlyList<PlanetController> EnemyPlanets => Use(() => SpaceEnemyManager.Instance.Planets.ToArray());

    /// <summary>An opponent whom no server knows, with a planet on every orbit.</summary>
    public DataGameServer Opponent(int level) => Use(() =>
    {
        var opponent = new DataGameServer { userid = 424242, Name = "Vega Reach", level = level };
        opponent.ListPlanet = [.. Enumerable.Range(0, opponent.Sun.AmountOrbit).Select(orbit => PlanetFor(level, orbit))];
        return opponent;
    });

    /// <summary>Asks the server for one of its own players of a level.</summary>
    public DataGameServer ComputerSystem(int level)
    {
        var (form, found) = (new Form { ["userid"] = Profile.userid, ["low"] = level, ["high"] = level }, (DataGameServer?)null);
        ServerSystem.SendRequest(ServerConstants.FIND_ENEMY_IN_LEVEL_RANGE, form, () => found = ServerSystem.ReadPlayer());
        WaitUntil(() => found is not null);
        return found!;
    }

    /// <summary>Waits until every orbit has its planet and each whole one has arrived.</summary>
    public void WaitForPlanets() => WaitUntil(
        () => Planets.Count(planet => planet.IsReady || planet.DataPlanet.IsDestroyed) == Profile.Sun.AmountOrbit,
        what: "the planets");

    /// <summary>Goes from home into a battle, as far as the first shot.</summary>
    public void Attack(DataGameServer opponent)
    {
        WaitUntil(() => !IsBusy);
        GameManager.Instance.AttackEnemy(opponent);
        OpenFight();
    }

    /// <summary>Waits for a fight's scene, answers the versus panel, and waits until both systems are in place.</summary>
    public void OpenFight()
    {
        WaitUntil(() => Playing.InFight);
        Tap("OK");
        WaitUntil(() => SpaceManager.inited && !Popups.IsShowed && !IsBusy, what: "the fight to begin");
        WaitForPlanets();
    }

    /// <summary>Takes hold of a planet and pulls it back from a point of the world, without letting go.</summary>
    /// <returns>Where the pointer is.</returns>
    public Vector2 Aim(PlanetController planet, Vector2 at) =>
        Grab(planet) == planet ? Pull(planet, at) : throw Failure($"A press on {planet.Node} does not aim it.");

    /// <summary>Presses on a planet, and gives back the one that this has aimed: perhaps a neighbour, perhaps none.</summary>
    public PlanetController? Grab(PlanetController planet)
    {
        var point = CanvasPoint(planet.Node.Position);
        Press(point);
        var held = planet.IsAimed ? planet : PointPull.current.OrNull();
        if (held is null)
            Release(point);
        return held;
    }

    /// <summary>Pulls the planet that is held back from a point of the world.</summary>
    /// <returns>Where the pointer is.</returns>
    public Vector2 Pull(PlanetController planet, Vector2 at)
    {
        var pulledTo = CanvasPoint(planet.Node.Position) + (planet.Node.Position - at).Normalized() * PullLength;
        MoveTo(pulledTo);
        return pulledTo;
    }

    /// <summary>Slings a planet at a point, by default the opponent's sun, and watches it until its flight is over.</summary>
    public void Shoot(PlanetController planet, Vector2? at = null)
    {
        Release(Aim(planet, at ?? SpaceEnemyManager.EnemyPosition));
        WaitUntil(() => !planet.isFlying, what: "the end of the flight");
    }

    /// <summary>Slings planet after planet until the opponent's sun falls, and waits for the reward popup.</summary>
    /// <param name="fairly">Whether to leave the opponent's strength alone. Otherwise all of it is down to one hit point.</param>
    public void WinFight(bool fairly = false)
    {
        var sun = Use(() => SpaceEnemyManager.Instance.MainPlanet);
        if (!fairly)
        {
            DataGameSave.dataEnemy.sunHp = 1;
            DataGameSave.dataEnemy.ListPlanet.ForEach(planet => planet.HP = 1);
        }

        while (!sun._IsDie)
            Shoot(Planets.FirstOrDefault(planet => planet.IsReady) ?? throw Failure($"The sun survives with {sun.Hp} HP."));
        WaitUntil(() => Popups.Existing<PopupBattleResult2>() is { IsOpen: true }, what: "the reward");
    }
}
