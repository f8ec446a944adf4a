/*
 * Runs the bundle downloader and the core configuration against a real HTTP server on this
 * machine. The constructor starts the server and publishes the core configuration, which points to
 * a bundle list; Start publishes that list, relaunches the host and waits for the downloads. What
 * the server offers sits in a shared dictionary, and completion callbacks append to a shared list,
 * whose text and order the tests compare.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Orrery.Game.Tests.Core;

namespace Orrery.Game.Tests.Data;

public sealed class RemoteBundleTests : IDisposable
{
    static readonly string Platform = KyvConstants.GetPlatformName() ?? "";

    readonly HeadlessHost host = HeadlessHost.Empty();
    /// <summary>
    /// Concurrent because the server's request threads read it while the test thread adds and
    /// removes files.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]> files = [];
    readonly List<string> events = [];
    readonly WebApplication server;

    public RemoteBundleTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so the real address is known only once the
        // server has started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(async http =>
        {
            // The last part of the path alone selects the file, so a request for "sound/music" is
            // answered from "music". An unknown name gives 404 with an empty body.
            http.Response.StatusCode = files.TryGetValue(Path.GetFileName(http.Request.Path), out var file) ? 200 : 404;
            await http.Response.Body.WriteAsync(file);
        });
        Task.Run(() => server.StartAsync()).GetAwaiter().GetResult();
        Serve("core", $$$"""{"IsEnableLog": true, "ConfigAppInfo": {"UrlAssetBundle": "{{{Address}}}/list"}}""");
    }

    string Address => server.Urls.Single();

    public void Dispose()
    {
        host.Dispose();
        ((IDisposable)server).Dispose();
    }

    /// <summary>
    /// "late" is listed first yet arrives after the "all" event, because it is not a start bundle.
    /// One failed start bundle turns "all" to False, and the null entry is passed over.
    /// </summary>
    [Fact]
    public void StartBundlesComeFirstAndOneThatFailsStopsNoOther()
    {
        files["late"] = Zip.Of(("a.txt", "A"));
        files["music"] = Zip.Of(("b.txt", "B"));
        files["page"] = "<html>"u8.ToArray();
        var bundles = Start("""
            {"Name": "late", "IsDownloadWhenStart": false, "Type": 3}, {"Name": "missing"}, {"Name": "page"}, null,
            {"Name": "sound/music", "UrlDownload": "relative", "Type": 3, "SubType": 2}
            """);
        Assert.Equal(["missing False", "page False", "sound/music True", "all False", "late True"], events);
        Assert.Contains(host.Network.Sent, request => request.Url == $"{Address}/{Platform}".TrimEnd('/') + "/sound/music");

        List<string> loaded = [];
        bundles.StartRoutine(bundles.AsyncLoadAllAssets("missing", Note));
        bundles.StartRoutine(bundles.AsyncLoadAllAssets(ETypeAssetBundle.Data, Note));
        bundles.StartRoutine(bundles.AsyncLoadAllAssets(ETypeAssetBundle.Data, ESubTypeAssetBundle.Music, Note));
        host.Step(3);
        // The missing bundle never reaches the callback, and a load of several bundles calls it
        // once with their assets together.
        Assert.Equal(["B", "BA"], loaded);

        void Note(object[] assets) => loaded.Add(string.Concat(assets.Cast<TextAsset>().Select(asset => asset.Text)));
    }

    [Fact]
    public void TheCacheAnswersForTheSameVersionOnlyAndNoNameLeadsOutOfIt()
    {
        files["pack"] = Zip.Of(("../../escape.txt", "A"));
        Start(Entry(version: 12));
        // Slashes and the backslash in the name become underscores, and the version is padded with
        // zeros. The zip is the single file under the data folder, so its "../../escape.txt" is
        // not unpacked there.
        Assert.Equal(
            Path.Join(host.DataFolder, "BundleCache", ".._.._a_b.00000000000000000000000000000012.zip"),
            Assert.Single(Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories)));

        // With the file gone from the server only the cache can answer: version 12 still succeeds,
        // while 13 needs a download and fails.
        files.TryRemove("pack", out _);
        Start(Entry(version: 12));
        Start(Entry(version: 13));
        Assert.Equal(["all True", "all True", "all False"], events.Where(text => text.StartsWith("all")));

        string Entry(int version) => $$"""{"Name": "../../a\\b", "UrlDownload": "{{Address}}/pack", "Version": {{version}}}""";
    }

    /// <summary>
    /// A packaged copy that is not JSON raises no completion event at all, whereas having no
    /// packaged copy reports a failure.
    /// </summary>
    [Theory]
    [InlineData("core", null, "True, logs True")]
    [InlineData("missing", "{}", "True, logs False")]
    [InlineData("missing", null, "False, logs False")]
    [InlineData("missing", "<html>", "")]
    public void TheCoreConfigurationFallsBackToItsPackagedCopy(string file, string? packaged, string outcome)
    {
        KyvServices.OnLoadConfigCompleted += (_, success) => events.Add($"{success}, logs {Log.Enabled}");
        Scene.Add(new Node()).Add(new KyvServices { UrlCoreConfig = $"{Address}/{file}", TextAssetCoreConfig = packaged }).Init();
        host.Wait(2);
        Assert.Equal(outcome, string.Concat(events));
    }

    void Serve(string name, string text) => files[name] = Encoding.UTF8.GetBytes(text);

    AssetsBundles Start(string entries)
    {
        Serve("list", $$"""
            {"ListPlatformBundleInfo": [
                {"PlatformName": "Android"},
                {"PlatformName": "{{Platform}}", "UrlServer": "{{Address}}/", "BundleInfos": [{{entries}}]}]}
            """);
        host.Quit();
        host.Launch();
        // Handlers are attached anew after each launch. Three starts in one test give exactly
        // three "all" events, so handlers from an earlier launch must not fire again.
        AssetsBundles.OnDownloadAssetCompleted += (name, success) => events.Add($"{name} {success}");
        AssetsBundles.OnDownloadAllAssetCompleted += success => events.Add($"all {success}");
        Scene.Add(new Node("", new AssetsBundles(), new KyvServices { UrlCoreConfig = $"{Address}/core" }));
        KyvServices.Instance.Init();
        host.Wait(5);
        return AssetsBundles.Instance;
    }
}
