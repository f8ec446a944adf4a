using System.Globalization;

namespace Orrery.Game.Data;

// The metadata map, and the day codes that its once-a-day rules go by.
public static partial class DataGameSave
{
    /// <summary>Today's day code as a number.</summary>
    public static int Today => int.Parse(GetDayCode(GameManager.Now), CultureInfo.InvariantCulture);

    /// <summary>Sets a value, which reaches the server with the next full save.</summary>
    public static void SaveMetaData(string key, string value) => metaData[key] = value;

    public static void SaveMetaData(string key, long value) => SaveMetaData(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value of a key, or the empty text.</summary>
    public static string GetMetaData(string key) => metaData.GetValueOrDefault(key) ?? "";

    public static int GetMetaDataNumber(string key, int fallback = 0) => Utilities.Parse(GetMetaData(key), fallback);

    /// <summary>A value stored as JSON; none if it is missing or cannot be read.</summary>
    public static T? GetMetaDataObject<T>(string key) => GameJson.TryRead<T>(GetMetaData(key));

    /// <summary>Makes a change, and returns what takes it back without touching any other key.</summary>
    public static Action ChangeMetaDataUndoably(Action? change)
    {
        var before = metaData.ToDictionary();
        change?.Invoke();
        var changedKeys = metaData.Except(before).Select(entry => entry.Key).ToList();
        return () =>
        {
            foreach (var key in changedKeys)
            {
                if (before.TryGetValue(key, out var value))
                    metaData[key] = value;
                else
                    metaData.Remove(key);
            }
        };
    }

    /// <summary>The ids of the mails that have been read.</summary>
    public static List<string> GetMailReads()
    {
        metaData.TryAdd(MetaDataKey.MAIL_READ, "[]");
        return GetMetaDataObject<List<string>>(MetaDataKey.MAIL_READ) ?? [];
    }

    /// <summary>A date as digits, such as 20240307, so that a later day is also the larger number.</summary>
    public static string GetDayCode(DateTime date) => string.Create(CultureInfo.InvariantCulture, $"{date.Year}{date:MMdd}");

    /// <summary>What is left today of a daily allowance, which is refilled first if the day has changed.</summary>
    public static int GetDailyCount(string countKey, string dayCodeKey, int allowance)
    {
        var today = GetDayCode(GameManager.Now);
        if (GetMetaData(dayCodeKey) != today)
        {
            SaveMetaData(dayCodeKey, today);
            SaveMetaData(countKey, allowance);
        }

        return GetMetaDataNumber(countKey);
    }
}
