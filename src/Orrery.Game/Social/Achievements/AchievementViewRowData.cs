using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>An achievement's name and reward at each step of its ladder, and how far the player has claimed.</summary>
public sealed class AchievementViewRowData
{
    public readonly Achievements type;

    /// <summary>Text ids: a title, "&lt;br&gt;", and what is to be done, with "#" where the step's amount goes.</summary>
    public readonly string[] achievementName;

    public readonly int[] amount, meteriorReward;

    /// <param name="nameFor">The name of the step that has a threshold.</param>
    public AchievementViewRowData(Achievements type, Func<int, FormattableString> nameFor, int[] rewards)
    {
        this.type = type;
        meteriorReward = rewards;
        amount = new int[Ladder.Count];
        achievementName = [.. Ladder.Select(nameFor).Select(FormattableString.Invariant)];
        FillAmount();
    }

    public IReadOnlyList<int> Ladder => GameCenters.MaxProcess[(int)type];

    public int Progress => AchievementViewRowController.GetProgess(type);

    /// <summary>The step that the player is at: the first that is not both reached and claimed, or else the last.</summary>
    public int CurrentStep => Enumerable.Range(0, Ladder.Count)
        .First(step => step == Ladder.Count - 1 || !IsReached(step) || !IsReceived(step));

    public bool IsReached(int step) => Progress >= Ladder[step];

    public bool IsReceived(int step) => DataHelper.GetBool(GameCenters.ClaimKey(type, step));

    /// <summary>A step's name as the player reads it, on two lines.</summary>
    public string NameOf(int step) => TextMan.Get(achievementName[step].Replace("<br>", "\n"))
        .Replace("#", amount[step].ToString(CultureInfo.InvariantCulture));

    public DataReward RewardOf(int step)
    {
        var count = meteriorReward[step];
        return type is Achievements.level_up or Achievements.watch_ads or Achievements.claim_daily_quest
            ? new() { air = count, antimater = count, fire = count, gravity = count, ice = count }
            : new() { material = count };
    }

    /// <summary>Pays the current step, if it has been reached and not paid yet.</summary>
    public bool TryClaim()
    {
        var step = CurrentStep;
        if (!IsReached(step) || IsReceived(step))
            return false;

        DataHelper.SetBool(GameCenters.ClaimKey(type, step), true);
        DataGameSave.GrantAndSave(RewardOf(step));
        return true;
    }

    /// <summary>Takes the number out of each name, so that all steps share one translation.</summary>
    void FillAmount()
    {
        foreach (var (step, name) in achievementName.Index())
        {
            var digits = string.Concat(name.Where(char.IsAsciiDigit));
            achievementName[step] = digits == "" ? name : name.Replace(digits, "#");
            amount[step] = Utilities.Parse(digits, -1);
        }
    }
}
