namespace Orrery.Bench;

/// <summary>Figures are printed as lines of a name and a value.</summary>
static class Figures
{
    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>Prints a figure, and says whether it is within its target.</summary>
    public static bool Judge(string name, double value, double most, double least = double.NegativeInfinity)
    {
        Print(name, value);
        if (value > most)
            Console.Error.WriteLine(FormattableString.Invariant($"MISSED: {name} must be at most {most}."));
        if (value < least)
            Console.Error.WriteLine(FormattableString.Invariant($"MISSED: {name} must be at least {least}."));
        return value >= least && value <= most;
    }
}
