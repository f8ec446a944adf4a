namespace Orrery.Game.Modes;

// A swallowed stone's reward bursts out of the hole and flies to the currency bar.
public sealed partial class BlackHole
{
    const int MaterialPerPickUp = 5000;
    const float BurstSeconds = 1.2f, DiamondFlightSeconds = 3;

    /// <summary>How far from the centre a pick-up may appear, in radii of the core.</summary>
    const float BurstReach = 2;

    static readonly Template diamond = new(() => Picture(Icons.Diamond, 44).Floating(Anchor.Center).Named("Diamond pick-up"));

    static readonly (TypeMaterial Element, string Name)[] PickUpNames =
    [
        (TypeMaterial.Air, "air"), (TypeMaterial.Antimatter, "antimater"), (TypeMaterial.Fire, "fire"),
        (TypeMaterial.Gravity, "gravity"), (TypeMaterial.Ice, "ice"),
    ];

    public void SpawnRewardVisual(DataReward reward)
    {
        // A pick-up shows its amount times the booster, which the black hole does not pay.
        var piles = reward.material / MaterialPerPickUp + 1;
        var shown = (float)(reward.material / piles) / DataGameSave.dataLocal.itemX2.multiplyNumber;
        Burst(piles, point => CollectMaterialFx.OnCanvas(point).SetFx(shown, TypePlanet.Default));
        Burst(reward.diamond / reward.diamond switch { > 500 => 50, > 100 => 10, _ => 1 }, FlyDiamond);
        foreach (var (element, name) in PickUpNames)
            Burst(reward.Count(element), point => CollectMaterialFx.OnCanvas(point).SetFxMeteor(name));
    }

    static void FlyDiamond(Vector2 from)
    {
        var gem = Pool.Spawn(diamond, from, Popups.CanvasFX);
        gem.MoveTo(MoneyManager.Instance.DesDiamond.Position, DiamondFlightSeconds).Eased(Ease.InCubic).Then(() => Pool.Despawn(gem));
    }

    void Burst(int count, Action<Vector2> spawnAt)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(Dice.Decor.Range(-1, 1), Dice.Decor.Range(-1, 1)) * BurstReach * CoreRadius;
            Node.Delay(Dice.Decor.Range(0, BurstSeconds), () =>
            {
                // Pick-ups are drawn over the popups, and would hide the result.
                if (!Popups.IsShowed)
                    spawnAt(Camera.Main!.WorldToCanvas(Node.Position + offset));
            });
        }
    }
}
