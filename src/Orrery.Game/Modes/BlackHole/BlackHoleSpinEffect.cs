/*
 * Carries one dropped stone from the release of the pointer to its end in the hole. Drop builds
 * the node, selects the kind and uses up the stone, so the reward is paid before the fall begins.
 * OnUpdate then steers the spiral from the stone's age until it is close enough or too old, and
 * DoBlackHoleEffect shows the reward. Meanwhile the reward sits in BlackHole.flyingRewards, which
 * is how an interrupted fall can still be announced later.
 */
namespace Orrery.Game.Modes;

/// <summary>A dropped stone, which circles clockwise into the hole, ever faster, tighter and smaller.</summary>
public sealed class BlackHoleSpinEffect(BlackHole blackHole) : Component
{
    const float START_SPEED = 500, ACCELERATE = 70;
    /// <summary>
    /// The scale is 1 - 0.1 * age, which reaches zero at 10 seconds, just when
    /// MAX_EFFECT_SPINNING_TIME ends the fall. Raising either the shrinking speed or that time
    /// alone would let the scale turn negative.
    /// </summary>
    const float START_SIZE = 1, SMALLING_SPEED = 0.1f;
    const float GRAVITY_RATE_START = 0.4f, GRAVITY_RATE_ACCELERATE = 0.01f;
    const float DESROY_RANGE = 1.2f, MAX_EFFECT_SPINNING_TIME = 10;
    const float StoneWidth = 2.6f, TumbleSpeed = -160;

    readonly Body body = new();
    DataReward reward = null!;
    float age;

    /// <summary>Uses up a stone of a kind, and lets it fall from a point of the world.</summary>
    public static void Drop(BlackHole blackHole, BlackHole.Kind_Of_Stone kind, Vector2 position)
    {
        var stone = new BlackHoleSpinEffect(blackHole);
        var tint = StoneOdds.ElementOf(kind) is { } element ? Icons.ElementColor((int)element) : Palette.Gold;
        Scene.Add(new Node("Stone", stone, stone.body,
            new SpriteRenderer(Icons.Stone((int)kind), StoneWidth) { Order = DrawOrder.Planet },
            new TrailRenderer { Seconds = 0.9f, StartWidth = 1.1f, Colors = Gradient.FadeOut(tint), Order = DrawOrder.Trail })
        {
            LocalPosition = position,
        });
        // Must come before StartSpinning, because ConsumeStone takes the stone from the selected
        // kind and rolls for it.
        blackHole.current = kind;
        stone.StartSpinning();
    }

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        var offset = Node.Position - blackHole.Node.Position;
        var outwards = offset.Normalized();
        var speed = START_SPEED + ACCELERATE * age;
        var gravityRate = GRAVITY_RATE_START + GRAVITY_RATE_ACCELERATE * age;
        // The negated outward part is the pull. Its share grows from 0.4 at the start to 0.5 after
        // 10 seconds, which tightens the circle.
        body.Velocity = -(outwards.Perpendicular() + outwards * gravityRate) * Clock.DeltaTime * speed;
        Node.Scaled(START_SIZE - SMALLING_SPEED * age);
        Node.Rotation = TumbleSpeed * age;
        // The time limit gives a stone that never comes within range the same ending, so its
        // reward is still shown.
        if (offset.Length() < DESROY_RANGE || age > MAX_EFFECT_SPINNING_TIME)
            DoBlackHoleEffect();
    }

    void StartSpinning()
    {
        reward = blackHole.ConsumeStone();
        BlackHole.flyingRewards.Add(reward);
    }

    /// <summary>
    /// Pays nothing, as ConsumeStone has done that. The reward leaves the list so that it is not
    /// announced again as missed; if the end of the visit has already cleared the list, Remove
    /// simply finds nothing.
    /// </summary>
    void DoBlackHoleEffect()
    {
        blackHole.Gulp();
        Effects.Play(Effects.Hit, Node.Position, StoneWidth / 2);
        blackHole.SpawnRewardVisual(reward);
        BlackHole.flyingRewards.Remove(reward);
        Node.Hidden().Destroy();
    }
}
