namespace Orrery.Game.Social;

/// <summary>A planet's picture under its name.</summary>
public readonly record struct AvatarScrollerItem(PLanetName name, Sprite sprite);

/// <summary>Lists the planets' pictures two to a row, with the selected planet's skin ticked.</summary>
/// <param name="onPick">What a tap on a picture does.</param>
public sealed class AvatarScroller(RecyclingList mainScroller, Action<PLanetName> onPick) : Component
{
    readonly Scroller<AvatarScrollerItem> scroller =
        new(mainScroller, new Template(() => AvatarScrollCellView.Build(onPick)), cellSize: 200, subCellsNumber: 2);

    /// <summary>The list has no rows until this has run.</summary>
    public void Refresh() => scroller.Set(Kinds.Planets.Select(name => new AvatarScrollerItem(name, PlanetArt.Still((int)name))));
}

/// <summary>A row of two pictures. Those that the player's level has not reached cannot be picked.</summary>
public sealed class AvatarScrollCellView(Action<PLanetName> onPick) : CellView
{
    readonly Half[] halves = [new(), new()];

    public static Node Build(Action<PLanetName> onPick)
    {
        var cell = new AvatarScrollCellView(onPick);
        return Row(cell).With(cell.halves);
    }

    public override void SetData<T>(T[] list, int startIndex)
    {
        foreach (var (offset, half) in halves.Index())
        {
            half.Active = startIndex + offset < list.Length;
            if (half.Active && list[startIndex + offset] is AvatarScrollerItem item)
                half.Show(item, onPick);
        }
    }

    sealed class Half : Tile
    {
        const float LockedAlpha = 0.35f;

        readonly Image image = Picture(null, 140);
        readonly Element tick = AvatarCell.Tick();

        public Half() => this.With(image, tick).Sized(200).Backed(Theme.Card);

        public void Show(AvatarScrollerItem item, Action<PLanetName> onPick)
        {
            Name = item.name.ToString();
            image.Sprite = item.sprite;
            Clicked = () => onPick(item.name);
            Interactable = (int)item.name < DataGameSave.dataServer.level;
            Alpha = Interactable ? 1 : LockedAlpha;
            if (SpaceManager.InstanceOrNull?.PlanetSelect.OrNull()?.DataPlanet is { } planet)
                tick.Active = planet.skin == item.name;
        }
    }
}
