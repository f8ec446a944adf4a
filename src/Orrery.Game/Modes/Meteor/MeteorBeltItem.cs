namespace Orrery.Game.Modes;

/// <summary>A meteor of the belt or of the fall. Its node is tagged <see cref="Tags.Meteor"/>.</summary>
public sealed partial class MeteorBeltItem : Component
{
    const float SPEED = 0.5f;

    /// <summary>Decides what a meteor gives beyond its own reward, and whether it keeps its wounds.</summary>
    public enum METEOR_TYPE { METEORITE, MONO_COLOR, MULTI_COLOR, DIAMOND, BIG_METEOR_1, BIG_METEOR_2 }

    public METEOR_TYPE meteorType;

    /// <summary>The name of the <see cref="LootKind"/> that a meteor of one element gives.</summary>
    public string effectType = "";

    /// <summary>What it does to a planet or to the sun.</summary>
    public float dame = 2;
    public float hp = 2;
    public int startHP = 1;

    /// <summary>How near a shot must pass to be bent towards it.</summary>
    public float gravityRange = 5;

    public DataReward reward = new();
    public MeteorBelt meteorBelt = null!;

    Vector2? direction;

    public bool IsBig => meteorType is METEOR_TYPE.BIG_METEOR_1 or METEOR_TYPE.BIG_METEOR_2;

    public void SetData(int hp, int dame, DataReward reward)
    {
        this.hp = startHP = hp;
        this.dame = dame;
        this.reward = reward;
        UpdateHPBar();
    }

    /// <summary>Takes a planet's hit. It takes more than the hit points that are left to break a meteor.</summary>
    public void GetHit(float dame, IReadOnlyList<Template> EffectDestroy)
    {
        hp -= dame;
        RememberHp(hp < 0 ? GameManager.BIG_METEOR_MAX_HP : hp);
        UpdateHPBar();
        if (hp >= 0)
            return;

        Burst(EffectDestroy);
        if (IsBig)
            Effects.Play(Effects.SunDeath, Node.Position, Radius / 2);
        meteorBelt.AddReward(this, IsBig ? MeteorBelt.BigMeteor : MeteorBelt.NormalMeteor);
        Node.Active = false;
    }

    /// <summary>Puts the meteor somewhere in the fall's field, shifted so far to the right and up.</summary>
    public void SendUpstream(float offset)
    {
        const float limit = MeteorBelt.METEOR_FALL_LIMIT;
        Rigid.Teleport(new(offset + Dice.Range(-limit, limit), offset + Dice.Range(-limit, limit)));
        FadeIn();
    }

    protected override void OnStart()
    {
        UpdateHPBar();
        if (!MeteorBelt.isMeteorFall)
            direction = new Vector2(Dice.Between(-1, 0), Dice.Between(-1, 0)).Normalized() * SPEED;
    }

    protected override void OnUpdate() => Rigid.Velocity = direction ?? Rigid.Velocity;

    protected override void OnContactBegin(CircleCollider other)
    {
        if (other.Node.Tag != Tags.Sun)
            return;

        Burst(Effects.Explosions);
        SendUpstream(MeteorBelt.METEOR_FALL_LIMIT);
        MainPlanetController.Instance.GetDamage(dame, PlanetController.Owner.Enemy);
    }

    /// <summary>Each big kind keeps its wounds from visit to visit.</summary>
    void RememberHp(float left)
    {
        if (meteorType == METEOR_TYPE.BIG_METEOR_1)
            GameManager.bigMeteorHp1 = left;
        else if (meteorType == METEOR_TYPE.BIG_METEOR_2)
            GameManager.bigMeteorHp2 = left;
    }
}
