using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>Overwrites tuning values from the remote file, in order; those after a fault keep their defaults.</summary>
public sealed class WWW_JsonData : Component
{
    private static readonly Slot<bool> Loaded = new();

    /// <summary>The store's limited offer is on only once this is true.</summary>
    public static bool IsLoadJson { get => Loaded.Value; set => Loaded.Value = value; }

    protected override void OnStart() => StartRoutine(RemoteFiles.Fetch("MyJsonData", Receive));

    private static void Receive(string text)
    {
        try
        {
            Apply(JsonElement.Parse(text));
        }
        catch (Exception failure) when (LenientJson.IsMalformed(failure))
        {
            Log.Warning($"MyJsonData: {failure.Message}");
        }
    }

    private static void Apply(JsonElement json)
    {
        var expiry = json.JsonText("ExpiryTime");
        if (expiry == "")
        {
            throw new FormatException("There is no ExpiryTime.");
        }

        if (DateTimeTool.TryParse(expiry.Trim('"')) is null)
        {
            Log.Warning("MyJsonData: ExpiryTime is no date.");
        }
        else
        {
            GameDefine.ShopGiftExpiry = expiry.Trim('"');
        }

        GameDataModule.videoRespawnTimes = Invariant.ParseInt(json.JsonText("Max_RespanwTimes"));
        IsLoadJson = true;
        GameDefine.ShowAD_1_1 = json.Integer("ShowAD_1_1");
        GameDefine.ShowAD_1_2 = json.Integer("ShowAD_1_2");
        GameDefine.ShowAD_1_3 = json.Integer("ShowAD_1_3");
        GameDefine.ShowAD_2_1 = json.Integer("ShowAD_2_1");
        GameDefine.ShowAD_2_2 = json.Integer("ShowAD_2_2");
        GameDefine.ShowAD_2_3 = json.Integer("ShowAD_2_3");
        GameDefine.ShowAD_BoardCount = json.Integer("ShowAD_BoardCount");
        GameDefine.ShowBanner_BoardCount = json.Integer("ShowBanner_BoardCount");
    }
}
