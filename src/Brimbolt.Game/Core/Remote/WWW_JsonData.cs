/*
 * Fetches a JSON file once on start and copies its values into static game settings. The order
 * matters: a missing expiry or an unreadable count of continues throws, which leaves the values
 * after it and the loaded flag untouched, while an expiry that is no date only logs a warning.
 * Receive turns such a fault into one log line, and a failed request changes nothing.
 */
using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>Overwrites tuning values from the remote file, in order; those after a fault keep their defaults.</summary>
public sealed class WWW_JsonData : Component
{
    private const string Name = "MyJsonData";

    private static readonly Slot<bool> Loaded = new();

    /// <summary>The store's limited offer is on only once this is true.</summary>
    public static bool IsLoadJson { get => Loaded.Value; set => Loaded.Value = value; }

    protected override void OnStart() => StartRoutine(RemoteFiles.Fetch(Name, Receive));

    private static void Receive(string text)
    {
        try
        {
            Apply(JsonElement.Parse(text));
        }
        catch (Exception failure) when (LenientJson.IsMalformed(failure))
        {
            Log.Warning(
                $"The remote file {Name} is read no further: {RemoteFiles.FaultOf(failure)}. It begins {RemoteFiles.Quote(text)}.");
        }
    }

    private static void Apply(JsonElement json)
    {
        var expiry = json.JsonText("ExpiryTime");
        if (expiry == "")
        {
            throw new RemoteFiles.Unusable("it has no ExpiryTime");
        }

        if (DateTimeTool.TryParse(expiry.Trim('"')) is null)
        {
            Log.Warning($"The remote file {Name} gives an ExpiryTime that is no date, {RemoteFiles.Quote(expiry)}, so the"
                + " store's limited offer keeps its end.");
        }
        else
        {
            GameDefine.ShopGiftExpiry = expiry.Trim('"');
        }

        // This is the raw JSON text, quotes included, so the number must stand bare: 3 is taken,
        // but "3" throws before the assignment.
        var continues = json.JsonText("Max_RespanwTimes");
        GameDataModule.videoRespawnTimes = Invariant.TryParse(continues, out int times) ? times
            : throw new RemoteFiles.Unusable($"its Max_RespanwTimes, {RemoteFiles.Quote(continues)}, is no whole number");
        IsLoadJson = true;
        // From here on nothing stops the reading: a missing or non-numeric key sets 0 instead of
        // keeping the default, and 2.7 becomes 2.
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
