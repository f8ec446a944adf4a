namespace Orrery.Game.Economy;

/// <summary>One of a planet's strengths: what it gives, its level in pips, and the button that buys the next.</summary>
sealed class StatCard : Row
{
    const float RiseSeconds = 0.25f;

    readonly ProgressBar bar = Bar(height: 18).Set(it => it.Segments = UpgradeRules.TopLevel);

    public StatCard(PlanetStat stat, Action onBuy, params IEnumerable<Label> details)
    {
        Buy = PriceButton(stat.ToString(), Icons.Material, onBuy).Wide(180);
        this.With(Column(Row(Caption(stat.ToString(), 28).Left()).With(details).Gap(22).FillWidth(), bar).FillWidth(), Buy)
            .Gap(24).Padded(24, 0, 18, 0).Backed(Theme.Card).Fill();
    }

    public PillButton Buy { get; }

    /// <param name="price">That of the next level; none at the top.</param>
    public void Show(int level, int? price)
    {
        SetBar(level);
        Buy.WithIcon(price is null ? null : Icons.Material);
        Buy.Caption.Text = price is { } amount ? Utilities.MoneyShorter(amount, 1) : TextMan.Get("Max");
    }

    /// <summary>Fills the pips up to a level that has just been bought, and throws sparks from the last.</summary>
    public void Rise(int level, int? price)
    {
        var from = bar.FillAmount;
        Show(level, price);
        bar.TweenValue(from, bar.FillAmount, RiseSeconds, share => bar.FillAmount = share).Eased(Ease.OutCubic);
        var lastPip = new Vector2(bar.Size.X * ((level - 0.5f) / UpgradeRules.TopLevel - 0.5f), 0);
        Effects.Play(Effects.StarBurst, bar.ToWorld(lastPip), 18, bar);
        Buy.Pulse(1.08f);
    }

    void SetBar(int level)
    {
        bar.CancelTweens();
        bar.FillAmount = (float)level / UpgradeRules.TopLevel;
    }
}
