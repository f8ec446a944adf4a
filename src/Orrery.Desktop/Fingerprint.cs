using System.Security.Cryptography;
using System.Text;

namespace Orrery.Desktop;

/// <summary>A short name in hexadecimal digits that tells a text from others without showing it.</summary>
static class Fingerprint
{
    public static string Of(string text, int bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, bytes);
}
