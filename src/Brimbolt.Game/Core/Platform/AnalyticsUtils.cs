namespace Brimbolt.Game;

/// <summary>The distribution channel. Interstitials are shown only on the first.</summary>
public enum ChannelType
{
    Android,
    Indonesia,
    Malaysia,
    Israel,
    Ireland,
}

/// <summary>Hands named events to the host, some only once for each version of the game.</summary>
public sealed class AnalyticsUtils : SceneService<AnalyticsUtils>
{
    public string app_bundleVersion = "";
    public ChannelType m_channel;

    public static AnalyticsUtils m_builder => instance;

    public void SendMessageByID(string eventId, string? value = null)
    {
        if (value is null)
        {
            XAndro.instance.runJavaReport(eventId);
        }
        else
        {
            XAndro.instance.runJavaReport(eventId, value);
        }
    }

    /// <summary>The host takes no attributes, so an event that has some is not sent.</summary>
    public void SendMessageByID(string eventId, IReadOnlyDictionary<string, string> attributes, int value = 0) { }

    public void SendFirstMessageByID(string eventId, string? value = null)
    {
        var key = $"AnalyticsFirst_{eventId}{value}{app_bundleVersion}";
        if (!Prefs.HasKey(key))
        {
            Prefs.SetInt(key, 1);
            SendMessageByID(eventId, value);
        }
    }

    protected override void OnStart() => Node.KeepAcrossScenes();
}

/// <summary><see cref="AnalyticsUtils"/> in short. A value is sent as its text.</summary>
public static class Analytics
{
    public static void Send(string eventId, object? value = null) =>
        AnalyticsUtils.m_builder.SendMessageByID(eventId, value?.ToString());

    public static void SendFirst(string eventId, object? value = null) =>
        AnalyticsUtils.m_builder.SendFirstMessageByID(eventId, value?.ToString());

    /// <summary>Sends one of the "_CAMPAIGN" events, whose value is the stored campaign.</summary>
    public static void SendCampaign(string eventId) => Send(eventId, ModulePrefs.GetString(CommonDefine.Prefs_Campaign));
}

/// <summary>The reports of level progress.</summary>
public static class GA
{
    public static void StartLevel(string level) => XAndro.instance.startLevel(level);

    public static void FinishLevel(string level) => XAndro.instance.finishLevel(level);

    public static void FailLevel(string level) => XAndro.instance.failLevel(level);
}
