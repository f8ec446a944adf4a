namespace Orrery.Game.Economy;

/// <summary>Changes the selected planet's element: a plain planet's for one of that element, any other's for diamonds.</summary>
public sealed partial class PopupTransformPlanet : Popups
{
    const string Path = "Pop-ups/Transform Planet/Popup Transform Planet";

    /// <summary>By element.</summary>
    static readonly (string Content, string Icon)[] Texts =
    [
        (TextConstants.ContentAntimatter, TextConstants.M_Antimatter),
        (TextConstants.ContentGravity, TextConstants.M_Gravity),
        (TextConstants.ContentIce, TextConstants.M_Ice),
        (TextConstants.ContentFire, TextConstants.M_Fire),
        (TextConstants.ContentAir, TextConstants.M_Air),
    ];

    /// <summary>The element on display, which is kept from one opening to the next.</summary>
    TypePlanet IdPlanet = TypePlanet.Gravity;

    public static bool IsShow => Existing<PopupTransformPlanet>() is { IsOpen: true };

    static PlanetController? Planet => SpaceManager.Instance.PlanetSelect.OrNull();

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    public static void Show() => CheckInstance<PopupTransformPlanet>(Path).Appear();

    public void SetData()
    {
        if (Planet is not { } planet)
            return;

        var isPlain = planet.Type == TypePlanet.Default;
        var isOwn = planet.Type == IdPlanet;
        var (content, icon) = Texts[(int)IdPlanet];
        AnimMain.Show(planet.DataPlanet.skin, IdPlanet);
        TxtContent.Text = TextMan.Get(content);
        TxtPrice.Text = isPlain ? $"{icon} x1"
            : isOwn ? TextMan.Get("USING")
            : $"{UpgradeRules.TransformDiamonds}{TextConstants.M_Money}";
        BtnTransform.Active = !isOwn;
        BtnTransform.Interactable = !isPlain || Wallet.GetNumberStone(IdPlanet) > 0;
    }

    public void OnChange(int step)
    {
        if (GameStatics.IsAnimating)
            return;

        IdPlanet = (TypePlanet)(((int)IdPlanet + step + Texts.Length) % Texts.Length);
        SetData();
    }

    public void OnTransform() => CloseThen(Transform);

    public void OnClose() => CloseThen(SpaceManager.Instance.Deselect);

    public override void Appear()
    {
        SetData();
        base.Appear();
    }

    void Transform()
    {
        if (Planet is not { } planet || !TryPay(planet))
            return;

        // The new element is for good: the stamp of an earlier passing effect would take it away again.
        planet.DataPlanet.addedEffectTick = -1;
        planet.UpgradeChange(IdPlanet);
        Effects.Play(Effects.ElementGained[(int)IdPlanet], planet.Node.Position, planet.Radius * 2);
        SpaceManager.Instance.HideFxBack();
        Wallet.TransformPlanet++;
        DailyMissions.Advance(DailyQuests.TransformPlanet);
        AnalyticsManager.TrackTransformPlanet(IdPlanet);
        DataGameSave.Save();
    }

    bool TryPay(PlanetController planet)
    {
        if (planet.Type == TypePlanet.Default)
        {
            // An effect can wear off while the popup shows the price in diamonds.
            if (Wallet.GetNumberStone(IdPlanet) <= 0)
                return false;

            Wallet[IdPlanet.ToMaterial()]--;
            return true;
        }

        if (Wallet.Diamond < UpgradeRules.TransformDiamonds)
        {
            PopupShop.Show(isDiamond: true);
            return false;
        }

        Wallet.Diamond -= UpgradeRules.TransformDiamonds;
        return true;
    }
}
