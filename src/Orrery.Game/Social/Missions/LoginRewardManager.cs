namespace Orrery.Game.Social;

/// <summary>The page of login rewards, with a cell for each day.</summary>
public sealed class LoginRewardManager : Component
{
    public static Element Build() =>
        new Grid(4, 12, new LoginRewardManager()).With(RewardLogin.ListReards.Select(_ => LoginRewardItem.Build()))
            .Padded(ThumbRoom, 0);

    public static Sprite? getSpriteFromRewardInfo(RewardLogin info) => info.type switch
    {
        RewardLogin.Type.Diamond => Icons.Diamond,
        RewardLogin.Type.RockEffect => Icons.EffectStone((int)TypeMaterial.Fire),
        RewardLogin.Type.RockRandom => Icons.ColorfulStone,
        RewardLogin.Type.RecoverTime => Icons.Restore,
        RewardLogin.Type.Planet => PlanetArt.Still((int)PLanetName.Earth),
        RewardLogin.Type.AsteroidBelt => MeteorArt.Belt,
        _ => null,
    };

    // Filled at each showing, so that the page is in the language of the moment.
    protected override void OnEnable()
    {
        foreach (var (child, reward) in Node.Children.Zip(RewardLogin.ListReards))
        {
            var cell = child.Get<LoginRewardItem>();
            cell?.Setup(reward);
            cell?.setIcon(getSpriteFromRewardInfo(reward));
        }
    }
}
