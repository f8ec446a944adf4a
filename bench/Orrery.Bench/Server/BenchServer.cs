using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Orrery.Server;

namespace Orrery.Bench.Server;

/// <summary>A real server with durable writes in a temporary folder, and the players who call it over loopback.</summary>
sealed class BenchServer : IDisposable
{
    public const int Connections = 64;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrery-bench-");
    readonly EmbeddedServer server;
    readonly HttpClient http;
    BenchPlayer[] players = [];

    public BenchServer()
    {
        server = EmbeddedServer.Start(folder.FullName);
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
    }

    /// <summary>Every player registers, saves a system and joins a chart.</summary>
    public Task Populate(int count)
    {
        players = new BenchPlayer[count];
        return Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 4 * Connections }, async (i, _) =>
        {
            var account = JsonNode.Parse(await Post("register_new_user", "username=temp_name"))!;
            var player = new BenchPlayer((int)account["user_id"]!, (string)account["token"]!, Level: 1 + i % BenchPlayer.Levels);
            await Post("universe/save_data", player.FullSaveForm(), player);
            var chart = await Post("insertToNewChart2", $"user_id={player.Id}&day_code=20310307&level={player.Level}", player);
            players[i] = player with { Chart = Encoding.ASCII.GetString(chart) };
        });
    }

    public Task DoNothing() => Post("health", "");

    /// <summary>
    /// One request of any player's. In 30 seconds of play a game sends three profile uploads, ten pairs of chart requests, and
    /// about one full save with its metadata and one request for opponents.
    /// </summary>
    public Task SendFromMix()
    {
        var player = players[Random.Shared.Next(players.Length)];
        return Random.Shared.Next(26) switch
        {
            < 3 => Post("save_data", player.ProfileForm(), player),
            < 13 => Post("getCurrentChartId", $"user_id={player.Id}", player),
            < 23 => Post("getChartData2", $"chartid={player.Chart}", player),
            23 => Post("universe/save_data", player.FullSaveForm(), player),
            24 => Post("universe/saveMetaData", player.MetadataForm(), player),
            _ => Post("enemy/find_eight", $"userid={player.Id}&token={player.Token}&level={player.Level}", player),
        };
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    async Task<byte[]> Post(string path, string form, BenchPlayer? player = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = new StringContent(form, new MediaTypeHeaderValue("application/x-www-form-urlencoded"));
        request.Headers.Authorization = player is null ? null : new AuthenticationHeaderValue("Bearer", player.Token);
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadAsByteArrayAsync();

        // A refusal is quick, and would flatter the figures.
        return response.IsSuccessStatusCode && !body.AsSpan().StartsWith("{\"result\":\"fail\""u8)
            ? body
            : throw new InvalidOperationException($"/{path} answered {Encoding.UTF8.GetString(body)}");
    }
}
