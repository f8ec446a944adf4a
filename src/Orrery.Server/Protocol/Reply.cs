/*
 * Builds the body, content type and status that Router sends. Success and Fail wrap their data in
 * an envelope and go through Bare, which serializes into one array. Long writes the success
 * envelope through a Utf8JsonWriter into Pieces, whose list of filled slices becomes the body.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orrery.Server.Protocol;

/// <summary>An answer, ready to send, in one piece or in several.</summary>
sealed record Reply(IReadOnlyList<ReadOnlyMemory<byte>> Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public const string JsonType = "application/json; charset=utf-8";

    public static readonly Reply Done = Success("");

    public Reply(byte[] body, string contentType)
        : this([body], contentType)
    {
    }

    /// <summary>
    /// Widened to long before adding, because a sum of ints throws once it passes the int range.
    /// </summary>
    public long Length => Body.Sum(piece => (long)piece.Length);

    public static Reply Success<T>(T data) => Bare(new { result = "success", data });

    /// <summary>The same as <see cref="Success"/>, for data of many megabytes, which is never held in one piece.</summary>
    public static Reply Long<T>(T data)
    {
        var pieces = new Pieces();
        // The writer must be disposed before Written is read, since disposing flushes its last
        // bytes into the pieces.
        using (var writer = new Utf8JsonWriter(pieces, new JsonWriterOptions { Encoder = Json.ReplyOptions.Encoder }))
            JsonSerializer.Serialize(writer, new { result = "success", data }, Json.ReplyOptions);
        return new Reply(pieces.Written, JsonType);
    }

    public static Reply Fail(string detail, int status) => Bare(new { result = "fail", detail }) with { Status = status };

    public static Reply Bare<T>(T payload) => new(JsonSerializer.SerializeToUtf8Bytes(payload, Json.ReplyOptions), JsonType);

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static Reply Number(int number) => Text(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Arrays small enough for the young generation, each filled before the next is taken.</summary>
    sealed class Pieces : IBufferWriter<byte>
    {
        const int Size = 64 * 1024;

        byte[] current = [];
        int used;

        public List<ReadOnlyMemory<byte>> Written { get; } = [];

        public void Advance(int count)
        {
            if (count == 0)
                return;
            // Nothing used yet means a fresh array, which needs its own entry; later calls only
            // lengthen that entry. Advancing by 100 and then 50 leaves one entry of 150 bytes.
            if (used == 0)
                Written.Add(default);
            used += count;
            Written[^1] = current.AsMemory(0, used);
        }

        public Memory<byte> GetMemory(int sizeHint = 0)
        {
            // A hint of 0 still has to yield at least one byte. When the rest of the array is too
            // short it is abandoned, and a hint above 64 KiB gets an array of exactly that size.
            if (current.Length - used < Math.Max(sizeHint, 1))
                (current, used) = (new byte[Math.Max(sizeHint, Size)], 0);
            return current.AsMemory(used);
        }

        public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;
    }
}
