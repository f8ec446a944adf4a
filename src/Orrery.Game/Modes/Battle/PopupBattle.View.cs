/*
 * Builds the battle panel's dialog and plays its entrance, in which the contenders slide in from
 * both sides.
 */
namespace Orrery.Game.Modes;

public sealed partial class PopupBattle
{
    const int FiercestSun = 99;

    static Sprite bossAvatar => SunArt.Frames(FiercestSun, enemy: true)[0];

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupBattle();
        return Dialog(popup, "Battle",
            popup.Contenders(),
            Actions(Button("Fight", popup.OnOk, ButtonStyle.Danger).WithGlyph(Glyphs.Swords).Named("OK")));
    }

    void PlayClash()
    {
        mine.At(-70, 0).MoveLocalXTo(0, 0.45f).Eased(Ease.OutBack);
        theirs.At(70, 0).MoveLocalXTo(0, 0.45f).Eased(Ease.OutBack);
        // Waits 0.2 s and grows for 0.35 s, so it settles at 0.55 s, 0.1 s after the sides.
        versus.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).After(0.2f);
    }
}
