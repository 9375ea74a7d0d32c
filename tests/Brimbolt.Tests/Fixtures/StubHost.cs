namespace Brimbolt.Tests;

/// <summary>A host that has every advert ready or none, and notes after which results one was shown.</summary>
internal sealed class StubHost(bool hasAdverts) : IPlatformHost
{
    public List<int> ShownAfter { get; } = [];

    /// <summary>The placements whose readiness was asked for.</summary>
    public List<string> Asked { get; } = [];

    /// <summary>Each report as its method and arguments, joined by blanks.</summary>
    public List<string> Reports { get; } = [];

    public bool PrepareAd(string placement)
    {
        Asked.Add(placement);
        return hasAdverts;
    }

    public void RewardAd(string placement) => ShownAfter.Add(Data.Game.tempBoardCount);

    public void CaptureScreenshot(string fileName)
    {
    }

    public void Share()
    {
    }

    public void Notify(string method, params ReadOnlySpan<string> arguments) =>
        Reports.Add(string.Join(' ', [method, .. arguments]));

    public void OpenStorePage()
    {
    }
}
