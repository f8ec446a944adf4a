namespace Orrery.Game.Core;

public enum CheatTag
{
    Fps,
    Stats,
    _Count,
}

public sealed class CheatValue
{
    public bool active = true;
    public float floatValue;
    public string stringValue = "";
}

/// <summary>Switches from a JSON file in the data folder, which is read on developers' devices alone.</summary>
public sealed class CheatManager : SingletonPersistent<CheatManager>
{
    public const string CHEAT_FILE_NAME = "cheatdata";

    const string CHEAT_TEXT = "dev";

    static Dictionary<CheatTag, CheatValue> Values =>
        PerRun.Object(() => Enum.GetValues<CheatTag>().ToDictionary(tag => tag, _ => new CheatValue { active = false }));

    static ref bool IsActivated => ref PerRun.Value(false);

    public static bool IsActive(CheatTag tag) => Values[tag].active;

    public static float GetValue(CheatTag tag, float defaultValue) => IsActive(tag) ? Values[tag].floatValue : defaultValue;

    public static int GetValue(CheatTag tag, int defaultValue) => IsActive(tag) ? (int)Values[tag].floatValue : defaultValue;

    public static string GetValue(CheatTag tag, string defaultValue) => IsActive(tag) ? Values[tag].stringValue : defaultValue;

    public static void SetValue(CheatTag tag, bool active) => IsActivated |= Values[tag].active = active;

    public static void ActiveAndSetValue(CheatTag tag, int value)
    {
        SetValue(tag, true);
        Store(tag, value);
    }

    /// <summary>Sets the cheat's number while the cheat is on, and otherwise the caller's own.</summary>
    public static void SetValue(CheatTag tag, ref int defaultRef, int value) =>
        defaultRef = Store(tag, value) ? defaultRef : value;

    public static void SetValueAppend(CheatTag tag, ref int defaultRef, int value) =>
        defaultRef += Store(tag, Values[tag].floatValue + value) ? 0 : value;

    public static void SetValue(CheatTag tag, int value, Action? onNotActive) => Store(tag, value, onNotActive);

    public static void SetValueAppend(CheatTag tag, int value, Action? onNotActive) =>
        Store(tag, Values[tag].floatValue + value, onNotActive);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance || !Utilities.IsDebugDevice)
            return;

        var json = Utilities.ReadAllTextSafe(Utilities.GetProjectPath(withSeparator: true) + CHEAT_FILE_NAME);
        foreach (var cheat in (Utilities.IsValid(json) ? Utilities.SafeJsonDeserializeObject<Cheat?[]>(json) : null) ?? [])
        {
            if (cheat is { value: not null })
                (Values[cheat.tag], IsActivated) = (cheat.value, true);
        }

        if (IsActive(CheatTag.Fps))
            Utilities.CreateFPSShower();
        if (IsActive(CheatTag.Stats))
            Utilities.CreateStatsShower();
    }

    protected override void OnStart() => Gui.Attach(this, static gui =>
    {
        if (IsActivated)
            gui.Box(new(Gui.Width - 35, Gui.Height - 30, 35, 30), CHEAT_TEXT, new(Color.Clear));
    });

    static bool Store(CheatTag tag, float value, Action? onNotActive = null)
    {
        if (!IsActive(tag))
        {
            onNotActive?.Invoke();
            return false;
        }

        Values[tag].floatValue = value;
        return true;
    }

    sealed record Cheat(CheatTag tag, CheatValue? value);
}
