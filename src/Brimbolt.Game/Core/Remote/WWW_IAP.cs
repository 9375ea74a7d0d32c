using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>One player segment, whose advert settings pace the interstitials.</summary>
public sealed record IAPElement
{
    public int index { get; init; }

    public int up { get; init; }

    public string name { get; init; } = "";

    public string way { get; init; } = "";

    public int rangMin { get; init; }

    public int rangMax { get; init; }

    /// <summary>The digits of the advert kinds that are on; empty for all of them.</summary>
    public string adType { get; init; } = "";

    /// <summary>An interstitial every so many games: 0 never, -1 always.</summary>
    public int adFrame { get; init; }

    /// <summary>No interstitial before so many games.</summary>
    public int adStart { get; init; }

    public bool isVideo => Allows('1');

    public bool isInterail => Allows('2');

    public bool isbanner => Allows('3');

    private bool Allows(char kind) => adType == "" || adType.Contains(kind);
}

/// <summary>
/// Reads the player segments. The copy cached by the last launch stays in force, so a changed download takes effect at
/// the next one.
/// </summary>
public sealed class WWW_IAP : Component
{
    private const string Name = "IapHierarchy";
    private const string CacheKey = "Iap_Data_";

    public List<IAPElement> listData { get; } = [];

    public bool isResloved { get; private set; }

    public static string GetFile() => ModulePrefs.GetString(CacheKey);

    public static void SaveFile(string data) => ModulePrefs.SetString(CacheKey, data);

    public void ResloveData(string data) => ResloveData(data, "kept from the last launch");

    protected override void OnStart()
    {
        if (GetFile() is not "" and var cached)
        {
            ResloveData(cached);
        }

        StartRoutine(RemoteFiles.Fetch(Name, Receive));
    }

    /// <summary>The segments read before a fault stay in the list.</summary>
    /// <param name="origin">Where the text came from, for the log.</param>
    private static bool TryParse(string data, List<IAPElement> segments, string origin)
    {
        try
        {
            segments.AddRange(JsonElement.Parse(data).Array("config").Select(Segment));
            return true;
        }
        catch (Exception failure) when (LenientJson.IsMalformed(failure))
        {
            Log.Warning($"The remote file {Name}, {origin}: error : {RemoteFiles.FaultOf(failure)}. It begins "
                + $"{RemoteFiles.Quote(data)}.");
            return false;
        }
    }

    private static IAPElement Segment(JsonElement json) => new()
    {
        index = json.Integer("index"),
        up = json.Integer("up"),
        name = json.JsonText("name"),
        way = json.JsonText("way"),
        rangMin = json.Integer("rangMin"),
        rangMax = json.Integer("rangMax"),
        adType = json.JsonText("adType"),
        adFrame = json.Integer("adFrame"),
        adStart = json.Integer("adStart"),
    };

    private void ResloveData(string data, string origin)
    {
        if (!isResloved)
        {
            isResloved = TryParse(data, listData, origin);
            ShopDataModule.InitIapLevelData(listData);
        }
    }

    private void Receive(string data)
    {
        var cacheIsInForce = isResloved;
        var origin = "from " + RemoteFiles.AddressOf(RemoteFiles.Folder + Name);
        ResloveData(data, origin);

        // A download that doesn't parse must not replace the copy for the next launch.
        if (cacheIsInForce ? TryParse(data, [], origin) : isResloved)
        {
            SaveFile(data);
        }
    }
}
