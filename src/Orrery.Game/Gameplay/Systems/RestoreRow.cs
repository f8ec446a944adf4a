namespace Orrery.Game.Gameplay;

/// <summary>A destroyed planet's countdown, with the button that ends it for diamonds.</summary>
public sealed class RestoreRow : Row
{
    public const float RowWidth = 268;

    readonly Image picture = Picture(null, 28);
    readonly Label countdown = Value(size: 22).Left();

    public RestoreRow(Action onSkip)
    {
        Skip = Button("", onSkip, ButtonStyle.Gold).WithIcon(Icons.Diamond).Small().Sized(96, 44).Named("Restore");
        this.With(picture, countdown, Skip).Gap(14).Padded(16, 4, 4, 4).Wide(RowWidth).Backed(Theme.Panel).Hidden();
    }

    public PillButton Skip { get; }

    /// <summary>A diamond for each minute that has begun.</summary>
    public long Price { get; private set; }

    public void Show(DataPlanet planet, long seconds)
    {
        Active = seconds >= 0;
        if (!Active)
            return;

        Price = seconds / 60 + 1;
        picture.Sprite = PlanetArt.Still((int)planet.skin);
        countdown.Text = Utilities.GetTimeSpanString(seconds, showMinutes: true);
        Skip.Caption.Text = $"{Price}";
    }
}
