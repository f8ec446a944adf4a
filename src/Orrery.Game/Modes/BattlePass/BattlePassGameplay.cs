namespace Orrery.Game.Modes;

/// <summary>Who the opponent is, in the scene in which it shoots back.</summary>
public enum FightKind
{
    BattlePass,
    Boss,
    Rank,
}

/// <summary>Makes the opponent shoot back: one planet after another, at a steady rate.</summary>
public sealed partial class BattlePassGameplay : Component
{
    const int RankDifficulty = 3;

    /// <summary>The level that the Battle Pass fight is for.</summary>
    public static ref BattlePassCellData data => ref PerRun.Object(() => new BattlePassCellData());

    /// <summary>None in every other scene.</summary>
    public static FightKind? Kind =>
        Scenes.Current != SceneName.BattlePassGameplay ? null
        : GameManager.isFromRank ? FightKind.Rank
        : Scenes.LastScene == SceneName.BattlePass ? FightKind.BattlePass
        : FightKind.Boss;

    /// <summary>The planet that the last attack launched, if it found one.</summary>
    public PlanetController? attackPlanet { get; private set; }

    /// <summary>Starts the attacks. The opponent's sun must have been given its full hit points just before.</summary>
    public void SetUpData()
    {
        var step = data.difficulty - 1;
        switch (Kind)
        {
            case FightKind.Rank:
                OpenFire(GameManager.BOSS_ATTACK_RATE, GameManager.BATTLE_PASS_ATTACK_MISS_RANGE[RankDifficulty - 1]);
                break;
            case FightKind.Boss:
                OpenFire(GameManager.BOSS_ATTACK_RATE, spread: 0);
                break;
            case FightKind.BattlePass when step >= 0 && step < GameManager.BATTLE_PASS_ATTACK_RATE.Count:
                DataGameSave.dataEnemy.sunHp *= GameManager.BATTLE_PASS_HP_INCREASE[step];
                OpenFire(GameManager.BATTLE_PASS_ATTACK_RATE[step], GameManager.BATTLE_PASS_ATTACK_MISS_RANGE[step]);
                break;
        }
    }

    /// <summary>Launches the innermost planet that can fly.</summary>
    public void TryBossAttack()
    {
        attackPlanet = MainPlanetController.HasAnyFallen
            ? null
            : SpaceEnemyManager.Instance.Planets.FirstOrDefault(planet => planet is { IsReady: true, IEShoot: null });
        if (attackPlanet is null)
            return;

        attackPlanet.attackDirect = true;
        attackPlanet.owner = PlanetController.Owner.Enemy;
        attackPlanet.StartDrag(false);
        StartRoutine(attackPlanet.IEShoot!);
        PointPull.current = null;
        Effects.Play(Effects.Hit, attackPlanet.Node.Position, attackPlanet.Radius * 1.5f);
    }

    protected override void OnStart()
    {
        GameManager.sunHp = DataGameSave.dataServer.sunHp;
        SetUpData();
    }

    void OpenFire(float secondsBetweenShots, float spread)
    {
        GameManager.battlePassAttackMissRange = spread;
        Repeat(GameManager.BOSS_DELAY_ATTACK, secondsBetweenShots, TryBossAttack);
    }
}
