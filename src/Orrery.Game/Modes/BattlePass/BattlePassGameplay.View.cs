namespace Orrery.Game.Modes;

public sealed partial class BattlePassGameplay
{
    Element warning = null!;
    Label countdown = null!;

    /// <summary>The opponent's aim, with a notice between the two systems that counts down to its first shot.</summary>
    public static Canvas Build()
    {
        var fight = new BattlePassGameplay();
        var (glyph, title) = Kind switch
        {
            FightKind.Rank => (Glyphs.Trophy, Heading("Rank fight")),
            FightKind.Boss => (Glyphs.Skull, Heading("Boss fight")),
            _ => (Glyphs.Ticket, Heading("Battle Pass")),
        };
        fight.countdown = Value(size: 24).Tinted(Palette.Red);
        fight.warning = Column(Row(Glyph(glyph, 36, Palette.Gold), title), fight.countdown)
            .Gap(2).Padded(32, 14).Backed(Theme.Panel with { Edge = Palette.Red.Faded(0.7f) }).Hidden();
        return new Canvas("Warning", CanvasOrder.Hud, fight, fight.warning) { IgnoresPointer = true };
    }

    IEnumerator<Wait> CountDown()
    {
        warning.Active = true;
        for (var left = (int)GameManager.BOSS_DELAY_ATTACK; left > 0; left--)
        {
            countdown.Text = TextMan.Format("The opponent opens fire in {0}", left);
            warning.Pulse(1.06f);
            yield return Wait.Seconds(1);
        }

        warning.FadeTo(0, 0.3f).Then(warning.Destroy);
    }
}
