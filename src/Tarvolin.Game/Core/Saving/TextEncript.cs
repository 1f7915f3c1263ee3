using System.Security.Cryptography;
using System.Text;

namespace Tarvolin.Game.Core.Utilities.Encript;

/// <summary>The save files' cipher. It ties a file to its device and deters casual editing; it keeps no secrets.</summary>
public static class TextEncript
{
    /// <returns>Base64 text, or "" on any error.</returns>
    public static string EnCryptMD5(string text, string key) =>
        WithCipher(key, cipher => Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7)));

    /// <returns>The plain text, or "" on any error.</returns>
    public static string DeCryptMD5(string text, string key) =>
        WithCipher(key, cipher => Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)));

    private static string WithCipher(string key, Func<TripleDES, string> use)
    {
        try
        {
            var digest = MD5.HashData(Encoding.UTF8.GetBytes(key));
            using var cipher = TripleDES.Create();

            // Two-key Triple-DES, spelled out as three keys because Linux refuses the 16-byte form.
            cipher.Key = [.. digest, .. digest.AsSpan(0, 8)];
            return use(cipher);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return "";
        }
    }
}
