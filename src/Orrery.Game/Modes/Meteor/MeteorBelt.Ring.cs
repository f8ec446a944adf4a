/*
 * Fills the ring with meteors when a run begins. OnUpdate first calls SetupMeteorBeltLevel, since
 * the numbers of meteors come from level, and then CreateMeteorBelt, which spawns stones, special
 * meteors and the two big kinds. They all pass through CreateMeteorObject, which hangs them under
 * the ring node and enters them in listMeteors. Stones and big meteors then get their strengths
 * through SetData, while special ones keep those of their template.
 */
namespace Orrery.Game.Modes;

// The building of the ring round the player's system.
public sealed partial class MeteorBelt
{
    public const float SPAWN_RANGE = 300;

    const float BIG_METEOR_MIN_DISTANCE = 100, BIG_METEOR_MAX_DISTANCE = 300;
    const float MIN_SPIN_RATE = 0.2f, MAX_SPIN_RATE = 1;
    const int HP_METEORITE_SMALL = 30, HP_METEORITE_MEDIUM = 60, HP_METEORITE_BIG = 100;
    const int DAME_METEORITE_SMALL = 30, DAME_METEORITE_MEDIUM = 60, DAME_METEORITE_BIG = 100;
    const int BigMeteorDamage = 99_999;
    const float RoomRoundSystem = 6;

    readonly Node ring = new("Ring");
    BeltLevel level = null!;
    float SUN_RADIUS;

    /// <summary>Every meteor of the ring, whole or broken.</summary>
    public static ref List<MeteorBeltItem> listMeteors => ref PerRun.Object<List<MeteorBeltItem>>(() => []);

    /// <summary>Whether the ring has been built.</summary>
    public bool spawnMeteor { get; private set; }

    /// <summary>
    /// An index of 0 gives -1 and an index of 1 gives 1, so the result is never 0.
    /// </summary>
    public static int RandomSign() => Dice.Index(2) * 2 - 1;

    /// <summary>Any point between two distances from the sun, all equally likely.</summary>
    public Vector2 GetRandomPosition(float minDistance, float maxDistance)
    {
        var direction = Vectors.FromAngle(Dice.Range(0, 360));
        // Area grows with the square of the distance, so the roll is made between the squares and
        // the root taken after. Between 100 and 300 half the points lie beyond about 224; a plain
        // roll would put the middle at 200 and crowd the inside.
        var distance = MathF.Sqrt(Dice.Range(minDistance * minDistance, maxDistance * maxDistance));
        return sun.Position + direction * distance;
    }

    /// <summary>
    /// The template's node must carry a MeteorBeltItem. The caller may still change the meteor
    /// after it is listed.
    /// </summary>
    public MeteorBeltItem CreateMeteorObject(Template source, Vector2 pos)
    {
        var meteor = source.Spawn(pos, ring).Get<MeteorBeltItem>()!;
        meteor.reward.Add(new() { toy5 = Toy(1), toy4 = Toy(2), toy3 = Toy(5), toy2 = Toy(10), toy1 = Toy(20) });
        meteor.meteorBelt = this;
        // The lower limit keeps the rock turning, and the sign picks which way.
        meteor.Rotator.angle = Dice.Range(MIN_SPIN_RATE, MAX_SPIN_RATE) * RandomSign();
        listMeteors.Add(meteor);
        return meteor;

        // The roll must not exceed the chance, so Toy(5) gives one toy for a roll of 1 to 5 and
        // none from 6 up.
        static int Toy(int chancesIn999) => Dice.Between(1, 999) <= chancesIn999 ? 1 : 0;
    }

    protected override void OnDestroy()
    {
        // A belt that is no longer the instance leaves the list alone, since it may hold another
        // belt's meteors.
        if (IsInstance)
            listMeteors = [];
        base.OnDestroy();
    }

    /// <summary>
    /// The fall has a level of its own and ignores the one chosen in the popup.
    /// </summary>
    void SetupMeteorBeltLevel() => level = isMeteorFall ? BeltLevel.Fall : BeltLevel.Of(GameManager.meteorBeltLevel);

    void CreateMeteorBelt()
    {
        // Set before the spawns, which use it as the inner edge so that stones and special meteors
        // start outside the player's system.
        SUN_RADIUS = spaceMananger.SpaceRadius + RoomRoundSystem;
        listMeteors = [];
        Node.Add(ring).Alpha = 0;
        ring.FadeTo(1, 0.6f);

        SpawnMeteorite();
        SpawnSpecialMeteorite();
        SpawnBigMeteor(MeteorKinds.bigMeteor1, GameManager.bigMeteorHp1);
        SpawnBigMeteor(MeteorKinds.bigMeteor2, GameManager.bigMeteorHp2);
    }

    void SpawnMeteorite()
    {
        (int Hp, int Damage, int Material, float Pull, float Scale)[] sizes =
        [
            (HP_METEORITE_SMALL, DAME_METEORITE_SMALL, level.REWARD_METEORITE_SMALL, 50, 2),
            (HP_METEORITE_MEDIUM, DAME_METEORITE_MEDIUM, level.REWARD_METEORITE_MEDIUM, 120, 3),
            (HP_METEORITE_BIG, DAME_METEORITE_BIG, level.REWARD_METEORITE_BIG, 180, 4),
        ];
        for (var i = 0; i < level.METEORITE_NUMBER; i++)
        {
            var meteor = CreateMeteorObject(Dice.Pick(MeteorKinds.stones), GetRandomPosition(SUN_RADIUS, SPAWN_RANGE));
            // One pick settles strength, material, pull and scale together, so a stone of 100 hit
            // points is also the one drawn at scale 4.
            var size = Dice.Pick(sizes);
            meteor.SetData(size.Hp, size.Damage, new() { material = size.Material });
            meteor.gravityRange = size.Pull;
            meteor.Node.Scaled(size.Scale);
        }
    }

    void SpawnSpecialMeteorite()
    {
        // The number holds for each element: 2 would place two meteors of every element's kind.
        foreach (var element in MeteorKinds.Elements)
            Scatter(element, level.MONO_COLOR_NUMBER);
        Scatter(MeteorKinds.colorful, level.MULTI_COLOR_NUMBER);
        Scatter(MeteorKinds.diamond, level.DIAMOND_NUMBER);

        void Scatter(Template kind, int count)
        {
            for (var i = 0; i < count; i++)
                CreateMeteorObject(kind, GetRandomPosition(SUN_RADIUS, SPAWN_RANGE));
        }
    }

    void SpawnBigMeteor(Template src, float hp)
    {
        for (var i = 0; i < level.BIG_METEOR_EACH_NUMBER; i++)
        {
            // Made anew for each meteor, because SetData keeps the object it is given.
            var prize = new DataReward { material = Dice.Between(90_000, 109_999), diamond = Dice.Between(80, 100) };
            foreach (var element in Kinds.Elements)
                prize.Count(element) = Dice.Between(1, 2);
            // The hit points are those that RememberHp last stored, so a big meteor wounded on an
            // earlier visit comes back wounded. The cast drops any fraction.
            CreateMeteorObject(src, GetRandomPosition(BIG_METEOR_MIN_DISTANCE, BIG_METEOR_MAX_DISTANCE))
                .SetData((int)hp, BigMeteorDamage, prize);
        }
    }
}
