using System.Runtime.CompilerServices;

namespace Brimbolt.Desktop;

/// <summary>
/// Tries the cipher of the stored values before the save is opened. One that fails would stop the game in its first
/// step, with nothing but a backdrop on the screen.
/// </summary>
internal static class CipherCheck
{
    private const string Probe = "Brimbolt 1234";

    /// <exception cref="PlainFailure">The cipher fails, for whatever reason; the log says which.</exception>
    public static void Require(GameSettings settings, ILogSink log, string logs)
    {
        Exception? failure = null;
        try
        {
            if (RoundTrip(settings) == Probe)
            {
                return;
            }
        }
        catch (Exception caught)
        {
            failure = caught;
        }

        log.Write(LogLevel.Error, "The cipher of the stored values fails on this system", failure);
        throw new PlainFailure($"The save can't be read or written, since its cipher fails on this system; the log in {logs} says more.");
    }

    // Kept apart, so that even a cipher library that can't be loaded fails inside the guard above.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string? RoundTrip(GameSettings settings) => SystemSafety.StringDecryptByDES(
        SystemSafety.StringEncryptByDES(Probe, settings.PrefsDesKey, settings.PrefsDesIV), settings.PrefsDesKey, settings.PrefsDesIV);
}
