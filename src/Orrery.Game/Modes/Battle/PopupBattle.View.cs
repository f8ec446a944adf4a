namespace Orrery.Game.Modes;

public sealed partial class PopupBattle
{
    const int FiercestSun = 99;

    readonly Side mine = new(Palette.Cyan), theirs = new(Palette.Red);
    readonly Label versus = Title("VS", 64).Tinted(Palette.Gold);

    static Sprite bossAvatar => SunArt.Frames(FiercestSun, enemy: true)[0];

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupBattle();
        return Dialog(popup, "Battle",
            Row(popup.mine, popup.versus.Wide(110).At(0, 44), popup.theirs).Gap(0).Padded(0, 20).FillWidth(),
            Actions(Button("Fight", popup.OnOk, ButtonStyle.Danger).WithGlyph(Glyphs.Swords).Named("OK")));
    }

    void PlayClash()
    {
        mine.At(-70, 0).MoveLocalXTo(0, 0.45f).Eased(Ease.OutBack);
        theirs.At(70, 0).MoveLocalXTo(0, 0.45f).Eased(Ease.OutBack);
        versus.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).After(0.2f);
    }

    /// <summary>One of the two players, in the colour of their side.</summary>
    sealed class Side : Column
    {
        readonly Label name = PlayerText(size: 30).Sized(Length.Fill, 52), level = Value();

        public Side(Color color)
        {
            var ring = Theme.Pill(Palette.Sky) with { Edge = color, EdgeWidth = 4, Glow = color.WithAlpha(0.55f), GlowSize = 18 };
            this.With(Layered(Avatar).Padded(9).Backed(ring), name.Padded(0, 10, 0, 0), level.Tinted(color)).Gap(4).FillWidth();
        }

        public Image Avatar { get; } = Picture(null, 184);

        public void Show(DataGameServer player) =>
            (name.Text, level.Text) = (player.ShownName, TextMan.Format("Lv {0}", player.level));
    }
}
