using System.Security.Cryptography;
using System.Text;

namespace Orrery.Game.Data;

/// <summary>
/// The ciphers of the game's files. The profile cipher discourages casual editing and no more, since its key ships with the
/// game. The build enciphers tables in the same way: see Tables.targets.
/// </summary>
public static class EncryptionHelper
{
    const int PasswordRounds = 100_000;
    const int KeyBytes = 32;

    // What a stream of the cipher is given at a time. Given more, it borrows a buffer of that size from the shared pool for
    // its output, and the pool keeps it: for a long profile, tens of megabytes that the game never needs again.
    const int Piece = 1 << 15;

    public static string Encrypt(string text, bool useHashing)
    {
        using var cipher = ProfileCipher(useHashing);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Writes what <see cref="Encrypt(string, bool)"/> gives for a text in UTF-8, in UTF-8, piece by piece, as a big text is best.</summary>
    public static void Encrypt(ReadOnlySpan<byte> utf8, bool useHashing, Stream into)
    {
        using var cipher = ProfileCipher(useHashing);
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.PKCS7;
        using var base64 = new CryptoStream(into, new ToBase64Transform(), CryptoStreamMode.Write, leaveOpen: true);
        using var enciphered = new CryptoStream(base64, cipher.CreateEncryptor(), CryptoStreamMode.Write, leaveOpen: true);
        for (; utf8.Length > Piece; utf8 = utf8[Piece..])
            enciphered.Write(utf8[..Piece]);
        enciphered.Write(utf8);
        enciphered.FlushFinalBlock();
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public static string Decrypt(string cipherString, bool useHashing)
    {
        using var cipher = ProfileCipher(useHashing);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(cipherString), PaddingMode.PKCS7));
    }

    /// <summary>Enciphers with a password. The result begins with its random initialisation vector.</summary>
    public static byte[] Encrypt(string data, string password, string salt)
    {
        using var cipher = PasswordCipher(password, salt);
        return [.. cipher.IV, .. cipher.EncryptCbc(Encoding.Unicode.GetBytes(data), cipher.IV)];
    }

    /// <exception cref="CryptographicException">The bytes were not enciphered with this password.</exception>
    public static string Decrypt(byte[] bytes, string password, string salt)
    {
        using var cipher = PasswordCipher(password, salt);
        var vector = cipher.IV.Length;
        return bytes.Length >= vector
            ? Encoding.Unicode.GetString(cipher.DecryptCbc(bytes.AsSpan(vector), bytes.AsSpan(0, vector)))
            : throw new CryptographicException("The enciphered text is cut short.");
    }

    static TripleDES ProfileCipher(bool useHashing)
    {
        var key = Encoding.UTF8.GetBytes(Settings.CipherKey);
        var cipher = TripleDES.Create();
        if (useHashing)
            key = MD5.HashData(key);
        // The two-key form, spelled out as three keys: not every platform does that by itself.
        cipher.Key = key.Length == 16 ? [.. key, .. key[..8]] : key;
        return cipher;
    }

    static Aes PasswordCipher(string password, string salt)
    {
        var cipher = Aes.Create();
        cipher.Key =
            Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), PasswordRounds, HashAlgorithmName.SHA256, KeyBytes);
        return cipher;
    }
}
