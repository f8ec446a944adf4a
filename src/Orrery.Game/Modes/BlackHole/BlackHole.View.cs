/*
 * Draws the black hole and its controls, and keeps both in step with the stock and the selected
 * kind. Build makes the node in the world and stores look, so it has to run before Gulp, which
 * pulses it. BuildControls fills holders, and the update loop then goes through them in
 * ShowStoneNumber. Setting current calls ShowSelection, so arrows, drags and drops all reach the
 * carousel by the same path.
 */
namespace Orrery.Game.Modes;

public sealed partial class BlackHole
{
    const float CoreRadius = 2.5f;

    /// <summary>
    /// Made with the object and not in BuildControls, so that ShowSelection can set their sprites
    /// whether or not the controls exist yet.
    /// </summary>
    readonly Image previousImage = Picture(null, 48), currentImage = Picture(null, 84), nextImage = Picture(null, 48);
    DItemHolder[] holders = [];
    Node look = null!;

    /// <summary>The hole itself, mirrored so that it turns the way the stones fall.</summary>
    public Node Build() =>
        new("Black hole", this,
            new Node("Look", Effects.Maelstrom.Build().Set(it => it.Scale = new(-CoreRadius, CoreRadius))).Into(out look));

    public Canvas BuildControls()
    {
        var held = Picture(null, 112).Floating(Anchor.Center).Hidden().Set(it => it.IgnoresPointer = true);
        // One holder for each kind in order of value, so that a kind's number is also its index
        // here. The hint hand below relies on that; with no stones left FirstInStock falls back to
        // AirStone, index 0.
        holders = [.. Enum.GetValues<Kind_Of_Stone>().Select(kind => new DItemHolder(this, kind, held))];
        var handTarget = new Element().Floating(Anchor.Center, -120, -40);
        var level = Value("Lv." + DataGameSave.dataServer.level).Tinted(Palette.Gold);

        return new Canvas("Stones", CanvasOrder.Hud,
            IconButton("Back", Glyphs.Back, BackGamePlay, side: 68).Anchored(Anchor.TopLeft, 14, -12),
            Row(Title("Black Hole"), level).Gap(18).Anchored(Anchor.Top, 0, -MoneyManager.BarHeight - 4),
            Column(Tray(holders.Where(holder => holder.IsToy)), Panel(Carousel(), Tray(holders.Where(holder => !holder.IsToy)))
                    .Padded(12).FillWidth())
                .Padded(14).FillWidth().Anchored(Anchor.Bottom),
            pickUps,
            held,
            handTarget,
            BlackHoleHandTut.Build(holders[(int)FirstInStock], handTarget));
    }

    public void ShowStoneNumber()
    {
        foreach (var holder in holders)
            holder.ShowStock();
    }

    /// <summary>Flares up, as it does when it has swallowed a stone.</summary>
    public void Gulp()
    {
        look.Pulse(1.08f);
        Effects.Play(Effects.Gulp, Node.Position, CoreRadius);
    }

    static Row Tray(IEnumerable<DItemHolder> holders) => Row().With(holders).Gap(8);

    Row Carousel()
    {
        previousImage.Alpha = nextImage.Alpha = 0.45f;
        return Row(
                IconButton("Previous stone", Glyphs.Back, ShowPrevious, side: 52), previousImage, currentImage, nextImage,
                IconButton("Next stone", Glyphs.Forward, ShowNext, side: 52))
            .Gap(8);
    }

    void ShowSelection()
    {
        // Both neighbours wrap around the eleven kinds: before AirStone comes (0 + 10) % 11 = 10,
        // Toy5, and after Toy5 comes 11 % 11 = 0. Kinds that are out of stock are not skipped.
        previousImage.Sprite = Icons.Stone((int)PreviousInt(current));
        currentImage.Sprite = Icons.Stone((int)current);
        nextImage.Sprite = Icons.Stone((int)NextInt(current));
        currentImage.Pulse(1.2f);
    }
}
