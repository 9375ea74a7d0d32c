namespace Brimbolt.Game;

/// <summary>The player's profile and the state of the current run. Every stored value is written through at once.</summary>
public sealed partial class GameDataModule : IQDataInterface, QEventExecute
{
    private const string Key_Diamond = "Diamond";
    private const int DefaultValue_Diamond = 0;

    private static readonly Stored Stars = Stored.Plain("StarCount");
    private static readonly Stored Diamonds = Stored.Encrypted(Key_Diamond, DefaultValue_Diamond);
    private static readonly Stored UnlockItems = Stored.Plain("unlockitemCount");

    private static readonly IReadOnlyList<(int Stars, string Event)> StarMilestones =
    [
        (50, GAEventType.star_50), (100, GAEventType.star_100), (200, GAEventType.star_200),
        (500, GAEventType.star_500), (1000, GAEventType.star_1000), (2000, GAEventType.star_2000),
    ];

    public GameDataModule()
    {
        videoRespawnTimes = GameDefine.field_MaxRespawnTimes;
        Dis_Rate = GetDis_Rate();
        OldDiamonCount = GetDiamond();
        OldStarCount = StarCount;
        Events.On(EventNameList.OnRefreshTime, OnRefreshTime);
        Events.On(EventNameList.e_ShareSucc, e_ShareSucc);
    }

    public int StarCount => Stars.Value;

    /// <summary>The star balance before its last change.</summary>
    public int OldStarCount { get; private set; }

    /// <summary>The diamond balance before its last change.</summary>
    public int OldDiamonCount { get; private set; }

    /// <summary>The keys held, which open the areas of the level map.</summary>
    public int UnlockItemCount => Math.Max(0, UnlockItems.Value);

    /// <summary>Energy, which is always full.</summary>
    public int FatiguePoint => GameDefine.FatiguePoint_Default;

    /// <summary>The profile's level, by which a box's row is chosen.</summary>
    public int roleLvl => 1;

    public string MyName => ModulePrefs.GetString(CommonDefine.Prefs_MyName);

    public BoxDataModule BoxDM => Data.Box;

    public ThemeDataModule ThemeDM => Data.Theme;

    public LevelDataModule LevelDM => Data.Level;

    public string GetName() => DataNames.GAME;

    public void RegisterEvents(QEventManager eventObj) => eventObj.EventRegister(
        this,
        QEventType.CC_REFRESH_GAMEDATAMODULE,
        QEventType.CC_REFRESH_BOXCOUNT,
        QEventType.CC_REFRESH_GOLDECOUNT,
        QEventType.CC_REFRESH_STARCOUNT);

    public void OperateEvent(QEventData eventObject)
    {
        switch (eventObject.m_eventId)
        {
            case QEventType.CC_REFRESH_GAMEDATAMODULE:
                _distance = 0;
                BoxCount = 0;
                GoldCount = 0;
                break;
            case QEventType.CC_REFRESH_BOXCOUNT:
                BoxCount = eventObject.Payload<int>();
                break;
            case QEventType.CC_REFRESH_GOLDECOUNT:
                GoldCount = eventObject.Payload<int>();
                break;
            case QEventType.CC_REFRESH_STARCOUNT:
                SetStarCount(eventObject.Payload<int>());
                break;
        }
    }

    /// <summary>Stores the total as it comes: whoever spends stars checks the balance first.</summary>
    public void SetStarCount(int count)
    {
        OldStarCount = StarCount;
        Stars.Value = count;
        Events.Send(EventNameList.OnRefreshStar, count);
        for (var i = 0; i < StarMilestones.Count && count >= StarMilestones[i].Stars; i++)
        {
            Analytics.SendFirst(StarMilestones[i].Event);
        }
    }

    public int GetDiamond() => Diamonds.Value;

    public void ChangeDiamond(int val)
    {
        OldDiamonCount = GetDiamond();
        Diamonds.Value = int.CreateSaturating(Math.Max(0, (long)OldDiamonCount + val));
        Events.Send(EventNameList.Refresh_diamond, GetDiamond());
    }

    public void SetUnlockItemCount(int count) => UnlockItems.Value = Math.Max(0, count);

    /// <summary>Energy is always full, so there is nothing to store.</summary>
    public bool SetFatiguePoint(int value) => true;

    public void SetMyName(string name) => ModulePrefs.SetString(CommonDefine.Prefs_MyName, name);
}
