namespace Orrery.Game.UI;

// What the bar's buttons do.
public sealed partial class MoneyManager
{
    const float RowOut = -85, RowIn = 155;
    const float SlideSeconds = 0.5f, Stagger = 0.15f;

    /// <summary>Whether the element rows are out.</summary>
    public bool isOpen { get; private set; }

    public void OnShop(bool isDiamond)
    {
        if (!TutMan.WasTut(TutMan.CanPressButtonGameplay_TutKey) || GameStatics.IsAnimating)
            return;

        PopupShop.Show(isDiamond);
        Sounds.PlayClick();
    }

    /// <summary>
    /// Slides the five element rows out or in, and holds the input lock until the last has arrived. The arrow that offers to open
    /// them goes as they start out, and comes back once they are all in.
    /// </summary>
    public void OnOpenListMaterial()
    {
        if (GameStatics.IsAnimating)
            return;

        var opening = !isOpen;
        if (opening)
            OjArrow.Active = false;
        GameStatics.IsAnimating = true;
        var seconds = Slide(isOpen ? [.. Enumerable.Reverse(elementRows)] : elementRows);
        Node.Delay(seconds, () =>
        {
            if (!opening)
                OjArrow.Active = true;
            GameStatics.IsAnimating = false;
            isOpen = opening;
        });
    }

    /// <summary>Slides the first four rows, without holding the lock.</summary>
    public void OnMenu()
    {
        if (GameStatics.IsAnimating)
            return;

        if (!isOpen)
            OjArrow.Active = false;
        Slide(elementRows[..4]);
        isOpen = !isOpen;
    }

    /// <summary>Stops the planets of the home system, or lets them go on.</summary>
    public void OnPressed_Pause()
    {
        if (PlayScenesManager.InstanceOrNull is not { } home)
            return;

        home.pausingSpins = !home.pausingSpins;
        if (!home.pausingSpins)
            SpaceManager.Instance.ResumePlanet();
    }

    public static void MoveMaterial(Node rect, Action? callback) => KyvTween.MoveAnchorX(rect, RowOut, 1, callback);

    /// <returns>The seconds until the last row has arrived.</returns>
    float Slide(Element[] rows)
    {
        var (goal, ease) = isOpen ? (RowIn, Ease.InOutBack) : (RowOut, Ease.OutBack);
        foreach (var (place, row) in rows.Index())
            row.MoveLocalXTo(goal, SlideSeconds).Eased(ease).After(place * Stagger);

        Sounds.PlayClick();
        return (rows.Length - 1) * Stagger + SlideSeconds;
    }
}
