/*
 * Holds preferences as text in memory and mirrors them to one JSON file. The constructor fills the
 * dictionary from the file, the indexer changes it and sets a due time, and SaveIfDue calls Save
 * once that time has come. Save writes the whole dictionary, and on failure hands itself to
 * UnsavedWork under the file's path, which calls it again until a write succeeds.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orrery.Engine.Storage;

/// <summary>
/// The file behind <see cref="Prefs"/>: one JSON object, written shortly after it changes. A write that fails is tried again by
/// <see cref="Unsaved"/>, with the values of the time.
/// </summary>
sealed class PreferenceStore
{
    const double SaveDelay = 0.5;

    readonly string path;
    readonly UnsavedWork unsaved;
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    bool isChanged;
    double? saveAt;

    public PreferenceStore(string path, UnsavedWork unsaved)
    {
        (this.path, this.unsaved) = (path, unsaved);
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A root that is no object, or a value that is neither string nor null, throws
            // InvalidOperationException and so rejects the whole file.
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString() ?? "";
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || AtomicFile.IsFileFailure(failure))
        {
            // Members read before the failure go too, so a damaged file never counts in part.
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
            isChanged = true;
            // While a retry is pending, it will write this change as well. Otherwise the first
            // change sets the time: changes at 10.0 and 10.3 are both written at 10.5, so a steady
            // stream cannot put the save off.
            if (!unsaved.IsPending(path))
                saveAt ??= Clock.RealTime + SaveDelay;
        }
    }

    public void SaveIfDue(double realTime)
    {
        // With nothing scheduled saveAt is null, and the comparison is false.
        if (realTime >= saveAt)
            Save();
    }

    public void Save()
    {
        saveAt = null;
        if (!isChanged)
            return;

        try
        {
            var json = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            AtomicFile.Write(path, json.ToJsonString());
            // Cleared only after the write, or a retry would return early and lose the change.
            isChanged = false;
            unsaved.Kept(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            if (unsaved.Failed(path, Save))
                Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }
}
