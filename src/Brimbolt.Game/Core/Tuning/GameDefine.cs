/*
 * Holds the fixed numbers that play, rewards, wheel, league and roles are tuned by, while the same
 * class keeps its lookups and overwritable values apart in a slot. Nothing here computes or
 * checks: related values, such as a minimum and its maximum, have to be kept in step by hand.
 * Constants are copied into the assemblies that use them, so a change takes effect there only
 * after a rebuild. Units differ between groups, with fractions for pickup chances and whole
 * percentages for leaderboards.
 */
namespace Brimbolt.Game;

/// <summary>The tuning of play and meta-game. Times are in seconds.</summary>
public static partial class GameDefine
{
    // Continues.
    public const int GoldRespawnNeed = 5;
    public const int GoldRespawnNeed_Times = 1;
    public const float Time_RespawnHode = 6;
    public const int Score_ShowRespawn = 20;
    public const int Score_SecondRespawn = 10;
    /// <summary>
    /// The same number as field_MaxRespawnTimes; lowering one alone makes the free allowance and
    /// the maximum differ.
    /// </summary>
    public const int RespawnFreeTimes = 99;
    public const int RespawnSkillFreeTimes = 1;
    public const int RespawnType = 2;
    /// <summary>
    /// Static readonly and not const, as are the other switches here: with a constant false, the
    /// compiler would report the code behind a test of it as unreachable.
    /// </summary>
    public static readonly bool Active_Respawn_quicken = false;
    public const int VideGetStar = 100;

    // Rewards for videos and sharing.
    public const int ViewVideoRewardNeedCount = 15;
    public const int Video_RewardStar = 200;
    public const int Report_VedioDiamond = 30;
    public const int Report_VedioDiamond_Num = 5;
    public const int ShareReward_Diamond = 10;
    public const int Prop_video_addStar = 500;
    public const int prop_video_Shield = 1;
    public const int prop_video_NewCannon = 2;
    public const int prop_video_BuffLine = 1;
    public const int prop_video_JumpCannon1 = 2;
    public const int prop_video_JumpCannon3 = 1;
    public const int prop_video_SlowTime = 2;

    // Launch and camera.
    public const float Time_CameraBackGroundTime = 0.8f;
    public const float emission_EffectTime = 0.1f;
    public const float emission_ShakeTime = 0.3f;
    public const float emissionStopTime = 0.15f;
    public const float emissionSpeed_quotiety = 4;
    public const int emissionSpeed_min = 5;
    public const int emissionSpeed_max = 25;
    public const int EffectSpeed = 13;
    public const float laser_ShakeTime = 0.7f;
    public const float Drag_MaxTime = 0.25f;
    /// <summary>
    /// QGameLauncher subtracts 1 from this, so 15 makes it store the quit time every 14 seconds.
    /// Keep it above 1, or the wait vanishes and the store happens practically every frame.
    /// </summary>
    public const float Time_RefreshTime = 15;

    // Buffs and pickups.
    public const float TimeSkill_Gold = 20;
    public const float TimeSkill_Slow = 10;
    /// <summary>
    /// About 1157 days, so in practice the effect doesn't run out by time. A float of this size
    /// moves in steps of 8, so subtracting a frame's time from it would leave it unchanged.
    /// </summary>
    public const float TimeSkill_SafeCannon = 100000000;
    public const float TimeSkill_Score = 10;
    /// <summary>
    /// About eleven and a half days, which again outlasts any ordinary run.
    /// </summary>
    public const float TimeSkill_Shield = 999999;
    public const float TimeSkill_Sprint = 3;
    /// <summary>
    /// A fraction, not a percentage: 0.002 is 1 in 500. The four pickup chances add up to 0.01.
    /// </summary>
    public const float Probability_Prop_DoubleGold = 0.002f;
    public const float Probability_Prop_DoubleScore = 0.002f;
    public const float Probability_Prop_Shield = 0.005f;
    public const float Probability_Prop_Sprint = 0.001f;
    public const int Shield_disable_blinkTime = 3;
    public const float Sprint_PropFollowDistance = 10;
    public const float Sprint_PropFollowSpeed = 10;
    public const float BuffLine_Interval = 0.75f;
    public const float BuffLine_Length = 4.5f;

    // Combo stage.
    public const float Combos_dissolve = 0.1f;
    public const float Combos_emission = 0.15f;
    public const float Combos_Speed = 20;
    public const float Combos_MaxSpeed = 25;
    public const float Combos_SpeedDissolve = 5;
    public const float Combos_ShowStarValue = 0.6f;
    public const float Combos_CameraHight = 5;
    public const float Combos_CameraSpeed = 2;
    public const float Combos_ReadyTime = 0.4f;
    public const float Combos_CameraENLARGETime = 0.1f;
    public const float Combos_BGColorSpeed = 0.8f;
    /// <summary>
    /// A count held as a float, so dividing by it keeps the fraction where an int would drop it.
    /// Combos_AudioCount is the same.
    /// </summary>
    public const float Combos_StarCount = 30;
    public const float Combos_StarSpeed = 7;
    public const float Combos_BulletMoveDistance = 10;
    public const float Combos_BulletMoveSpeed = 5;
    public const float Combos_BulletTipsDistance = 5;
    public const float Combos_Close_RoleMoveDelay = 0.5f;
    public const float Combos_Close_RoleMoveSpeed = 5;
    public const float Combos_Close_ChangeScene = 4;
    public const float Combos_Close_DespawnScene = 1.3f;
    public const float Combos_Gold_MoveSpeed_min = 6;
    public const float Combos_Gold_MoveSpeed_max = 10;
    public const float Combos_CameraFollowSlow = 1;
    public const float Combos_CameraChestRoleSpeed = 10;
    public const float Combos_EffectLineDelay = 0.2f;
    public const float Combos_BlackTime_Enter = 3;
    public const float Combos_BlackTime_Exit = 1;
    public const float Combos_AudioCount = 7;
    public const float Combos_SlideSpeed = 8;
    public const float Combos_ScreenHit_DefaultSpeed = 15;
    public const float Combos_ScreenHit_Speeddissolve = 7;
    public const float Combos_Laser_WarningTime = 1;
    public const float Combos_Laser_HitTime = 1;
    public const float Combos_SHAkELaser_Time = 0.1f;

    // Rocket.
    public const float RocketStartSpeed = 5;
    public const float RocketSpeedIncrease = 8;
    public const float RocketSpeedReduce = 15;
    public const float RocketSpeed = 10;
    public const float RocketRoleSlidrSpeed = 1;
    public const float Rocket_TouchDown_SliderSpeed = 0.4f;
    public const float Rocket_TouchUp_SliderSpeed = 0.5f;
    public const float Rocket_Max_SliderSpeed = 1;
    public const float Rocket_Start_Wait_Time = 0.3f;

    // Levels.
    public const int StarLevel_distance1 = 30;
    /// <summary>
    /// The three distances rise in steps of 30; keep them in ascending order when tuning.
    /// </summary>
    public const int StarLevel_distance2 = 60;
    public const int StarLevel_distance3 = 90;
    public const float LevelPath_IntervalTime = 0.2f;

    // Prize wheel.
    public const int TurntbaleFreeTimes = 1;
    public const int TurntbaleDiamondTimes = 3;
    public const int TurntbaleExtract_DiscountTimes = 3;
    public const int TurntbaleExtract_Discount = 5;
    public const int TurntbaleCost = 20;
    public const int TurntbaleFreeTimes_Video = 3;
    public const int TurntableLeastNum = 10;
    /// <summary>
    /// Eight hours; the out time below is one hour.
    /// </summary>
    public const int TurntableShowInteralTime = 28800;
    public const int TurntableOutTime = 3600;
    public const int TurntableShowLeastGameTimes = 5;
    public const int TurntableShowOutP = 10;
    /// <summary>
    /// Six hours, shorter than the eight of TurntableShowInteralTime, so the two don't run out
    /// together.
    /// </summary>
    public const int Cooldown_Turntable = 21600;
    public const float Turntable_Loop_time = 2;
    public const float Turntable_Loop_Speed = 0.01f;
    /// <summary>
    /// Larger than Turntable_Loop_Speed, 0.07 against 0.01, although it is the slow one: a bigger
    /// number means a slower wheel. The light values follow the same pattern, 1 for idle and 0.05
    /// for fast.
    /// </summary>
    public const float Turntable_Slow_Speed = 0.07f;
    public const float Turntable_Light_idle = 1;
    public const float Turntable_Light_Fast = 0.05f;
    public const int ReportShowTurntableTimes = 6;
    public const int TurnTimes_Diamond = 5;
    public const int TurnTimes_Totle = 20;

    // League.
    public const float Ladder_Arrive_RocketDelay = 0.5f;
    /// <summary>
    /// One day.
    /// </summary>
    public const int Ladder_TotalTime = 86400;
    public const int Ladder_Reward_Box_Up = 1;
    public const int Ladder_Reward_Box_Stay = 2;
    public const int Ladder_Reward_Box_Down = 3;
    public const float Ladder_Tutorial_WaitTime_Step_1 = 1;
    public const float Ladder_Tutorial_WaitTime_Step_2 = 2;
    public const float Ladder_Tutorial_WaitTime_Step_3 = 1.5f;
    public const int UnlockGameLadder_Score = 30;
    public static readonly bool LadderActive = false;
    public static readonly bool Ladder_InstantPromotion_Active = true;

    // Leaderboards.
    public const float Ranking_Upper_percentage_1 = 10;
    /// <summary>
    /// Whole percentages, so 70 stands for 70 % and needs dividing by 100 before it is compared
    /// with a fraction. Upper values exist for 1 and 2, lower values for 2 and 3.
    /// </summary>
    public const float Ranking_Upper_percentage_2 = 70;
    public const float Ranking_Lower_percentage_2 = 10;
    public const float Ranking_Lower_percentage_3 = 70;

    // Roles.
    public const float Role_StarUpTime = 0.9f;
    public const float RoleUI_Item_Anchor_Left_Pos_isSelected = -50;
    public const float RoleUI_Item_Anchor_Left_Pos_notSelected = -40;
    public const int RolePieceNum = 0;
    /// <summary>
    /// Each pair adds up to 30 and not 100: 29 and 1 here, 20 and 10 in the next pair. Changing one
    /// number alone shifts that total too.
    /// </summary>
    public const int StarUpProbability_2_2 = 29;
    public const int StarUpProbability_2_3 = 1;
    public const int StarUpProbability_3_2 = 20;
    public const int StarUpProbability_3_3 = 10;
    public static readonly bool IsConstRoleID = false;
    public const int ExperienceLevel = 3;
    public const int ExperiencePlayer = 8;

    // Home, boxes, shop and themes.
    public const int StartShowBox_GameTimes = 12;
    /// <summary>
    /// Two days, a length of time; the offer's end date is held separately in ShopGiftExpiry.
    /// </summary>
    public const int ShopGiftLimitTime = 172800;
    public const int ShowChangeTheme_PlayTimes = 0;
    public static readonly bool IsActiveThemeUI = true;
    public static readonly bool IsActiveRoleUI = true;
    public static readonly bool IsActiveTurntableUI = true;

    // Currency icons.
    public const string starIconName = "Stars";
    public const string diamonIconName = "jineng_zuanshi";
}
