using System.Text;
using SkiaSharp;

namespace Orrery.Game.Core;

/// <summary>
/// What the files of a bundle become: a picture a <see cref="Sprite"/>, ".mp3" an <see cref="AudioClip"/>, ".atlas" a
/// <see cref="SpriteAtlas"/>, ".node" a <see cref="Template"/>, and anything else a <see cref="TextAsset"/>.
/// </summary>
static class BundleAssets
{
    public static bool IsPicture(string path) => KindOf(path) is ".png" or ".jpg" or ".webp";

    public static object? Decode(string path, byte[] bytes, AssetBundle bundle) => KindOf(path) switch
    {
        _ when IsPicture(path) => Sprite.Decode(bytes),
        ".mp3" => Mp3.Decode(path, bytes),
        ".atlas" => Read<AtlasFile>(bytes) is { } atlas && bundle.LoadPicture(atlas.Picture) is { } sheet
            ? new SpriteAtlas(sheet, atlas.Regions)
            : null,
        ".node" => Read<NodeFile>(bytes) is { } node ? new Template(() => Build(node, bundle)) : null,
        _ => new TextAsset(bytes),
    };

    static string KindOf(string path) => Path.GetExtension(path).ToLowerInvariant();

    static T? Read<T>(byte[] json) => GameJson.TryRead<T>(new TextAsset(json).Text);

    static Node Build(NodeFile file, AssetBundle bundle) =>
        new Node(file.Name, bundle.LoadPicture(file.Picture) is { } picture ? new SpriteRenderer(picture, file.Width) : null)
            .At(file.X, file.Y).With(file.Children.OfType<NodeFile>().Select(child => Build(child, bundle)));

    sealed class AtlasFile
    {
        public string Picture { get; set; } = "";

        public Dictionary<string, int[]> Regions { get; set; } = [];
    }

    sealed class NodeFile
    {
        public string Name { get; set; } = "";

        public string Picture { get; set; } = "";

        public float X { get; set; }

        public float Y { get; set; }

        public float Width { get; set; } = 1;

        public NodeFile?[] Children { get; set; } = [];
    }
}

/// <summary>A file of a bundle, as it is.</summary>
public sealed record TextAsset(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>Named regions of one picture, each given as left, top, width and height.</summary>
public sealed class SpriteAtlas(Sprite sheet, Dictionary<string, int[]> regions)
{
    /// <summary>A new sprite on every call; see <see cref="AtlasHub"/>.</summary>
    public Sprite? GetSprite(string name) =>
        regions.GetValueOrDefault(name) is [var left, var top, > 0 and var width, > 0 and var height]
            ? new Sprite(sheet.Image, SKRect.Create(left, top, width, height)) { Name = name }
            : null;

    /// <summary>Empties the atlas. The picture is its bundle's, and goes with that.</summary>
    public void Destroy() => regions.Clear();
}
