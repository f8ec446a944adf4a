using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orrery.Engine.Storage;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object, written shortly after it changes.</summary>
sealed class PreferenceStore
{
    const double SaveDelay = 0.5;
    const double RetryDelay = 5;

    readonly string path;
    readonly UnsavedWork unsaved;
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    double? saveAt;

    public PreferenceStore(string path, UnsavedWork unsaved)
    {
        (this.path, this.unsaved) = (path, unsaved);
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString() ?? "";
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || AtomicFile.IsFileFailure(failure))
        {
            values.Clear();
            AtomicFile.SetAside(path);
        }
    }

    /// <summary>The text stored under a key; none removes it.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;

            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            saveAt ??= Clock.RealTime + SaveDelay;
        }
    }

    public void SaveIfDue(double realTime)
    {
        if (realTime >= saveAt)
            Save();
    }

    public void Save()
    {
        if (saveAt is null)
            return;

        try
        {
            var json = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            AtomicFile.Write(path, json.ToJsonString());
            saveAt = null;
            unsaved.Kept(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            if (!unsaved.Names.Contains(path))
                Log.Error($"The preferences could not be written: {failure.Message}");
            saveAt = Clock.RealTime + RetryDelay;
            // This store tries again by itself.
            unsaved.Failed(path, retry: null);
        }
    }
}
