/*
 * Builds the interlude's screen and keeps its countdown current. Show calls BuildScreen before
 * ShowTimeLeft, because building assigns the label and the bar that ShowTimeLeft writes to;
 * OnUpdate then refreshes them while time is left.
 */
namespace Orrery.Game.Economy;

public sealed partial class VideoService
{
    static readonly string[] Tips =
    [
        "Planets go on collecting material while you are away.",
        "Gravity bends your shots. Use it to curve round a guard.",
        "Drag a planet to move it to another orbit.",
        "Collect often: attackers take what lies on your planets.",
    ];

    Label countdown = null!;
    ProgressBar progress = null!;

    Canvas BuildScreen()
    {
        // Drawn once, so that the halo's tint matches the planet in front of it.
        var skin = Dice.Decor.Next(PlanetArt.Count);
        return new("Video", CanvasOrder.Outside,
            new Sky(SkyArt.Loading),
            new Button(() => Clicked?.Invoke(Placement)).Fill(),
            Column(
                Layered(Halo(PlanetArt.Tint(skin).WithAlpha(0.45f), 820), new TurningPlanet(skin, 340)).Padded(0, 130),
                Title("Did you know?"),
                Paragraph(Tips[Dice.Decor.Next(Tips.Length)], 30).Tinted(Palette.Secondary)).Gap(20).Wide(640).At(0, 90),
            Column(Value(size: 30).Into(out countdown), Bar(Palette.Gold).Into(out progress),
                Note("Leaving early forfeits the reward"))
                .Gap(18).Wide(640).Anchored(Anchor.Bottom, 0, 80),
            IconButton("Close video", Glyphs.Close, () => Close(isFinished: false))
                .Anchored(Anchor.TopRight, -Theme.Margin, -16));
    }

    void ShowTimeLeft(float seconds)
    {
        // Rounds up, so 4.2 seconds left reads 5 while the bar stands at 1 - 4.2 / 5 = 0.16.
        countdown.Text = TextMan.Format("Reward in {0}", (int)MathF.Ceiling(seconds));
        progress.FillAmount = 1 - seconds / Seconds;
    }
}
