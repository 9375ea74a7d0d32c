namespace Brimbolt.Game;

/// <summary>Serves the endless run's waves, and keeps a few plain values: the sound switch, gift roles and timed gifts.</summary>
public sealed class ReadExcelDataModule : IQDataInterface, QEventExecute
{
    public const string AudioKey = "IsAudioOpen";

    private const string GameOverKey = "GameOverTimes";
    private const string LastLoginKey = "LastLoginTime";
    private const string TimePackageKey = "IsOpenTimePackage";

    public bool IsAudioOpen => Prefs.GetInt(AudioKey, 1) == 1;

    /// <summary>Whether a cycle of timed gifts is under way.</summary>
    public bool IsOpenTimePackage
    {
        get => Prefs.GetInt(TimePackageKey) != 0;
        set => Prefs.SetInt(TimePackageKey, value ? 1 : 0);
    }

    public GameDataModule GetGameDataModule => Data.Game;

    public string GetName() => DataNames.ExcelDataModule;

    public void RegisterEvents(QEventManager eventObj) => eventObj.EventRegister(QEventType.CC_REFRESH_AUDIO, this);

    public void OperateEvent(QEventData eventObject)
    {
        if (eventObject.m_eventId == QEventType.CC_REFRESH_AUDIO)
        {
            SetIsAudioOpen(eventObject.Payload<bool>());
        }
    }

    public void SetIsAudioOpen(bool isAudioOpen) => Prefs.SetInt(AudioKey, isAudioOpen ? 1 : 0);

    /// <summary>Buys a role of the gift table, if the stars suffice.</summary>
    public void ResolveRole(int roleId)
    {
        if (roleId <= Q_gift_Sheet1.All.Count && Q_gift_Sheet1.ById(roleId) is { } gift
            && GetGameDataModule.StarCount >= gift.NeedStar)
        {
            SaveUnlockId(roleId);
            Events.Send(QEventType.CC_REFRESH_STARCOUNT, GetGameDataModule.StarCount - gift.NeedStar);
            Analytics.Send(GAEventType.RESOLVE_ROLE_SUCCESS, roleId);
        }
    }

    /// <summary>Records a role of the gift table as unlocked, for nothing.</summary>
    public void ResolveRoleAnyway(int roleId)
    {
        if (roleId <= Q_gift_Sheet1.All.Count)
        {
            SaveUnlockId(roleId);
        }
    }

    public void SaveUnlockId(int id) => GetGameDataModule.SaveUnlockId(id);

    public void UpdateGameOverTimes() => Prefs.SetInt(GameOverKey, Prefs.GetInt(GameOverKey) + 1);

    /// <summary>Past the last wave, the last one.</summary>
    public Q_Cannon_wave? getWaveById(int id) => Q_Cannon_wave.ById(Math.Min(id, Q_Cannon_wave.All.Count));

    /// <summary>Null past the last row, with the table's warning, which is how the gentle waves come to their end.</summary>
    public Q_Cannon_wave2? getWave2ById(int id) => Q_Cannon_wave2.ById(id);

    /// <summary>The piece ids of one of the wave's groups, drawn at random.</summary>
    public List<string> getGroupIdList<T>(WaveRow<T> wave) where T : WaveRow<T>, new()
    {
        var groups = wave.Groups();
        return [.. Rng.Pick(groups).Split(';')];
    }

    /// <summary>When the countdown to the next timed gift began. If none has, it begins now.</summary>
    public DateTime GetLastLoginTime() => Stored.TimeOrNow(LastLoginKey);

    public void SetLastLoginTime() => Prefs.SetString(LastLoginKey, DateTimeTool.DateTimeToString(DateTimeTool.NowTime));
}
