namespace Orrery.Game.Economy;

/// <summary>The table of skins, and random draws from it.</summary>
public static partial class SkinDataReader
{
    /// <summary>Asks a draw for pieces of any rarity.</summary>
    public const int AnyRarity = -1;

    public const int HighestRarity = 4;

    /// <summary>By <see cref="PLanetName"/>.</summary>
    public static IReadOnlyList<SkinData> datas => CheckAndLoad();

    public static SkinData Get(PLanetName skin) => datas[(int)skin];

    /// <summary>Reads the table, unless this run has read it.</summary>
    public static IReadOnlyList<SkinData> CheckAndLoad() =>
        PerRun.Object(() => Read(Utilities.ReadAllText_Resources("DataAvatar")));

    /// <summary>Sorts the skins by their rarity.</summary>
    public static ILookup<int, PLanetName> InitRareList() => Kinds.Planets.ToLookup(skin => Get(skin).rareCode);

    public static List<PLanetName> OfRarity(int rare) => [.. InitRareList()[rare]];

    /// <summary>Draws pieces: all of one skin when a rarity is given, or each on its own for <see cref="AnyRarity"/>.</summary>
    public static Dictionary<PLanetName, int> GetRandomSkinPlanet(int amount, int rare) => rare switch
    {
        AnyRarity => Enumerable.Range(0, amount).CountBy(_ => Draw(RollRarity())).ToDictionary(),
        >= 1 and <= HighestRarity => new() { [Draw(rare)] = amount },
        _ => [],
    };

    static PLanetName Draw(int rare) => Dice.Pick(OfRarity(rare));

    static int RollRarity() => Dice.Between(1, 100) switch { < 75 => 1, < 95 => 2, < 100 => 3, _ => HighestRarity };

    static SkinData[] Read(string? csv)
    {
        var table = Utilities.CreateDictionaryFromCSVContent(csv);
        return [.. Kinds.Planets.Select(Row)];

        SkinData Row(PLanetName skin)
        {
            var key = skin.TableKey();
            return new(
                Bonus(0, "size"), Bonus(1, "dame"), Bonus(2, "hp"), Bonus(3, "speed"), (int)Bonus(4, "mat"),
                Flag(5), Flag(6), (int)Utilities.GetValueFromCSVDictionary(table, key, 0f, 7));

            bool Flag(int column) => Utilities.GetValueFromCSVDictionary(table, key, "", column) is "TRUE";

            float Bonus(int column, string name)
            {
                var bonus = Utilities.GetValueFromCSVDictionary(table, key, -1f, column);
                if (bonus < 0)
                    Log.Error($"{name} fail: {skin}");
                return bonus;
            }
        }
    }
}
