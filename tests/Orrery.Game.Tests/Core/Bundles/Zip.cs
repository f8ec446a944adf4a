using System.IO.Compression;
using System.Text;

namespace Orrery.Game.Tests.Core;

static class Zip
{
    /// <summary>A bundle of texts. A file that ends in ".png" is a small picture, whatever its text.</summary>
    public static byte[] Of(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(
                    name.EndsWith(".png") ? Sprite.Paint(8, 8, _ => { }).Image.Encode().ToArray() : Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
