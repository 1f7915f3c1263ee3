using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Tarvolin.Game.Core.Utilities.Encript;

/// <summary>
/// The save files' cipher. It ties a file to its device and deters casual editing; it keeps no secrets. It is managed code
/// rather than the platform's, which some systems lack, so every platform writes the same bytes.
/// </summary>
public static class TextEncript
{
    /// <returns>Base64 text, or "" on any error.</returns>
    public static string EnCryptMD5(string text, string key) =>
        WithCipher(key, forEncryption: true, cipher => Convert.ToBase64String(cipher.DoFinal(Encoding.UTF8.GetBytes(text))));

    /// <returns>The plain text, or "" on any error.</returns>
    public static string DeCryptMD5(string text, string key) =>
        WithCipher(key, forEncryption: false, cipher => Encoding.UTF8.GetString(cipher.DoFinal(Convert.FromBase64String(text))));

    private static string WithCipher(string key, bool forEncryption, Func<IBufferedCipher, string> use)
    {
        try
        {
            // Electronic codebook: the bare block engine, with no chaining mode around it.
            var cipher = new PaddedBufferedBlockCipher(new DesEdeEngine(), new Pkcs7Padding());

            // A 16-byte key is two-key Triple-DES: its first half serves as the first and third key. A key whose halves agree
            // is refused as weak, which an MD5 digest all but never gives.
            cipher.Init(forEncryption, new DesEdeParameters(Digest(key)));
            return use(cipher);
        }
        catch (Exception error) when (error is CryptoException or FormatException or ArgumentException)
        {
            return "";
        }
    }

    private static byte[] Digest(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        var md5 = new MD5Digest();
        md5.BlockUpdate(bytes, 0, bytes.Length);
        var digest = new byte[md5.GetDigestSize()];
        md5.DoFinal(digest, 0);
        return digest;
    }
}
