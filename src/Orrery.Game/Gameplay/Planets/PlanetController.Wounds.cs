namespace Orrery.Game.Gameplay;

// What an opponent's planet suffers, and what its death pays.
public sealed partial class PlanetController
{
    const float PullSeconds = 1;

    Tween holePullTween;

    /// <summary>While the planet burns, the seconds since it last lost hit points to that.</summary>
    float? burntFor;
    bool showHPBar;

    /// <summary>The planet is struck: it shows its HP bar from now on, and frosts over for a moment if that was ice.</summary>
    public void GetCollision(DataPlanet attacker)
    {
        showHPBar = true;
        if (attacker.type == TypePlanet.Ice)
            Chill(slowdown: 1, seconds: 1);
    }

    public void GetDame(PlanetController attacker)
    {
        if (Type == TypePlanet.Antimatter)
            hits.Show(Node.Position, Radius);
        else
            Wound(Damage.ToPlanet(attacker.Fighter, Fighter), attacker);
    }

    public bool CheckDie(PlanetController? attacker)
    {
        if (DataPlanet.HP > 0)
            return false;

        SetDie(attacker);
        return true;
    }

    public void SetDie(PlanetController? attacker)
    {
        attacker?.target = null;
        if (DataPlanet.IsDestroyed)
            return;

        DataPlanet.Type = TypePlanet.Destroy;
        DataPlanet.ShootTime = GameManager.UtcNow;
        CaculateReward();
        CountKill();
        DailyMissions.Advance(DailyQuests.DestroyPlanet);
        BlowUp();
    }

    /// <summary>A zone begins or ceases to act on the planet.</summary>
    public void GotAttacked(TypePlanet type, bool start, IceAttackZone zone)
    {
        switch (type, start)
        {
            // The step of its orbit under way ends as it would, and no new one begins while the hole pulls.
            case (TypePlanet.Antimatter, true) when !holePullTween.IsRunning:
                holePullTween = Node.MoveTo(zone.Node.Position, PullSeconds).Eased(Ease.InQuart).Then(() => SetDie(null));
                break;

            // A hole that closes in time lets the planet live where the pull left it, torn out of its orbit.
            case (TypePlanet.Antimatter, false):
                holePullTween.Cancel();
                break;
            case (TypePlanet.Fire, true):
                burntFor ??= 0;
                break;
            case (TypePlanet.Fire, false):
                StopBurning();
                break;
            case (TypePlanet.Ice, true) when iceStopCount == Thawed:
                iceStopCount = GameManager.Instance.planetAttacked_IceStopCountMax;
                break;
            case (TypePlanet.Ice, false):
                iceStopCount = Thawed;
                SpinAround();
                break;
        }
    }

    public void CheckGotAttackedByFirePlanet()
    {
        burntFor += Clock.DeltaTime;
        if (burntFor is null or <= 1)
            return;

        burntFor = 0;
        Wound(Damage.Burn, attacker: null);
    }

    /// <summary>Adds what this planet pays to the fight's running reward.</summary>
    public void CaculateReward()
    {
        var (material, stones) = Spoils.OfPlanet(DataPlanet, Type, Dice.Value);
        if (material > 0)
            Pay(TypeMaterial.Default, material, side: -1);
        if (stones > 0)
            Pay(Type.ToMaterial(), stones, side: 1);

        void Pay(TypeMaterial kind, int amount, float side)
        {
            Amounts.Add(ref GameManager.reward.Count(kind), amount);
            var flyOut = Pool.Spawn(RewardMaterialFX.CreateReward()).Get<RewardMaterialFX>()!;
            RewardMaterialFX.AddPool(flyOut);
            flyOut.Init((int)kind, amount, Node.Position + new Vector2(side, 0));
        }
    }

    /// <summary>The planet's sun has fallen. Its record is left as it is.</summary>
    public void FallWithSun()
    {
        if (!DataPlanet.IsDestroyed)
        {
            BlowUp();
            if (Manager.IsEnemy)
                CountKill();
        }

        SetSolid(false);
        if (Manager.IsEnemy)
            CaculateReward();
    }

    static void CountKill()
    {
        DataGameSave.dataLocal.DestroyPlanet++;
        DataGameSave.dataRank.destroy_planet++;
    }

    void Wound(float damage, PlanetController? attacker)
    {
        DataPlanet.HP -= damage;
        hits.Show(Node.Position, Radius);
        CheckDie(attacker);
    }

    void BlowUp()
    {
        Explode();
        Halt();
        Node.Active = false;
    }

    void StopBurning() => burntFor = null;
}
