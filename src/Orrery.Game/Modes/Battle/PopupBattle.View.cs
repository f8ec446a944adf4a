namespace Orrery.Game.Modes;

public sealed partial class PopupBattle
{
    const int FiercestSun = 99;

    readonly Contender mine = new(Palette.Cyan), theirs = new(Palette.Red);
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
}
