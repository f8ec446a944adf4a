using System.Text.Json;

namespace Orrery.Game.Core;

/// <summary>Keys and values that a developer keeps in a file below the working directory.</summary>
public sealed class EditorDataMan(params EditorDataMan.Data[] list) : Component
{
    public static string PATH => Path.GetFullPath(Path.Join("EditorData", "EditorData.txt"));

    /// <summary>The file's entries, read once a run. A missing or unreadable file has none.</summary>
    public static Data[] Read() =>
        PerRun.Object(() => Utilities.SafeJsonDeserializeObject_FromFilepath<Data[]>(PATH, _ => { }) ?? []);

    public static Data? Get(string key) => Array.Find(Read(), entry => entry?.key == key);

    public static bool IsTrue(string key) => Utilities.Parse(Get(key)?.value, 0) != 0;

    public void Write()
    {
        if (Utilities.IsNullOrEmpty(list))
            return;

        Utilities.WriteAllText(PATH, JsonSerializer.Serialize(list, new JsonSerializerOptions { WriteIndented = true }));
        Utilities.WarningDone("Write Editor Data");
    }

    public sealed record Data(string key, string value);
}
