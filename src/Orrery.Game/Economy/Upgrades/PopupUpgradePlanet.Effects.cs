namespace Orrery.Game.Economy;

// Giving a plain planet an element's effect.
public sealed partial class PopupUpgradePlanet
{
    /// <summary>The element on display, or Default after the last of them.</summary>
    TypePlanet showingParticlePlanetEffect = TypePlanet.Default;

    public void OnEffect()
    {
        ShowTab(Tab.Effect);
        showingParticlePlanetEffect = Planet.Type.IsElement() ? Planet.Type : TypePlanet.Ice;
        SetParticlePlanetEffect();
    }

    public void OnNextPlanetEffect(bool next)
    {
        var stepped = (int)showingParticlePlanetEffect + (next ? 1 : -1);
        showingParticlePlanetEffect = (TypePlanet)Math.Clamp(stepped, 0, (int)TypePlanet.Default);
        SetParticlePlanetEffect();
    }

    /// <param name="type">The number of a <see cref="TypePlanet"/>.</param>
    public void OnPressPlanetEffects(int type)
    {
        if (!FindPlanet())
            return;

        // A refusal leaves the page as it was shown; the pressed element shows at the next step of the arrows.
        showingParticlePlanetEffect = (TypePlanet)type;
        if (OnAddEffect())
            SetParticlePlanetEffect();
    }

    /// <returns>Whether the element on display was added. A refusal is explained, and costs nothing.</returns>
    public bool OnAddEffect()
    {
        var element = showingParticlePlanetEffect;
        if (UpgradeRules.EffectRefusal(Planet.Type, element, Wallet) is { } refusal)
        {
            PopupConfirm.Tell("Oops", refusal);
            return false;
        }

        Wallet[element.ToMaterial()] -= UpgradeRules.EffectPrice(element);
        if (UpgradeRules.EffectLapses(element))
            Record.addedEffectTick = Clock.UtcNow.Ticks;
        Planet.SetType(element);
        DataGameSave.Save();

        Planet.UpdateSkin();
        Planet.UpdateEffectOutside(true);
        SetCostEffects();
        Celebrate(Effects.ElementGained[(int)element]);
        return true;
    }

    public void SetParticlePlanetEffect()
    {
        var element = showingParticlePlanetEffect;
        detailTxt_Name.Text = TextMan.Get(element.ToString()).ToUpperInvariant();
        detailTxt_Name.Color = PlanetShowcase.ColorOf(element);
        effectTxt_Info.Text = TextMan.Get(element.ToString().ToLowerInvariant() + "transform");
        effectPreview.Show(Record.skin, element);
        SetCostEffects();
    }

    public void SetCostEffects()
    {
        foreach (var (element, label) in elementBalances)
            label.Text = Utilities.MoneyShorter(Wallet.GetNumberStone(element));
    }
}
