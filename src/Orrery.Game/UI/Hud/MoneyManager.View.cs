/*
 * Builds the currency bar: pills for material and diamonds, the button for the element rows, the
 * booster's badge and a column of five rows. Build has to run before the bar is refreshed or slid,
 * because it fills the labels and elements which those methods write to. UpdateMoneyDisplay goes
 * through the keys of balances, while diamonds have a label of their own.
 */
namespace Orrery.Game.UI;

// The bar's template.
public sealed partial class MoneyManager
{
    /// <summary>How much of the top of the screen the bar takes.</summary>
    public const float BarHeight = 92;

    static readonly BoxStyle PillBox = Theme.Panel with { Radius = float.MaxValue };

    /// <summary>Where collected material and diamonds fly to.</summary>
    public Node DesMoney = null!, DesDiamond = null!;

    /// <summary>
    /// Show looks a kind up here by index, so refreshing a kind that has no entry throws.
    /// </summary>
    readonly Dictionary<TypeMaterial, Label> balances = [];
    Label TxtM_Diamond = null!, itemX2Txt = null!;
    Image OjArrow = null!;
    Element itemX2 = null!;
    Element[] elementRows = [];

    /// <summary>The bar on a canvas of its own, for any scene.</summary>
    /// <param name="left">The room that it leaves at the left, as for a back button.</param>
    public Canvas Build(float left = 14)
    {
        // The order counts: OnMenu slides only the first four, so the last row stays put there.
        // Slide also staggers by place, so the fifth row starts after 4 * 0.15 = 0.6 seconds and
        // arrives at 1.1.
        elementRows =
        [
            ElementRow(TypeMaterial.Air),
            ElementRow(TypeMaterial.Fire),
            ElementRow(TypeMaterial.Ice),
            ElementRow(TypeMaterial.Gravity),
            ElementRow(TypeMaterial.Antimatter),
        ];
        // Made ahead of the canvas because its label comes back through an out variable, which
        // then has to be entered in balances.
        var buyMaterial = Balance("Buy material", Icons.Material, () => OnShop(false), out var material, out DesMoney);
        balances[TypeMaterial.Default] = material;
        return new Canvas("Currency", CanvasOrder.Currency, this,
            Row(
                    buyMaterial.Wide(212),
                    Balance("Buy diamonds", Icons.Diamond, () => OnShop(true), out TxtM_Diamond, out DesDiamond).Wide(196),
                    Tappable("Elements", OnOpenListMaterial,
                            Picture(Icons.Element((int)TypeMaterial.Fire), 34).At(-14, 0),
                            Glyph(Glyphs.Down, 24).At(19, 0).Into(out OjArrow))
                        .Sized(88, 60).Backed(PillBox).Silent(),
                    Row(Picture(Icons.Booster, 40), Value(size: 20).Tinted(Palette.Gold).FillWidth().Into(out itemX2Txt))
                        .Gap(4).Padded(10, 0, 14, 0).Sized(158, 60).Backed(PillBox).Hidden().Into<Element>(out itemX2))
                .Gap(10).Anchored(Anchor.TopLeft, left, -16),
            Column(elementRows).Gap(8).Anchored(Anchor.TopRight, -10, -BarHeight - 8).Named("Element rows"));
    }

    static Tile Balance(string name, Sprite icon, Action onBuy, out Label amount, out Node target) =>
        Tappable(name, onBuy,
                Row(
                    Picture(icon, 42).Into<Node>(out target),
                    Value(size: 27).Left().Into(out amount),
                    Layered(Glyph(Glyphs.Plus, 26, ButtonStyle.Success.Ink)).Sized(40).Backed(Theme.Pill(Palette.Green)))
                .Gap(8).Fill())
            .Padded(12, 0, 10, 0).High(60).Backed(PillBox).Silent();

    /// <summary>
    /// Enters its label in balances and starts at RowIn, which agrees with isOpen being false at
    /// first. The first opening then moves the row from 155 to -85.
    /// </summary>
    Element ElementRow(TypeMaterial element)
    {
        balances[element] = Value().Right();
        return Row(Picture(Icons.Element((int)element), 36), balances[element])
            .Gap(6).Padded(14, 0, 20, 0).Sized(140, 54).Backed(PillBox).At(RowIn, 0);
    }
}
