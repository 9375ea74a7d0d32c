using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Brimbolt.Game;

/// <summary>
/// DES in CBC mode with PKCS7 padding, as Base64 text: the format of the stored values. It keeps a save from casual
/// editing and protects no secret. The cipher is our own managed one rather than the system's, which some systems lack
/// or leave out, so that every system reads and writes the same bytes.
/// </summary>
public static class SystemSafety
{
    private const int KeyLength = 8;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string StringEncryptByDES(string encryptInfo, string key, string iv) =>
        Convert.ToBase64String(Cipher(encrypting: true, key, iv).DoFinal(Encoding.UTF8.GetBytes(encryptInfo)));

    /// <summary>Null for a text that this key and vector did not make.</summary>
    public static string? StringDecryptByDES(string encryptedString, string key, string iv)
    {
        var cipher = Cipher(encrypting: false, key, iv);
        try
        {
            return encryptedString == ""
                ? null
                : StrictUtf8.GetString(cipher.DoFinal(Convert.FromBase64String(encryptedString)));
        }
        catch (Exception failure) when (failure is FormatException or CryptoException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Why the cipher would refuse a key or a vector, as a sentence; null when it takes them.</summary>
    public static string? FindProblem(string key, string iv) =>
        !IsWellFormed(key) ? "PrefsDesKey must be exactly eight ASCII characters."
        : !IsWellFormed(iv) ? "PrefsDesIV must be exactly eight ASCII characters."
        : IsWeak(Encoding.UTF8.GetBytes(key)) ? "PrefsDesKey is a weak key, which the cipher refuses."
        : null;

    /// <summary>Loads the cipher's code.</summary>
    public static void WarmUp() => StringEncryptByDES("", "warm-key", "warm-vec");

    private static bool IsWellFormed(string text) => text.Length == KeyLength && Ascii.IsValid(text);

    // The lowest bit of each byte is parity, which DES ignores: a key that differs from a weak one only there is as weak.
    private static bool IsWeak(byte[] key)
    {
        DesParameters.SetOddParity(key);
        return DesParameters.IsWeakKey(key, 0);
    }

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, string key, string iv)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new DesEngine()), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new DesParameters(Encoding.UTF8.GetBytes(key)), Encoding.UTF8.GetBytes(iv)));
        return cipher;
    }
}
