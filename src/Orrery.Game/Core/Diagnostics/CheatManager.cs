/*
 * Keeps developer switches, each with a flag, a number and a text, in one static table that lasts
 * for the run. On creation, the instance on a debug device overlays that table with the entries of
 * a JSON file, then starts the frame-rate and stats displays if their switches are on. Callers
 * read through GetValue, which hands back their own default while a switch is off. The setters
 * that take a fallback change the table only while the switch is on, and otherwise act on the
 * caller's variable or call its action.
 */
namespace Orrery.Game.Core;

/// <summary>The switches that the <see cref="CheatManager"/> knows.</summary>
public enum CheatTag
{
    Fps,
    Stats,
    _Count,
}

/// <summary>Whether a switch is on, and the values that go with it.</summary>
public sealed class CheatValue
{
    /// <summary>
    /// On by default, so an entry built without naming this is switched on; the table's starting
    /// entries set it to false themselves.
    /// </summary>
    public bool active = true;
    public float floatValue;
    public string stringValue = "";
}

/// <summary>Switches from a JSON file in the data folder, which is read on developers' devices alone.</summary>
public sealed class CheatManager : SingletonPersistent<CheatManager>
{
    public const string CHEAT_FILE_NAME = "cheatdata";

    const string CHEAT_TEXT = "dev";

    /// <summary>
    /// Holds an entry for each declared tag from the start, _Count included, so the indexers below
    /// need no check for a missing key.
    /// </summary>
    static Dictionary<CheatTag, CheatValue> Values =>
        PerRun.Object(() => Enum.GetValues<CheatTag>().ToDictionary(tag => tag, _ => new CheatValue { active = false }));

    static ref bool IsActivated => ref PerRun.Value(false);

    public static bool IsActive(CheatTag tag) => Values[tag].active;

    public static float GetValue(CheatTag tag, float defaultValue) => IsActive(tag) ? Values[tag].floatValue : defaultValue;

    /// <summary>
    /// The cast cuts toward zero, so a stored 2.9 is read as 2.
    /// </summary>
    public static int GetValue(CheatTag tag, int defaultValue) => IsActive(tag) ? (int)Values[tag].floatValue : defaultValue;

    public static string GetValue(CheatTag tag, string defaultValue) => IsActive(tag) ? Values[tag].stringValue : defaultValue;

    public static void SetValue(CheatTag tag, bool active)
    {
        Values[tag].active = active;
        // The OR means that switching a cheat off again does not clear this, so the corner mark
        // stays once a cheat has been on.
        IsActivated |= active;
    }

    public static void ActiveAndSetValue(CheatTag tag, int value)
    {
        SetValue(tag, true);
        Values[tag].floatValue = value;
    }

    /// <summary>Sets the cheat's number while the cheat is on, and otherwise the caller's own.</summary>
    public static void SetValue(CheatTag tag, ref int defaultRef, int value)
    {
        if (!TrySet(tag, value))
            defaultRef = value;
    }

    public static void SetValueAppend(CheatTag tag, ref int defaultRef, int value)
    {
        if (!TryAdd(tag, value))
            defaultRef += value;
    }

    public static void SetValue(CheatTag tag, int value, Action? onNotActive)
    {
        if (!TrySet(tag, value))
            onNotActive?.Invoke();
    }

    public static void SetValueAppend(CheatTag tag, int value, Action? onNotActive)
    {
        if (!TryAdd(tag, value))
            onNotActive?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The table is static, so a duplicate that read the file again would overwrite whatever
        // was set since.
        if (!IsInstance || !Utilities.IsDebugDevice)
            return;

        foreach (var cheat in ReadFile())
        {
            // Passes over null elements and entries with a null value, as the getters use the
            // table's values without a null check.
            if (cheat is not { value: not null })
                continue;

            // Replaces the whole entry, so of two entries with the same tag the later one holds.
            Values[cheat.tag] = cheat.value;
            IsActivated = true;
        }

        if (IsActive(CheatTag.Fps))
            Utilities.CreateFPSShower();
        if (IsActive(CheatTag.Stats))
            Utilities.CreateStatsShower();
    }

    protected override void OnStart() => Gui.Attach(this, DrawMark);

    static Cheat?[] ReadFile()
    {
        var json = Utilities.ReadAllTextSafe(Path.Join(Utilities.GetProjectPath(), CHEAT_FILE_NAME));
        return Utilities.IsValid(json) ? Utilities.SafeJsonDeserializeObject<Cheat?[]>(json) ?? [] : [];
    }

    static void DrawMark(Gui gui)
    {
        if (IsActivated)
            gui.Box(new(Gui.Width - 35, Gui.Height - 30, 35, 30), CHEAT_TEXT, new(Color.Clear));
    }

    static bool TrySet(CheatTag tag, float value)
    {
        if (!IsActive(tag))
            return false;

        Values[tag].floatValue = value;
        return true;
    }

    /// <summary>
    /// With the switch on and 5 stored, adding 3 stores 8; with it off, the sum is discarded and
    /// false is returned.
    /// </summary>
    static bool TryAdd(CheatTag tag, float value) => TrySet(tag, Values[tag].floatValue + value);

    sealed record Cheat(CheatTag tag, CheatValue? value);
}
