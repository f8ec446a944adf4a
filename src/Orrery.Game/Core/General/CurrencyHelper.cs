using System.Globalization;

namespace Orrery.Game.Core;

/// <summary>Amounts with their thousands grouped or shortened.</summary>
public static class CurrencyHelper
{
    public static string ConvertToThousandString(long amount) => UtilityGame.Format(amount <= 1000 ? "{0}" : "{0:N0}", amount);

    /// <summary>"9,999", "12K", "1,2M", "123M", "4B".</summary>
    public static string ConvertToShortThousandString(long amount, bool forceLength4 = false) =>
        UtilityGame.Format("{0}", amount).Length switch
        {
            > 9 => ConvertToThousandString(amount / 1_000_000_000) + "B",
            9 => ConvertToThousandString(amount / 1_000_000) + "M",
            7 or 8 => $"{ConvertToThousandString(amount / 1_000_000)},{Math.Abs(amount / 100_000 % 10)}M",
            var length when length > (forceLength4 ? 3 : 4) => ConvertToThousandString(amount / 1000) + "K",
            _ => ConvertToThousandString(amount),
        };

    /// <summary>In full up to <paramref name="minGoldCheck"/>, and beyond that as "1.25M".</summary>
    public static string ConvertToTycoonString(long gold, long minGoldCheck = 0)
    {
        if (gold < 1000)
            return UtilityGame.Format("{0}", gold);

        return gold <= minGoldCheck ? UtilityGame.FormatNumber(gold) : CutDown(gold, "KMBTQ", 2);
    }

    /// <summary>The largest of the units, each a thousand times the last, that an amount of a thousand or more reaches.</summary>
    internal static (double Size, char Letter) UnitOf(double amount, string units)
    {
        var index = Enumerable.Range(0, units.Length).LastOrDefault(i => amount >= Math.Pow(1000, i + 1));
        return (Math.Pow(1000, index + 1), units[index]);
    }

    /// <summary>An amount in its largest unit, cut rather than rounded to one or two decimals.</summary>
    internal static string CutDown(double amount, string units, int decimals)
    {
        var (size, letter) = UnitOf(amount, units);
        var precision = Math.Pow(10, decimals);
        return (Math.Floor(amount / (size / precision)) / precision).ToString("0.##", CultureInfo.InvariantCulture) + letter;
    }
}
