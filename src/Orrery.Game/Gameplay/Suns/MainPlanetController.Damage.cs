/*
 * Takes hit points off a sun and ends the fight when none are left. A planet's hit becomes a
 * number through Damage.ToSun, and the side it came from decides whether the opponent's or the
 * player's stored points drop. Fall then hands over to the belt's result, the win or the loss.
 */
namespace Orrery.Game.Gameplay;

// The sun under fire.
public sealed partial class MainPlanetController
{
    public bool _IsDie { get; private set; }

    /// <summary>Whether either sun of the scene has fallen.</summary>
    public static bool HasAnyFallen =>
        SpaceManager.InstanceOrNull is { MainPlanet._IsDie: true }
        || SpaceEnemyManager.InstanceOrNull is { MainPlanet._IsDie: true };

    /// <summary>The hit points that are left in this fight.</summary>
    public float Hp => IsEnemy ? DataGameSave.dataEnemy.sunHp : GameManager.sunHp;

    public void GetDamage(PlanetController planetEnemy)
    {
        var share = Playing.InPassFight ? 1 - GameManager.BATTLE_PASS_DAME_REDUCE : 1;
        GetDamage(Damage.ToSun(planetEnemy.Fighter) * share, planetEnemy.owner);
    }

    /// <param name="owner">The side that the hit comes from.</param>
    public void GetDamage(float dame, PlanetController.Owner owner)
    {
        var byPlayer = owner == PlanetController.Owner.Player;
        if (HasAnyFallen || Playing.InBelt && (byPlayer || !MeteorBelt.isMeteorFall))
            return;

        // The player's hits lose their fraction, so 12.9 costs 12; other hits keep it.
        var damage = byPlayer ? MathF.Truncate(dame) : dame;
        if (byPlayer)
            DataGameSave.dataEnemy.sunHp -= damage;
        else
            GameManager.sunHp -= damage;
        ShowHit();
        if (Hp <= 0)
            Fall();
    }

    void Fall()
    {
        // Set before anything else, since HasAnyFallen reads it to turn away later hits on either
        // sun.
        _IsDie = true;
        ShowFall();
        if (GameManager.isFromDailyBattle)
        {
            GameManager.DailyBattleAttackCount--;
            GameManager.isFromDailyBattle = false;
            GameManager.isClaimableDailyBattle = true;
        }

        if (Playing.InBelt)
        {
            MeteorBelt.Instance.ShowFinalResult();
            return;
        }

        // Refilled before either ending passes dataEnemy to SaveAttackedInfo. Hp of a fallen enemy
        // sun reads full from here, so only _IsDie tells that it fell.
        DataGameSave.dataEnemy.sunHp = DataGameSave.dataEnemy.Sun.Hp;
        PlanetController.ShowAim(null);
        foreach (var planet in system.Planets)
            planet.FallWithSun();

        if (IsEnemy)
            WinBattleAndRewardPlayer();
        else
            GameOver();
    }
}
