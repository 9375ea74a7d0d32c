namespace Brimbolt.Tests;

/// <summary>A host that has every advert ready or none, and notes after which results one was shown.</summary>
internal sealed class StubHost(bool hasAdverts) : IPlatformHost
{
    public List<int> ShownAfter { get; } = [];

    public bool PrepareAd(string placement) => hasAdverts;

    public void RewardAd(string placement) => ShownAfter.Add(Data.Game.tempBoardCount);

    public void CaptureScreenshot(string fileName)
    {
    }

    public void Share()
    {
    }

    public void Notify(string method, params ReadOnlySpan<string> arguments)
    {
    }

    public void OpenStorePage()
    {
    }
}
