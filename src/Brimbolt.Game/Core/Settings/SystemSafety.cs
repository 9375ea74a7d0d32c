using System.Security.Cryptography;
using System.Text;

namespace Brimbolt.Game;

/// <summary>
/// DES in CBC mode as Base64 text, the format of the stored values. It keeps a save from casual editing and protects
/// no secret.
/// </summary>
public static class SystemSafety
{
    private const int KeyLength = 8;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string StringEncryptByDES(string encryptInfo, string key, string iv)
    {
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptInfo), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>Null for a text that this key and vector did not make.</summary>
    public static string? StringDecryptByDES(string encryptedString, string key, string iv)
    {
        using var cipher = Cipher(key);
        try
        {
            return encryptedString == ""
                ? null
                : StrictUtf8.GetString(cipher.DecryptCbc(Convert.FromBase64String(encryptedString), Encoding.UTF8.GetBytes(iv)));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Why the cipher would refuse a key or a vector, as a sentence; null when it takes them.</summary>
    public static string? FindProblem(string key, string iv) =>
        !IsWellFormed(key) ? "PrefsDesKey must be exactly eight ASCII characters."
        : !IsWellFormed(iv) ? "PrefsDesIV must be exactly eight ASCII characters."
        : Encoding.UTF8.GetBytes(key) is var bytes && (DES.IsWeakKey(bytes) || DES.IsSemiWeakKey(bytes))
            ? "PrefsDesKey is a weak key, which the cipher refuses."
            : null;

    /// <summary>Loads the system's cipher library.</summary>
    public static void WarmUp() => StringEncryptByDES("", "warm-key", "warm-vec");

    private static bool IsWellFormed(string text) => text.Length == KeyLength && Ascii.IsValid(text);

    private static DES Cipher(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
