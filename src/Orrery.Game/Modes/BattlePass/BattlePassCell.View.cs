/*
 * Draws one level of the ladder as a column: the free prize card, a rail with the level's number,
 * and the VIP prize card. The constructor only builds the elements; LoadData fills them in, and
 * SetCollectableProgress then drives ShowReached and each card's SetState. Both can be called
 * again, since they overwrite what was shown.
 */
namespace Orrery.Game.Modes;

public sealed partial class BattlePassCell : Column
{
    /// <summary>
    /// Also the ladder's scroll step: SetupCells multiplies it by the current index, so three wins
    /// give 2 * 204 = 408. That holds only while the cells stand without gaps.
    /// </summary>
    public const float LEVEL_GROUP_WIDTH = 204;
    /// <summary>
    /// Two tracks and the rail make 2 * 340 + 68 = 748, the height that the screen gives the
    /// ladder.
    /// </summary>
    public const float TrackHeight = 340, CellHeight = 2 * TrackHeight + RailHeight;

    const float RailHeight = 68;

    static readonly BoxStyle Ahead = Theme.Pill(Palette.Sky) with { Edge = Palette.Edge, EdgeWidth = 3 };
    static readonly BoxStyle Reached = ButtonStyle.Primary.Box with { Radius = float.MaxValue };

    readonly PrizeCard normal, vip;
    readonly Label txtLevel = Value().Sized(58);
    readonly Element progressBar = Rail(Palette.Cyan);

    public BattlePassCell(int index)
    {
        this.index = index;
        normal = new PrizeCard(ReceivePrizeNormal, Theme.Card).Named($"Free prize {index + 1}");
        vip = new PrizeCard(ReceivePrizeBattlePass, Theme.Tinged(Palette.Gravity)).Named($"VIP prize {index + 1}");
        // The cards are 324 high each and the middle layer 84, together 732, which fits into the
        // cell's 748.
        this.With(normal, Layered(Rail(Palette.Sky), progressBar, txtLevel).Sized(Length.Fill, RailHeight + 16), vip)
            .Gap(0).Sized(LEVEL_GROUP_WIDTH, CellHeight);
    }

    static Element Rail(Color color) => new Element().Sized(Length.Fill, 10).Backed(new(color));

    void ShowReached(bool isReached)
    {
        progressBar.Active = isReached;
        txtLevel.Background = isReached ? Reached : Ahead;
        txtLevel.Color = isReached ? ButtonStyle.Primary.Ink : Palette.Secondary;
    }

    /// <summary>One track's prize over its box. The whole card is the claim button.</summary>
    sealed class PrizeCard : Tile
    {
        readonly BoxStyle plain;
        readonly Image box = Picture(null, 120).At(0, -26), prize = Picture(null, 88).At(0, 32);
        readonly Label amount = Value(size: 34);
        readonly Element glow = Halo(Palette.Gold.WithAlpha(0.7f), 220), locked = Glyph(Glyphs.Lock, 30, Palette.Secondary);
        readonly Element goods, claim, received;

        public PrizeCard(Action onClick, BoxStyle plain) : base(onClick)
        {
            this.plain = plain;
            claim = Caption("Claim", 24).Set(ButtonStyle.Gold.Write).Padded(8, 0).Backed(ButtonStyle.Gold.Box).Fill();
            received = Row(Glyph(Glyphs.Check, 26, Palette.Green), Caption("Claimed", 22).Tinted(Palette.Green)).Gap(4);
            goods = Column(Layered(glow, box, prize).Sized(Length.Fill, 156), amount.High(42)).Gap(0).FillWidth();
            this.With(Column(goods, Layered(locked, claim, received).Sized(Length.Fill, 46)).Gap(4).Fill())
                .Padded(10, 6, 10, 10).Sized(LEVEL_GROUP_WIDTH - 16, TrackHeight - 16);
        }

        public void Show(Sprite? boxPicture, Sprite? prizePicture, int count)
        {
            box.Sprite = boxPicture;
            prize.Sprite = prizePicture;
            amount.Text = $"{count}";
        }

        public void SetState(bool isOpen, bool isClaimed)
        {
            // One of the three marks shows in each case: the claim caption if open and unclaimed,
            // the tick if claimed, even when not open, and the lock otherwise.
            var isWaiting = isOpen && !isClaimed;
            glow.Active = claim.Active = isWaiting;
            received.Active = isClaimed;
            locked.Active = !isOpen && !isClaimed;
            goods.Alpha = isClaimed ? 0.4f : 1;
            Background = isWaiting ? plain with { Edge = Palette.Gold, EdgeWidth = 2.5f } : plain;
            // The state is set anew after each claim, so the old bobbing must end and the picture
            // return to 32 first. Otherwise a claimed prize would go on moving, or a new tween
            // would start from a midway position.
            prize.CancelTweens();
            prize.At(0, 32);
            if (isWaiting)
                prize.MoveLocalYTo(42, 0.7f).Eased(Ease.InOutSine).PingPong();
        }
    }
}
