using System.Text.Json.Serialization;

namespace Orrery.Server.Charts;

/// <summary>One player in a chart. The game reads every member as text.</summary>
[JsonNumberHandling(JsonNumberHandling.WriteAsString)]
sealed record ChartRow(
    [property: JsonPropertyName("daycode")] int DayCode,
    [property: JsonPropertyName("chartid")] int ChartId,
    [property: JsonPropertyName("level")] int Level,
    [property: JsonPropertyName("userid")] int UserId,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("rankpoint")] int Points,
    [property: JsonPropertyName("rank_chart_id")] int Avatar);
