using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrery.Game.Data;

/// <summary>
/// Writes a battle history from the JSON of its entries as they were first written, so that each save of a long history
/// serialises only the entries that are new since the last. The history only grows, and an entry is never changed once it is
/// in it; one that is replaced or taken out is noticed, and the history is then written anew. The bytes are always those that
/// writing it whole would give.
/// </summary>
sealed class HistoryJson : JsonConverter<List<OfflineHistory>>
{
    public static readonly HistoryJson Instance = new();

    static readonly ConditionalWeakTable<List<OfflineHistory>, Written> Histories = [];

    // The member's own converter is this one; the list's type keeps the standard one.
    public override List<OfflineHistory> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<List<OfflineHistory>>(ref reader, options)!;

    public override void Write(Utf8JsonWriter writer, List<OfflineHistory> value, JsonSerializerOptions options)
    {
        var written = Histories.GetValue(value, _ => new Written());
        lock (written)
            writer.WriteRawValue(written.Json(value, options), skipInputValidation: true);
    }

    sealed class Written
    {
        readonly List<OfflineHistory> entries = [];

        // "[" and the entries written so far, with commas between them.
        byte[] json = [(byte)'['];
        int length = 1;

        public ReadOnlySpan<byte> Json(List<OfflineHistory> history, JsonSerializerOptions options)
        {
            if (!IsStartOf(history))
            {
                entries.Clear();
                length = 1;
            }

            for (var index = entries.Count; index < history.Count; index++)
                Append(history[index], options);

            MakeRoom(1);
            json[length] = (byte)']';
            return json.AsSpan(0, length + 1);
        }

        bool IsStartOf(List<OfflineHistory> history)
        {
            if (entries.Count > history.Count)
                return false;
            for (var index = 0; index < entries.Count; index++)
            {
                if (!ReferenceEquals(entries[index], history[index]))
                    return false;
            }

            return true;
        }

        void Append(OfflineHistory entry, JsonSerializerOptions options)
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(entry, options);
            MakeRoom(bytes.Length + 1);
            if (entries.Count > 0)
                json[length++] = (byte)',';
            bytes.CopyTo(json, length);
            length += bytes.Length;
            entries.Add(entry);
        }

        void MakeRoom(int bytes)
        {
            if (length + bytes > json.Length)
                Array.Resize(ref json, Math.Max(json.Length * 2, length + bytes));
        }
    }
}
