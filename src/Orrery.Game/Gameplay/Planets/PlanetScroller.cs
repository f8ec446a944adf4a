namespace Orrery.Game.Gameplay;

/// <summary>The upgrade screen's strip of the player's orbits, which slides to keep the selected planet in its middle.</summary>
public sealed class PlanetScroller : Component
{
    const int LeastCells = 10;
    const float scrollUnit = 250;

    readonly Element strip = new("Planets");
    readonly List<PlanetCellView> cells = [];
    Action<PlanetController> onPick = null!;

    /// <summary>The orbit that the strip is scrolled to.</summary>
    public static ref int currentPosIndex => ref PerRun.Value(0);

    /// <summary>The strip's template, as wide as its parent.</summary>
    /// <param name="onPick">Called when a planet in the strip is tapped.</param>
    public static Element Build(out PlanetScroller scroller, Action<PlanetController> onPick)
    {
        scroller = new PlanetScroller { onPick = onPick };
        return new Element("Planet strip", scroller, scroller.strip) { Clips = true }
            .Sized(Length.Fill, PlanetCellView.Side * 2.4f);
    }

    public void RefreshActives()
    {
        var system = SpaceManager.Instance;
        while (cells.Count < Math.Max(LeastCells, system.ListSpace.Count))
        {
            var cell = new PlanetCellView();
            strip.Add(cell.Build(onPick).Named($"Planet {cells.Count + 1}").Floating(Anchor.Center, cells.Count * scrollUnit));
            cells.Add(cell);
        }

        for (var orbit = 0; orbit < cells.Count; orbit++)
            cells[orbit].SetData(system.ListSpace.ElementAtOrDefault(orbit)?.Planet);
        GoToPlanetPos(system.PlanetSelect?.Manager.IndexSpace ?? 0);
    }

    public void GoToPlanetPos(int idx)
    {
        if (idx < 0 || idx >= SpaceManager.Instance.ListSpace.Count)
            return;

        currentPosIndex = idx;
        strip.CancelTweens();
        strip.MoveLocalXTo(-idx * scrollUnit, 0.2f).Eased(Ease.OutQuad);
    }
}
