/*
 * Loads bundles, which are zip archives, through the shared AssetBundleManager and checks the
 * assets, errors, caching and callbacks it gives. The constructor writes one good bundle and one
 * broken one for every test case, and a third comes from the Packaged resource in this assembly.
 * The host runs the asynchronous loads when it is stepped, and Dispose ends it after each case.
 */
namespace Orrery.Game.Tests.Core;

public sealed class AssetBundleManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is up when the bundles are
    /// written. It is given this assembly so that it finds Packaged.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Empty(new(typeof(AssetBundleManagerTests).Assembly));

    public AssetBundleManagerTests()
    {
        AtomicFile.Write(Manager.GetDir(withSeparator: true) + "Broken", "not a zip");
        AtomicFile.Write(Manager.GetDir(withSeparator: true) + "Pack", Zip.Of(
            ("texts/hello.txt", "Hello"),
            ("bye.txt", "Bye"),
            ("sheet.png", ""),
            ("icons.atlas", """{"Picture": "sheet", "Regions": {"sun": [0, 0, 4, 8]}}"""),
            ("ring.atlas", """{"Picture": "ring"}"""),
            ("planet.node", """{"Name": "Planet", "Children": [{"Name": "Moon", "X": 3, "Picture": "sheet"}, null]}""")));
    }

    static AssetBundleManager Manager => AssetBundleManager.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Names match in any case, with or without folder and extension. An asset that exists but
    /// isn't text, such as "sheet", gives null without an error. The "ring" atlas names a picture
    /// that only it answers to, and its load must still come to an end.
    /// </summary>
    [Theory]
    [InlineData("Pack", "HELLO", LoadError.None, "Hello")]
    [InlineData("Pack", "texts/hello.txt", LoadError.None, "Hello")]
    [InlineData("Bundles/Packaged", "inside", LoadError.None, "Packaged")]
    [InlineData("Pack", "sheet", LoadError.None, null)]
    [InlineData("Pack", "ring", LoadError.None, null)]
    [InlineData("Pack", "missing", LoadError.AssetNotFound, null)]
    [InlineData("Broken", "hello", LoadError.LoadBundleFail, null)]
    [InlineData("Missing", "hello", LoadError.FileNotFound, null)]
    [InlineData("", "hello", LoadError.FileNotFound, null)]
    public void ALoadGivesTheAssetOrSaysWhyNot(string path, string asset, LoadError error, string? text) =>
        Assert.Equal((text, error), (Manager.LoadTextAsset(path, asset, out var actual)?.Text, actual));

    [Fact]
    public void ABundleStaysLoadedUnderItsPathInAnyCaseUntilItIsUnloaded()
    {
        var first = Manager.LoadAsset("Pack", "bye", out _);
        Assert.Same(first, Manager.LoadAsset("pACK", "bye", out _));
        Manager.Unload("PACK", unloadAllLoadedObjects: true);
        // Null means that the bundle is no longer loaded, so the next load has to make a new
        // object.
        Assert.Null(Manager.GetAllAssetNames("Pack"));
        Assert.NotSame(first, Manager.LoadAsset("Pack", "bye", out _));
    }

    [Fact]
    public void RequestsThatShareALoadEachGetTheirOwnAssetAndDisposingDropsThem()
    {
        List<string?> texts = [];
        Manager.LoadAssetAsync("Pack", "bye", Note);
        // Disposing comes before any step, so the first request must never report; otherwise "Bye"
        // would head the list.
        Manager.Dispose(unloadAllObjects: false);
        foreach (var (path, asset) in new[] { ("Pack", "hello"), ("Pack", "bye"), ("Broken", "hello") })
            Manager.LoadAssetAsync(path, asset, Note);
        // Callbacks wait for the host to step, even when the load is bound to fail.
        Assert.Empty(texts);

        host.Step(3);
        Assert.Equal(["Hello", "Bye", null], texts);

        void Note(object? asset) => texts.Add((asset as TextAsset)?.Text);
    }

    [Fact]
    public void TemplatesAndAtlasesAreMadeFromData()
    {
        var moon = Manager.LoadTemplate("Pack", "planet", out _)!.Spawn(new(10, 0)).Find("Moon")!;
        // The moon's own X of 3 is added to the spawn point's 10. The null among the children is
        // passed over, and the empty sheet still yields a sprite 8 wide.
        Assert.Equal((13f, 8f), (moon.Position.X, moon.Get<SpriteRenderer>()!.Sprite!.Size.X));

        using var hub = new AtlasHub(Manager.LoadSpriteAtlas("Pack", "icons", out _));
        Assert.Equal(new Vector2(4, 8), hub.GetSprite("sun")!.Size);
        Assert.Same(hub.GetSprite("sun"), hub.GetSprite("sun"));
        Assert.Null(hub.GetSprite("moon"));

        Manager.Unload("Pack", unloadAllLoadedObjects: true);
        // The moon is still in the scene after its bundle is unloaded, and drawing it must not
        // throw.
        host.Render().Dispose();
    }

    [Resource("Bundles/Packaged")]
    static byte[] Packaged() => Zip.Of(("inside.txt", "Packaged"));
}
