using System.Runtime.CompilerServices;

namespace Brimbolt.Game;

// The current run: its score, its counters, the flags of its buffs, and its continues.
public sealed partial class GameDataModule
{
    private const string RateKey = "Dis_Rate_";
    private const float DistancePerPoint = 3;

    private static readonly Slot<int> VideoRespawnLimit = new(GameDefine.field_MaxRespawnTimes);

    // The score is announced on every step of a flight, so all its events share one box.
    private readonly object scorePayload = 0f;

    private float _distance;

    // The distance's score at the last update, and the bonus gathered under double score.
    private float saveCount;
    private float doubleCount;

    /// <summary>The video continues that one run may use; 0 for no limit.</summary>
    public static int videoRespawnTimes { get => VideoRespawnLimit.Value; set => VideoRespawnLimit.Value = value; }

    public float Distance { get => _distance; set => SetAndScore(ref _distance, value); }

    /// <summary>The stars collected in this run.</summary>
    public int GoldCount { get; set => SetAndScore(ref field, value); }

    public int BoxCount { get; set => SetAndScore(ref field, value); }

    /// <summary>The run's score.</summary>
    public float AllCount { get; private set; }

    /// <summary>The factor from distance to score.</summary>
    public float Dis_Rate { get; private set; }

    /// <summary>The role's height at the last update of the score.</summary>
    public float playerPosition_Y { get; private set; }

    public bool IsEquipShield { get; private set; }

    public bool IsDoubleGold { get; private set; }

    public bool IsSafeCannon { get; private set; }

    public bool IsDoubleScore { get; private set; }

    /// <summary>The sprint is on.</summary>
    public bool IsSpring { get; private set; }

    /// <summary>This run has been continued.</summary>
    public bool isRespawn { get; set; }

    private static Stored VideoRespawnsLeft => Stored.Encrypted("VideoRespawn_", videoRespawnTimes);

    public static bool IsCanVideoRespawn() => videoRespawnTimes == 0 || VideoRespawnsLeft.Value > 0;

    public static void VideoRespawnOnce()
    {
        if (videoRespawnTimes != 0)
        {
            VideoRespawnsLeft.Value = Math.Max(0, VideoRespawnsLeft.Value - 1);
        }
    }

    public static void ClearVideoRespawnTimes() => VideoRespawnsLeft.Value = videoRespawnTimes;

    public void InitDoubleCount() => saveCount = doubleCount = 0;

    public float GetDis_Rate() => ModulePrefs.Getfloat(RateKey, 1);

    public void SetDis_Rate(float r) => ModulePrefs.Setfloat(RateKey, Dis_Rate = r);

    /// <summary>The one row of run tuning.</summary>
    public Q_Cannon_config getConfigData() => Q_Cannon_config.ById(1)!;

    public void SetIsEquipShield(bool isOn) => Events.Send(EventNameList.Refresh_IsEquipShield, IsEquipShield = isOn);

    public void SetIsDoubleGold(bool isOn) => Events.Send(EventNameList.e_RefreshDoubleGold, IsDoubleGold = isOn);

    public void SetIsDoubleScore(bool isOn) => Events.Send(EventNameList.e_RefreshDoubleScore, IsDoubleScore = isOn);

    public void SetIsSafeCannon(bool isOn) => IsSafeCannon = isOn;

    public void SetIsSpring(bool isOn) => IsSpring = isOn;

    private void SetAndScore<T>(ref T counter, T value)
    {
        counter = value;
        UpdateScore();
    }

    /// <summary>How far the role must climb, at the plain rate, to gain so many points.</summary>
    public float DistanceFor(float points) => points * DistancePerPoint / Dis_Rate;

    /// <summary>The bonus of one update reaches the score at the next.</summary>
    private void UpdateScore()
    {
        if (QPlayerController.instance.OrNull() is { } player)
        {
            playerPosition_Y = player.Node.Position.Y;
        }

        var distanceScore = _distance / DistancePerPoint * Dis_Rate;
        AllCount = distanceScore + doubleCount;
        if (IsDoubleScore)
        {
            doubleCount += distanceScore - saveCount;
        }

        saveCount = distanceScore;
        Events.Send(QEventType.CC_REFRESH_SCORE);
        Unsafe.Unbox<float>(scorePayload) = AllCount;
        Events.Send(EventNameList.e_UpdateAllCount, scorePayload);
    }
}
