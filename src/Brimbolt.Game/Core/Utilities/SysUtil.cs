using System.Security.Cryptography;
using System.Text;

namespace Brimbolt.Game;

/// <summary>The device's clock as a number, identifiers, digests and versions.</summary>
public static class SysUtil
{
    public static long currentTimeMillis() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Drawn from the runtime's random source, so the same seed gives the same texts.</summary>
    public static string CreateGuid() => $"{new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Rng.Range(0, 256))])}";

    /// <summary>A checksum of the text's UTF-8 form, which is no protection against tampering.</summary>
    public static string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Orders two texts of the form major.minor by their numbers: below 0 when the first is the older.</summary>
    public static int CompareVersions(string first, string second) => Version.Parse(first).CompareTo(Version.Parse(second));
}
