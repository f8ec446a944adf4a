using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orrery.Server.Protocol;

/// <summary>An answer, ready to send.</summary>
sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public const string JsonType = "application/json; charset=utf-8";

    public static readonly Reply Done = Success("");

    public static Reply Success<T>(T data) => Bare(new { result = "success", data });

    public static Reply Fail(string detail, int status) => Bare(new { result = "fail", detail }) with { Status = status };

    public static Reply Bare<T>(T payload) => new(JsonSerializer.SerializeToUtf8Bytes(payload, Json.ReplyOptions), JsonType);

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static Reply Number(int number) => Text(number.ToString(CultureInfo.InvariantCulture));
}
