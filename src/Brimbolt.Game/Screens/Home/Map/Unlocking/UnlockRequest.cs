namespace Brimbolt.Game;

/// <summary>The values in a request to open a section, which maps "from", "index" and "status" to numbers.</summary>
public static class UnlockRequest
{
    /// <summary>"from": the result screen, which opens the second section for whatever keys are held.</summary>
    public const int Gift = 0;

    /// <summary>"from": a lock that can't be opened yet, and offers the missing keys.</summary>
    public const int Offer = 1;

    /// <summary>"from": a lock that has been reached with keys enough.</summary>
    public const int OpenNow = 3;

    /// <summary>"status": there are levels to clear before the section.</summary>
    public const int Ahead = 1;

    /// <summary>"status": the player stands before the section.</summary>
    public const int Reached = 2;
}
