namespace Orrery.Game.Art;

/// <summary>One of the two players of a fight, in the colour of their side.</summary>
public sealed class Contender : Column
{
    readonly Label name = PlayerText(size: 30).Sized(Length.Fill, 52), level = Value();

    public Contender(Color color)
    {
        var ring = Theme.Pill(Palette.Sky) with { Edge = color, EdgeWidth = 4, Glow = color.WithAlpha(0.55f), GlowSize = 18 };
        this.With(Layered(Avatar).Padded(9).Backed(ring), name.Padded(0, 10, 0, 0), level.Tinted(color)).Gap(4).FillWidth();
    }

    public Image Avatar { get; } = Picture(null, 184);

    public void Show(DataGameServer player) => (name.Text, level.Text, Avatar.Sprite) =
        (player.ShownName, "Lv " + player.level, Avatars.At(player.rankChartId));
}
