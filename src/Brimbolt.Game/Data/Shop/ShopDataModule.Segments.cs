namespace Brimbolt.Game;

// The player segments of the remote configuration, one of which paces the interstitials.
public sealed partial class ShopDataModule
{
    private const int DefaultSegment = 1;
    private const int HighSegment = 2;
    private const int LowSegment = 6;

    private static readonly Stored Segment = Stored.Encrypted("IapHierarchy_Index", DefaultSegment);
    private static readonly Stored SegmentChosen = Stored.Encrypted("IapHierarchy_State");
    private static readonly Slot<List<IAPElement>> IapDatas = new(() => []);

    public static void InitIapLevelData(List<IAPElement> segments) => IapDatas.Value = segments;

    public static int GetIapLVL() => Segment.Value;

    public static void SetIapLVL(int index) => Segment.Value = index;

    public static IAPElement? GetCurIapElement() => IapDatas.Value.Find(segment => segment.index == GetIapLVL());

    public static bool HasInitIap() => SegmentChosen.IsOn;

    /// <summary>Chooses the segment by the campaign that brought the player: once, unless it is reset.</summary>
    public static void InitIapLevel(string campaign, bool reset)
    {
        if (reset || !HasInitIap())
        {
            SetIapLVL(campaign.Contains("high") ? HighSegment : campaign.Contains("low") ? LowSegment : DefaultSegment);
            SegmentChosen.IsOn = true;
        }
    }
}
