namespace Brimbolt.Game;

// The values that are looked up by key, and those that the remote configuration or the start screen may overwrite.
public static partial class GameDefine
{
    // Energy, which is always full.
    public const int MaxFatiguePoint = 10;
    public const int AutoRecoverPowerTime = 1200;
    public const int FatiguePoint_recovery = 1;
    public const int FatiguePoint_VideoReward = 1;
    public const int FatiguePoint_Default = 10;

    // How far the start screen's pager may scroll, by the number of pages to a side.
    public const int UI_mainScrollPositionX_Min_1 = -100;
    public const int UI_mainScrollPositionX_Min_2 = -1100;
    public const int UI_mainScrollPositionX_Min_3 = -2100;
    public const int UI_mainScrollPositionX_Max_1 = 100;
    public const int UI_mainScrollPositionX_Max_2 = 1100;
    public const int UI_mainScrollPositionX_Max_3 = 2100;

    public const int field_MaxRespawnTimes = 99;
    public const float Ladder_StartEffect_Time = 2;

    private static readonly Slot<Variables> Current = new(() => new Variables());

    /// <summary>The levels that hold a key.</summary>
    public static IReadOnlyList<int> LevelCup { get; } = [8, 10, 12, 13, 14, 18, 20, 21, 24, 26, 27, 28];

    /// <summary>The level that must be cleared before a prop unlocks.</summary>
    public static IReadOnlyDictionary<PropsDataModule.PropType, int> KVP_Props { get; } =
        new Dictionary<PropsDataModule.PropType, int>
        {
            [PropsDataModule.PropType.NewCannon] = 7,
            [PropsDataModule.PropType.BuffLine] = 14,
            [PropsDataModule.PropType.Shield] = 2,
            [PropsDataModule.PropType.JumpCannon1] = 1,
            [PropsDataModule.PropType.JumpCannon3] = 9,
            [PropsDataModule.PropType.SlowTime] = 4,
        };

    /// <summary>The stock of each prop that a new player has.</summary>
    public static IReadOnlyDictionary<PropsDataModule.PropType, int> KVP_Props_Normal_Count { get; } =
        Enum.GetValues<PropsDataModule.PropType>()
            .ToDictionary(prop => prop, prop => prop == PropsDataModule.PropType.NONE ? 0 : 1);

    public static int UI_mainScrollPositionX_Min { get => Current.Value.ScrollMin; set => Current.Value.ScrollMin = value; }

    public static int UI_mainScrollPositionX_Max { get => Current.Value.ScrollMax; set => Current.Value.ScrollMax = value; }

    /// <summary>The end of the store's limited offer.</summary>
    public static string ShopGiftExpiry { get => Current.Value.GiftExpiry; set => Current.Value.GiftExpiry = value; }

    // Which results of a launch, counted modulo 10, show an interstitial: before ShowAD_BoardCount games, and from then on.
    public static int ShowAD_1_1 { get => Current.Value.Early[0]; set => Current.Value.Early[0] = value; }
    public static int ShowAD_1_2 { get => Current.Value.Early[1]; set => Current.Value.Early[1] = value; }
    public static int ShowAD_1_3 { get => Current.Value.Early[2]; set => Current.Value.Early[2] = value; }
    public static int ShowAD_2_1 { get => Current.Value.Late[0]; set => Current.Value.Late[0] = value; }
    public static int ShowAD_2_2 { get => Current.Value.Late[1]; set => Current.Value.Late[1] = value; }
    public static int ShowAD_2_3 { get => Current.Value.Late[2]; set => Current.Value.Late[2] = value; }
    public static int ShowAD_BoardCount { get => Current.Value.LateFrom; set => Current.Value.LateFrom = value; }
    public static int ShowBanner_BoardCount { get => Current.Value.BannerFrom; set => Current.Value.BannerFrom = value; }

    private sealed class Variables
    {
        public int ScrollMin = -1100;
        public int ScrollMax = 2100;
        public string GiftExpiry = "2018-05-10 00:00:00";
        public int[] Early = [2, 5, 8];
        public int[] Late = [2, 5, 8];
        public int LateFrom = 11;
        public int BannerFrom = 5;
    }
}
