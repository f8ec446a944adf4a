using System.Globalization;

namespace Orrery.Game.Core;

/// <summary>
/// General helpers for any game, one file for each family. This one holds the application, the screen and texts.
/// </summary>
public static partial class UtilityGame
{
    // Each family begins with its plain letter.
    static readonly string[] AccentedLetters =
    [
        "aáàảãạâấầẩẫậăắằẳẵặä", "AÁÀẢÃẠÂẤẦẨẪẬĂẮẰẲẴẶ", "eéèẻẽẹêếềểễệ", "EÉÈẺẼẸÊẾỀỂỄỆ",
        "oóòỏõọôốồổỗộơớờởỡợ", "OÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢ",
        "uúùủũụưứừửữựü", "UÚÙỦŨỤƯỨỪỬỮỰ", "iíìỉĩị", "IÍÌỈĨỊ", "yýỳỷỹỵ", "YÝỲỶỸỴ", "dđ", "DĐ", "nñ",
    ];

    public static bool canUpdateDataToServer => false;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A format filled with values, the same in every culture; "Error Content!" when they do not go together.</summary>
    public static string Format(string? format, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(Invariant, format!, values);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentNullException)
        {
            return "Error Content!";
        }
    }

    /// <summary>Title case. A word that is all capitals stays so.</summary>
    public static string ToCamelCase(string text) => Invariant.TextInfo.ToTitleCase(text);

    public static string formatNickName(string text, int length) => text.Length > length ? text[..length] + "..." : text;

    public static string RemoveSign4VietnameseString(string text) =>
        string.Concat(text.Select(letter => Array.Find(AccentedLetters, family => family.Contains(letter))?[0] ?? letter));

    public static void QuitGame() => Application.Quit();

    public static bool IsNetworkAvailable() => true;

    public static void RequestStoreLink()
    {
        if (Settings.StoreAppId != "")
            Application.Machine.Shell.Open(new Uri("market://details?id=" + Uri.EscapeDataString(Settings.StoreAppId)));
    }

    public static float GetScreenDimension() => MathF.Truncate(Utilities.ScreenRatio() * 100) / 100;

    public static void PauseGame() => SetTimeScale(0);

    public static void UnPauseGame() => SetTimeScale(1);

    public static void SetTimeScale(float scale) => Clock.Scale = scale;

    public static string GetVersion() => typeof(UtilityGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>"1.2.3" is 10203.</summary>
    public static int ConvertVersionToNumber(string version)
    {
        var parts = Array.ConvertAll(version.Split('.'), part => int.Parse(part, Invariant));
        return parts[0] * 10_000 + parts[1] * 100 + parts[2];
    }

    public static bool IsLoadedSceneMainMenu() => Utilities.IsScene("mainMenu");

    public static bool IsLoadedScenePVP() => Utilities.IsScene("gameplayPVPMode");

    public static void ForEachEnum<T>(Action<T>? action) where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
            action?.Invoke(value);
    }

    /// <summary>Counts a label's number up or down, in half the duration, while the label grows.</summary>
    public static IEnumerator<Wait> IEChangeNumber(
        Label label, long from, long to, float duration, float scale = 1, float delay = 0)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        label.ScaleTo(scale, duration);
        var t = 0f;
        while (t < 1)
        {
            t = duration > 0 ? t + Clock.DeltaTime * 2 / duration : 1;
            var value = t < 1 ? (long)Math.Round(double.Lerp(from, to, t)) : to;
            label.Text = FormatNumber(Math.Max(0, value));
            if (value == to)
                break;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.05);
    }
}
