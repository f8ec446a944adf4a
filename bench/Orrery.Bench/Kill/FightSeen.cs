using System.Globalization;
using System.Text.RegularExpressions;

namespace Orrery.Bench.Kill;

/// <summary>The save as a fight began, and the log of the game that fought it and was killed.</summary>
/// <param name="IsSettled">The game lived on for a while after the win, which must have been stored by then.</param>
sealed partial record FightSeen(Belongings Before, string Log, bool IsSettled)
{
    /// <summary>
    /// What is wrong with the fight's reward in a later save: it must have been paid with its destroyed system once, or twice
    /// after a finished video, or, if the game died before the win was stored, not at all.
    /// </summary>
    public IEnumerable<string> CostIn(Belongings later)
    {
        if (Before.Save?["Counters"] is not { } was || later.Save?["Counters"] is not { } now)
        {
            yield return "the save around a fight";
            yield break;
        }

        var paid = Won().Match(Log);
        var (material, diamonds) = paid.Success ? (Number(1), Number(2)) : (0, 0);
        var (wins, gainedMaterial, gainedDiamonds) = (Gain("destroyedsolars"), Gain("m_material"), Gain("diamond"));
        if (IsSettled && wins == 0)
            yield return "a won fight";
        int[] times = wins == 0 ? [0] : Log.Contains(PopupBattleResult2.DoubledLog, StringComparison.Ordinal) ? [1, 2] : [1];
        if (wins is < 0 or > 1 || !times.Any(time => (gainedMaterial, gainedDiamonds) == (time * material, time * diamonds)))
        {
            yield return $"a fight worth {material} material and {diamonds} diamonds, which paid {gainedMaterial} and "
                + $"{gainedDiamonds} with {wins} destroyed systems";
        }

        int Gain(string name) => (int)now[name]! - (int)was[name]!;

        int Number(int group) => int.Parse(paid.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(MainPlanetController.WonLog + @" (\d+) material and (\d+) diamonds")]
    private static partial Regex Won();
}
