using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Orrery.Server;
using static System.FormattableString;

namespace Orrery.Bench.Server;

/// <summary>
/// Players with ten years of battle history, who save and load at the same moment on a server whose heap is bounded as in a
/// container, while another player keeps playing. The server is the real program in a process of its own, so that its working
/// set is its alone. It uses PostgreSQL where <c>ConnectionStrings__Postgres</c> is set.
/// </summary>
sealed class LongSaves : IDisposable
{
    public const string Usage = "server saves [PLAYERS HEAP_MB]";
    const int Records = 100_000;
    const int Rounds = 5;
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrery-bench-");
    readonly Process process;
    Task<string> log = Task.FromResult("");
    double peakMegabytes;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
    readonly int playerCount;

    /// <param name="heapMegabytes">The most that the server's heap may hold, or none for no bound.</param>
    LongSaves(int playerCount, int? heapMegabytes)
    {
        this.playerCount = playerCount;
        var program = typeof(EmbeddedServer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        if (heapMegabytes is { } megabytes)
            start.Environment["DOTNET_GCHeapHardLimit"] = $"0x{(long)megabytes << 20:x}";
        process = Process.Start(start)!;
    }

    /// <summary>What the bounded server did with the long saves.</summary>
    /// <param name="Failures">Each request that did not succeed, or that brought back another save than was stored.</param>
    /// <param name="LongestWait">The longest that the other player waited for an answer meanwhile.</param>
    /// <param name="PeakMegabytes">The server's peak working set, with its figure before the long saves beside it.</param>
    public readonly record struct Outcome(
        List<string> Failures, TimeSpan LongestWait, double IdleMegabytes, double PeakMegabytes, int BodyBytes, TimeSpan Time)
    {
        public bool IsMet => Failures.Count == 0 && LongestWait <= MostWait;
    }

    static Outcome Measure(int players, int? heapMegabytes)
    {
        using var bench = new LongSaves(players, heapMegabytes);
        return bench.Run().GetAwaiter().GetResult();
    }

    /// <summary>Within a heap of <paramref name="heapMegabytes"/>, and then unbounded for the working set it takes.</summary>
    public static bool Report(int players = 4, int heapMegabytes = 256)
    {
        Console.WriteLine(Invariant($"Saving and loading {players} saves of {Records:N0} records at once, {Rounds} times..."));
        var bounded = Measure(players, heapMegabytes);
        var free = Measure(players, null);
        foreach (var failure in bounded.Failures.Concat(free.Failures).Take(5))
            Console.WriteLine($"  {failure}");
        Console.WriteLine(Invariant($"long_save_body   {bounded.BodyBytes / 1e6,8:F1} MB a form"));
        Print($"heap_{heapMegabytes}mb", bounded);
        Print("heap_unbounded", free);
        var isMet = bounded.IsMet && free.IsMet;
        var longestWait = Math.Max(bounded.LongestWait.TotalSeconds, free.LongestWait.TotalSeconds);
        var failed = bounded.Failures.Count + free.Failures.Count;
        Console.WriteLine(Invariant($"long_saves       {failed,8} failed, other player waited at most {longestWait:F1} s ")
            + Invariant($"(all to succeed within {MostWait.TotalSeconds} s: {(isMet ? "met" : "MISSED")})"));
        return isMet;

        static void Print(string name, Outcome outcome) => Console.WriteLine(
            Invariant($"{name,-16} {outcome.PeakMegabytes,8:F0} MB peak working set, {outcome.IdleMegabytes:F0} MB before; ")
            + Invariant($"{outcome.Failures.Count} failed in {outcome.Time.TotalSeconds:F1} s"));
    }

    public void Dispose()
    {
        http.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    async Task<Outcome> Run()
    {
        http.BaseAddress = await WaitUntilListening();
        var other = await Join();
        var players = await Task.WhenAll(Enumerable.Range(0, playerCount).Select(_ => Join()));
        var saves = players.Select(player => player.LongSaveForm(Records)).ToArray();
        var idle = PeakMegabytes();
        List<string> failures = [];

        var clock = Stopwatch.StartNew();
        using var done = new CancellationTokenSource();
        var waiting = KeepPlaying(other, done.Token);
        for (var round = 1; round <= Rounds; round++)
        {
            var uploads = await Task.WhenAll(saves.Select((save, i) =>
                Try(() => Post("universe/save_data", save.Form, players[i]))));
            var fetches = await Task.WhenAll(players.Select(player =>
                Try(() => Post("universe/get_data", $"user_id={player.Id}", player))));
            failures.AddRange(uploads.Concat(fetches).OfType<string>().Select(failure => $"round {round}: {failure}"));
            failures.AddRange(fetches
                .Where((fetch, i) => fetch is JsonNode reply && (string?)reply["data"]?["jsonlocal"] != saves[i].Local)
                .Select(_ => $"round {round}: another save came back"));
        }
        var time = clock.Elapsed;
        await done.CancelAsync();
        var (longestWait, otherFailures) = await waiting;
        failures.AddRange(otherFailures);
        if (process.HasExited)
            failures.Add($"the server ended: {(await log).Split('\n').FirstOrDefault(line => line.Contains("Exception"))}");
        return new Outcome(failures, longestWait, idle, PeakMegabytes(), saves[0].Form.Length, time);
    }

    /// <summary>A small request every tenth of a second, as a player at home sends them.</summary>
    async Task<(TimeSpan Longest, List<string> Failures)> KeepPlaying(BenchPlayer player, CancellationToken done)
    {
        var longest = TimeSpan.Zero;
        List<string> failures = [];
        while (!done.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            if (await Try(() => Post("get_data", $"userid={player.Id}&token={player.Token}", player)) is string failure)
                failures.Add($"the other player: {failure}");
            longest = clock.Elapsed > longest ? clock.Elapsed : longest;
            PeakMegabytes();
            await Task.Delay(100, CancellationToken.None);
        }
        return (longest, failures);
    }

    static async Task<object> Try(Func<Task<JsonNode>> send)
    {
        try
        {
            return await send();
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException or TaskCanceledException)
        {
            return failure.Message.Length > 300 ? failure.Message[..300] : failure.Message;
        }
    }

    async Task<BenchPlayer> Join()
    {
        var account = await Post("register_new_user", "username=temp_name");
        var player = new BenchPlayer((int)account["user_id"]!, (string)account["token"]!, Level: 3);
        await Post("universe/save_data", player.FullSaveForm(), player);
        return player;
    }

    async Task<JsonNode> Post(string path, string form, BenchPlayer? player = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = new StringContent(form, new MediaTypeHeaderValue("application/x-www-form-urlencoded"));
        request.Headers.Authorization = player is null ? null : new AuthenticationHeaderValue("Bearer", player.Token);
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode && JsonNode.Parse(body) is { } reply && (string?)reply["result"] != "fail"
            ? reply
            : throw new InvalidOperationException($"/{path} answered {(int)response.StatusCode} {body}");
    }

    async Task<Uri> WaitUntilListening()
    {
        const string Announcement = "Listening on ";
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (!line.StartsWith(Announcement, StringComparison.Ordinal))
                continue;
            log = process.StandardOutput.ReadToEndAsync(); // What it logs must not fill the pipe and stop it.
            return new Uri(line[Announcement.Length..] + "/");
        }
        throw new InvalidOperationException("the server ended before it listened");
    }

    /// <summary>The peak so far, which is lost with the process.</summary>
    double PeakMegabytes()
    {
        if (!process.HasExited)
        {
            process.Refresh();
            peakMegabytes = Math.Max(peakMegabytes, process.PeakWorkingSet64 / 1e6);
        }
        return peakMegabytes;
    }
}
