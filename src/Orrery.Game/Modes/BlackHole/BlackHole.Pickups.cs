namespace Orrery.Game.Modes;

// A swallowed stone's reward bursts out of the hole and flies to the currency bar.
public sealed partial class BlackHole
{
    const int MaterialPerPickUp = 5000;
    const float BurstSeconds = 1.2f, DiamondFlightSeconds = 3;

    /// <summary>How far from the hole's centre a pick-up may start, in world units on each axis.</summary>
    const float Scatter = 2;

    static readonly Template diamond = new(() => Picture(Icons.Diamond, 44).Floating(Anchor.Center).Named("Diamond pick-up"));

    /// <summary>Over the currency bar, but under the popups.</summary>
    readonly Canvas pickUps = new("Pick-ups", CanvasOrder.Currency + 1);

    public void SpawnRewardVisual(DataReward reward)
    {
        var piles = reward.material / MaterialPerPickUp + 1;
        var diamondsPerPickUp = reward.diamond switch { > 500 => 50, > 100 => 10, _ => 1 };
        Burst(piles, point => Label(point, fx => fx.SetFxGathered(reward.material / piles)));
        Burst(reward.diamond / diamondsPerPickUp, FlyDiamond);
        foreach (var element in LootKind.Elements)
            Burst(element.Count(reward), point => Label(point, fx => fx.SetFxMeteor(element.Name)));

        Node Label(Vector2 point, Action<CollectMaterialFx> show) => CollectMaterialFx.OnCanvas(point, pickUps).Set(show).Node;
    }

    Node FlyDiamond(Vector2 from)
    {
        var gem = Pool.Spawn(diamond, from, pickUps);
        gem.MoveTo(MoneyManager.Instance.DesDiamond.Position, DiamondFlightSeconds)
            .Eased(Ease.InCubic).Then(() => Pool.Despawn(gem));
        return gem;
    }

    /// <summary>Starts each pick-up near the hole, a moment after the others. A jackpot's are smaller.</summary>
    void Burst(int count, Func<Vector2, Node> spawnAt)
    {
        var scale = Math.Clamp(5 / MathF.Sqrt(count), 0.65f, 1);
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(Dice.Decor.Range(-Scatter, Scatter), Dice.Decor.Range(-Scatter, Scatter));
            var point = Camera.Main!.WorldToCanvas(Node.Position + offset);
            Node.Delay(Dice.Decor.Range(0, BurstSeconds),
                () => spawnAt(point).Scaled(0).ScaleTo(scale, 0.25f).Eased(Ease.OutBack));
        }
    }
}
