/*
 * Lists the kinds of loot in one table, so that code can handle a reward by kind instead of by
 * field. Count reaches the kind's number inside a reward, Piece is the template for what flies to
 * the tally, and PieceCount turns an amount into a number of pieces: 3000 material from a small
 * meteor gives 4, and 250 diamonds give 2.
 */
namespace Orrery.Game.Modes;

/// <summary>Something that meteors give: where a reward counts it, and the piece that shows it, if one does.</summary>
public sealed record LootKind(string Name, LootKind.Counter Count, Template? Piece)
{
    /// <summary>
    /// Returns a reference, so that one delegate serves for both reading and adding, as in
    /// kind.Count(reward) += 5.
    /// </summary>
    public delegate ref int Counter(DataReward reward);

    /// <summary>
    /// Must stay above All, which spreads it: static fields are initialised in the order of the
    /// text, and All would meet null here.
    /// </summary>
    public static readonly IReadOnlyList<LootKind> Elements =
    [
        Stone("air", TypeMaterial.Air),
        Stone("antimater", TypeMaterial.Antimatter),
        Stone("fire", TypeMaterial.Fire),
        Stone("gravity", TypeMaterial.Gravity),
        Stone("ice", TypeMaterial.Ice),
    ];

    /// <summary>
    /// The "unknown" kind has no piece, so check Piece for null before using it.
    /// </summary>
    public static readonly IReadOnlyList<LootKind> All =
    [
        new("material", reward => ref reward.material, ExplodeMeteorEffect.Showing(() => Icons.Material, 30)),
        .. Elements,
        new("diamond", reward => ref reward.diamond, ExplodeMeteorEffect.Showing(() => Icons.Diamond, 40)),
        new("unknown", reward => ref reward.unknown, null),
        Toy(1, reward => ref reward.toy1),
        Toy(2, reward => ref reward.toy2),
        Toy(3, reward => ref reward.toy3),
        Toy(4, reward => ref reward.toy4),
        Toy(5, reward => ref reward.toy5),
    ];

    /// <summary>The element whose stone this is, if any.</summary>
    public TypeMaterial Element { get; private init; } = TypeMaterial.Default;

    /// <summary>
    /// The match is exact, case included, and gives null for a name that is not in the table.
    /// </summary>
    public static LootKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    /// <summary>Into how many pieces an amount bursts.</summary>
    public int PieceCount(int amount, bool fromBigMeteor) => (Name, amount) switch
    {
        ("material", _) => fromBigMeteor ? 10 : amount / 1000 + 1,
        ("diamond", >= 100) => amount / 100,
        ("diamond", >= 10) => amount / 10,
        _ => amount,
    };

    /// <summary>
    /// The picture is passed as a function, so the icon is looked up when a piece is made and not
    /// when this table is.
    /// </summary>
    static LootKind Stone(string name, TypeMaterial element) =>
        new(name, reward => ref reward.Count(element), ExplodeMeteorEffect.Showing(() => Icons.ElementStone((int)element), 56))
        {
            Element = element,
        };

    /// <summary>
    /// Toys are numbered from 1 but their pictures from 0, so toy1 shows ToyStone(0).
    /// </summary>
    static LootKind Toy(int number, Counter count) =>
        new($"toy{number}", count, ExplodeMeteorEffect.Showing(() => Icons.ToyStone(number - 1), 72));
}
