namespace Orrery.Game.Data;

/// <summary>The date of the last local save.</summary>
public sealed class DateLogin
{
    public int dayLogin;
    public int monthLogin;
    public int yearLogin;
    public long Timeoff;

    public bool Is(DateTime date) => (yearLogin, monthLogin, dayLogin) == (date.Year, date.Month, date.Day);

    public DateLogin Set(DateTime date)
    {
        (yearLogin, monthLogin, dayLogin) = (date.Year, date.Month, date.Day);
        return this;
    }
}

/// <summary>The booster that doubles collected income. The currency display times it.</summary>
public sealed class ItemX2
{
    public bool isActived;
    public int multiplyNumber = 1;
    public DateTime startTime;

    public bool IsActived
    {
        get => isActived;
        set
        {
            // Reading a save sets this after the fields, and must not start the day afresh.
            if (isActived == value)
                return;

            isActived = value;
            multiplyNumber = value ? 2 : 1;
            startTime = value ? Clock.UtcNow : DateTime.MinValue;
            MoneyManager.InstanceOrNull?.ActiveItemX2(value);
        }
    }
}

/// <summary>Today's progress in one daily mission.</summary>
public sealed class DailyQuestSave
{
    public int id;
    public int currentProgress;
    public bool isReceived;
}

/// <summary>An entry of the battle history: who attacked while the player was away, and what it cost.</summary>
public sealed class OfflineHistory
{
    public List<string> listEnemyName = [];
    public int totalMaterialLose;
}
