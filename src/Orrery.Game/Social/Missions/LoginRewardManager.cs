using System.Globalization;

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
        foreach (var (cell, reward) in Node.Children.Zip(RewardLogin.ListReards))
            cell.Get<LoginRewardItem>()?.Setup(reward);
    }
}

/// <summary>One day's cell.</summary>
public sealed class LoginRewardItem : Component
{
    readonly Label txtDay = Note(), txtAmount = Value(size: 28);
    readonly Image imgRewardIcon = Picture(null, 84);

    public static Element Build()
    {
        var cell = new LoginRewardItem();
        return Column(cell, cell.txtDay, cell.imgRewardIcon, cell.txtAmount).Gap(6).Sized(Length.Fill, 190).Backed(Theme.Card);
    }

    public void Setup(RewardLogin info)
    {
        var amount = info.amount.ToString(CultureInfo.InvariantCulture);
        txtDay.Text = TextMan.Get("Ngày ") + info.day;
        txtAmount.Text = info.type == RewardLogin.Type.RecoverTime ? TextMan.Duration(amount + "s") : amount;
        imgRewardIcon.Sprite = LoginRewardManager.getSpriteFromRewardInfo(info);
    }
}
