/*
 * Gathers the strings under which data is stored and resources are looked up, with a few volumes
 * and step numbers, and one flag that changes at run time. The string matters more than the
 * identifier: changing a stored key leaves the values already saved under the old one unread, and
 * a resource name has to match its asset. Identifiers and strings often differ, and several
 * constants share one string, so look at the value before reusing or renaming anything. Apart from
 * the flag and the slot behind it, the members are compile-time constants, which are copied into
 * the assemblies that use them.
 */
namespace Brimbolt.Game;

/// <summary>The names of stored keys, templates, sprites and sounds.</summary>
public static class CommonDefine
{
    // Stored-key names.
    public const string Prefs_FatigueCoolDown = "FatigueCoolDown";
    /// <summary>
    /// The value carries the Prefs_ prefix that FatigueCoolDown lacks. No rule derives a key from
    /// its identifier, so use the constant and don't build the string.
    /// </summary>
    public const string Prefs_fatiguePoint = "Prefs_fatiguePoint";
    public const string Prefs_IsFirstClickLevel = "Prefs_IsFirstClickLevel";
    public const string Prefs_Ladder_Task = "Prefs_Ladder_Task";
    public const string Prefs_Ladder_SaveData_Ranking = "Prefs_Ladder_SaveData_Ranking";
    public const string Prefs_Ladder_SaveData_Complate = "Prefs_Ladder_SaveData_Complate";
    public const string Prefs_Ladder_SaveData_Icon = "Prefs_Ladder_SaveData_Icon";
    public const string Prefs_Ladder_SaveData_Score = "Prefs_Ladder_SaveData_Score";
    /// <summary>
    /// The spelling filed_ is part of the stored key; correcting it would cut players off from the
    /// value they have saved.
    /// </summary>
    public const string filed_CanShowStartUpEffect = "filed_CanShowStartUpEffect";
    public const string field_ShareDay = "field_ShareDay";
    public const string Prefs_Ladder_Star = "Prefs_Ladder_Star";
    public const string Prefs_Ladder_RedPoint_RankingChange = "Prefs_Ladder_RedPoint_RankingChange";
    /// <summary>
    /// The value ends in an underscore that the identifier lacks, as do the next two. A suffix of 3
    /// joined to it gives Prefs_Ladder_AI_ChangeScore_3.
    /// </summary>
    public const string Prefs_Ladder_AI_ChangeScore = "Prefs_Ladder_AI_ChangeScore_";
    public const string Prefs_Ladder_AI_ChangeMoment = "Prefs_Ladder_AI_ChangeMoment_";
    public const string Prefs_Ladder_AI_IsLoss = "Prefs_Ladder_AI_IsLoss_";
    public const string Prefs_Ladder_ShowRewardLadderID = "Prefs_Ladder_ShowRewardLadderID";
    public const string Prefs_Ladder_ShowRewardType = "Prefs_Ladder_ShowRewardType";
    public const string Prefs_Ladder_ShowRewardID = "Prefs_Ladder_ShowRewardID";
    public const string Prefs_Ladder_AI_Icon_ = "Prefs_Ladder_AI_Icon_";
    public const string Prefs_Ladder_AI_Name_ = "Prefs_Ladder_AI_Name_";
    public const string Prefs_Ladder_AI_Score_ = "Prefs_Ladder_AI_Score_";
    public const string Prefs_LadderID = "Prefs_LadderID";
    public const string Prefs_CurrentSeason = "Prefs_CurrentSeason";
    public const string Prefs_LastSeason = "Prefs_LastSeason";
    public const string Prefs_remainingTime = "Prefs_remainingTime";
    public const string Prefs_MyName = "Prefs_MyName";
    public const string Prefs_RoleUnlocked_ = "Prefs_RoleUnlocked_";
    public const string Prefs_TurntableTimes = "Prefs_TurntableTimes";
    public const string Prefs_ChestScore = "Prefs_ChestScore";
    public const string Prefs_ReadyToUnlock = "Prefs_ReadyToUnlock";
    public const string Prefs_RoleAttr_Piece = "Prefs_RoleAttr_Piece";
    public const string Prefs_RoleAttr_Star = "Prefs_RoleAttr_Star";
    public const string Prefs_RoleAttr_SkillNormal = "Prefs_RoleAttr_SkillNormal";
    public const string Prefs_RoleAttr_SkillSpecial = "Prefs_RoleAttr_SkillSpecial";
    public const string Prefs_roleSelectedID = "Prefs_roleSelectedID";
    /// <summary>
    /// Spelt Turntabel, as are several keys below, while Prefs_TurntableTimes is not. Evening out
    /// the spelling in the values would make stored data unreachable.
    /// </summary>
    public const string Prefs_TurntabelCoolDown = "Prefs_TurntabelCoolDown";
    public const string Prefs_TurntabelLeast_ = "Prefs_TurntabelLeast_";
    /// <summary>
    /// QGameLauncher stores the current time here as text while the game runs, normally every 14
    /// seconds, not at the moment of leaving. The stored time can therefore be earlier than the
    /// real exit by about that much.
    /// </summary>
    public const string QuitTime = "QuitTime";
    /// <summary>
    /// Equal to Prefs_TurntabelLeast_ followed by None, so the suffix None on that prefix would
    /// reach this same entry.
    /// </summary>
    public const string Prefs_TurntabelLeast_None = "Prefs_TurntabelLeast_None";
    public const string Prefs_TurntabelFreeTimes = "Prefs_TurntabelFreeTimes";
    public const string Prefs_TurntabelFreeTimes_Video = "Prefs_TurntabelFreeTimes_Video";
    public const string Prefs_TurnTimes = "Prefs_TurnTimes";
    public const string Prefs_TurntabelExtract_Discount = "Prefs_TurntabelExtract_Discount";
    public const string Prefs_TurntabelDataTime = "Prefs_TurntabelDataTime";
    public const string Prefs_TurntabelDiamon = "Prefs_TurntabelDiamon";
    public const string Prefs_ExperienceLevel = "Prefs_ExperienceLevel";
    public const string Prefs_ExperiencePreLevel = "Prefs_ExperiencePreLevel";
    public const string Watch_Video_Try_Role = "Watch_Video_Try_Role";
    public const string Prefs_Campaign = "Prefs_Campaign";
    public const string UNLOCK_ITEM_KEY = "unlock_item_key_";
    public const string UNLOCK_MAP_INDEX = "unlock_map_index";
    public const string PROP_JUMP_TUTORIAL = "prop_jump_tutorial";

    // Effect and UI-effect template names.
    public const string UIEffect_SelectRole = "UIEffect_SelectRole";
    public const string Effect_dizuo = "Effect_dizuo";
    public const string Effect_SlowTime = "Effect_SlowTime";
    /// <summary>
    /// The UIItem constants here have values that begin with UIItemEffect_, so the template can't
    /// be found by the identifier's own text.
    /// </summary>
    public const string UIItem_TurntableTips = "UIItemEffect_TurntableTips";
    public const string UIItem_Surpris = "UIItemEffect_Surpris";
    public const string Effect_Star_level2 = "Effect_StarsLevel2";
    public const string Effect_Star_level3 = "Effect_StarsLevel3";
    public const string Effect_Ladder_ArriveRocket = "Effect_Ladder_ArriveRocket";
    public const string Effect_LadderTarget = "Effect_LdTarget";
    public const string Effect_LadderProgress = "Effect_LdProgress";
    public const string UIEffect_TxtTips_Effect1 = "UIEffect_UI_TxtTips_Effect1";
    public const string UIEffect_TxtTips = "UIEffect_UI_TxtTips";
    public const string UIEffect_StartLadder = "UIEffect_StartGameLadder";
    public const string UIEffect_StartLadder2 = "UIEffect_StartGameLadder2";
    public const string UIEffect_StartLadder_Effect = "UIEffect_StartGameLadder3";
    public const string UIEffect_roleUpStar = "UIEffect_RoleUpStars";
    /// <summary>
    /// Here field_ belongs to the template's name, as it does in the next constant and in
    /// field_UIEffect_LadderMark. In field_UIItem_Ladder_Instan it belongs to the identifier alone.
    /// </summary>
    public const string UIEffect_LadderUI_Bar = "field_UIEffect_LadderUI_Bar";
    public const string UIEffect_LadderUI_Player = "field_UIEffect_LadderUI_Player";
    /// <summary>
    /// Gold and star change places between identifier and value: this one names a Stars template,
    /// and Effect_Star below names Effect_GoldFly.
    /// </summary>
    public const string Effect_Gold_Double = "Effect_Stars_Double";
    public const string Effect_Star = "Effect_GoldFly";
    /// <summary>
    /// Start, loop and end are the templates numbered 04, 05 and 06. StartupResources requests the
    /// three before play begins; Effect_canying, which stands among them, is not in its list.
    /// </summary>
    public const string Effect_Shield_Start = "Effect_Shield04";
    public const string Effect_canying = "Effect_canying";
    public const string Effect_Shield_Loop = "Effect_Shield05";
    public const string Effect_Shield_End = "Effect_Shield06";
    public const string Effect_UIEffect_Buff = "UIEffect_Buffer";
    public const string field_UIItem_Ladder_Instan = "UIItemEffect_Ladder_Instan";
    public const string field_UIEffect_LadderMark = "field_UIEffect_LadderMark";
    /// <summary>
    /// Shares its template with field_UIItem_Ladder_Instan and the two constants after it, so
    /// changing that template affects the four uses together. The matching locked_off constant is
    /// different in kind: it names a sprite.
    /// </summary>
    public const string field_LadderInstent_locked_on = "UIItemEffect_Ladder_Instan";
    public const string field_LadderInstent_icon_off = "UIItemEffect_Ladder_Instan";
    public const string field_Ladder_ResultItem = "UIItemEffect_Ladder_Instan";

    // Buff icon sprite names.
    public const string Effect_UIBuff_Gold = "jineng_shuangbeijiangli";
    public const string Effect_UIBuff_Score = "jineng_shuangbeijifen";
    public const string Effect_UIBuff_Shield = "jineng_hudun";
    public const string Effect_UIBuff_Sprint = "jineng_congchi";
    /// <summary>
    /// A background is named after its icon with _2 added, as jineng_hudun gives jineng_hudun_2.
    /// The four pairs keep to this, so rename both halves together.
    /// </summary>
    public const string Effect_UIBuff_Gold_BG = "jineng_shuangbeijiangli_2";
    public const string Effect_UIBuff_Score_BG = "jineng_shuangbeijifen_2";
    public const string Effect_UIBuff_Shield_BG = "jineng_hudun_2";
    public const string Effect_UIBuff_Sprint_BG = "jineng_congchi_2";

    // Other sprite names.
    public const string field_LadderInstent_locked_off = "jnui4";
    /// <summary>
    /// The numbers don't follow the order of the states: 01 is selected, 02 unlocked and 03 locked.
    /// </summary>
    public const string field_Role_item_starbg_Unlock = "DJXX2_02";
    public const string field_Role_item_starbg_Locked = "DJXX2_03";
    public const string field_Role_item_starbg_Selected = "DJXX2_01";
    /// <summary>
    /// A sprite name and not a number: the leading zeros count, so it must stay a string.
    /// </summary>
    public const string filed_Role_item_starbg_blue = "001";
    public const string field_Role_item_Locked = "roleUI_board2";
    public const string field_Role_NormalSkill_Value_unLock = "jindutiao_02";
    public const string field_Role_NormalSkill_Value_locked = "jindutiao_01";
    public const string field_Ladder_AI_Icon_ = "roleUI_touxiang";
    public const string field_LadderType_Icon = "I_";
    public const string field_LadderType_IconBG = "paihangUI_dengji0";
    public const string field_LadderType_Up = "paihangUI_jianbiao";
    /// <summary>
    /// Differs from the Down sprite below by one underscore: jianbiao2 here, jianbiao_2 there. A
    /// slip between the two still gives an existing constant's value, but for the wrong state.
    /// </summary>
    public const string field_LadderType_Stay = "paihangUI_jianbiao2";
    public const string field_LadderType_Down = "paihangUI_jianbiao_2";
    public const string field_TaskGold_On = "bukedian_jinbi";
    public const string field_TaskGold_Off = "bukedian_jinbi2";
    public const string field_TaskShield_On = "bukedian_hudun";
    public const string field_TaskShield_Off = "bukedian_hudun2";
    /// <summary>
    /// On and Off are neighbouring numbers here, 22 and 23 for gold, 20 and 21 for the shield. The
    /// task sprites above instead add a 2 to the On name for Off.
    /// </summary>
    public const string field_ReportGold_On = "button_fang22";
    public const string field_ReportGold_Off = "button_fang23";
    public const string field_ReportShield_On = "button_fang20";
    public const string field_ReportShield_Off = "button_fang21";
    public const string field_RankingBtn_On = "button_fang";
    public const string field_RankingBtn_Off = "button_fang2";
    public const string field_RankingGround_Dan = "button_kuaibai";
    public const string field_RankingGround_Shuang = "button_kuaihei";
    public const string field_paihangUI_diban4 = "paihangUI_diban4";
    /// <summary>
    /// The same sprite as field_Role_item_Locked, so this board alone doesn't tell an unlocked role
    /// from a locked one.
    /// </summary>
    public const string field_Role_item_unLock = "roleUI_board2";

    // Resource folders and names.
    public const string ResourcesPath_MapPath = "Prefabs/GamePre/MapPoint_1/";
    /// <summary>
    /// The numbers cross over: the constant ending in _1 leads to Point_2, and the one without a
    /// number leads to MapPoint_1. Like the other folders, it ends in a slash so that a name can be
    /// added directly.
    /// </summary>
    public const string ResourcesPath_MapPath_1 = "Prefabs/GamePre/Point_2/";
    public const string ResourcesName_UISkin = "UImainrole";
    public const string ResourcesPath_UISkin = "Prefabs/GameSkin/";
    public const string ResourcesPath_UITraining = "Prefabs/GamePre/UITraining/";
    public const string ResourcesPath_Effect = "Prefabs/GameEffect/";
    /// <summary>
    /// Loading puts this in front of each map file name and later cuts its 12 characters off the
    /// loaded path to get the key for PoolMapJson.dicMapJson. MapJsonFile/abc is thus stored under
    /// abc. Both steps must use this same constant, or the maps end up under wrong keys.
    /// </summary>
    public const string ResourcesPath_MapJson = "MapJsonFile/";
    public const string ResourcesPath_PoolUI = "Prefabs/UIViewPool/";

    // UI pool item names.
    public const string UIPool_chapterItem_4 = "UIPool_chapterItem_4";
    public const string UIPool_lvlItem = "UIPool_lvlItem";
    public const string UIPool_chapterItem_1 = "UIPool_chapterItem_1";
    public const string UIPool_chapterItem_2 = "UIPool_chapterItem_2";
    public const string UIPool_chapterItem_3 = "UIPool_chapterItem_3";

    // Rich-text colour tags.
    public const string Color_Tips_Warning = "[ff2400]";
    public const string Color_Tips_Normal = "[00ff30]";
    public const string Color_Tips_Price = "[ffea00]";
    public const string Color_Task_No_Need = "[4b4b4b]";
    public const string Color_Task_No_Mine = "[ff3e37]";
    /// <summary>
    /// Equal to Color_Task_No_Need, so between No and Yes only the Mine colour changes, from ff3e37
    /// to 12bf54.
    /// </summary>
    public const string Color_Task_Yes_Need = "[4b4b4b]";
    public const string Color_Task_Yes_Mine = "[12bf54]";
    public const string Color_Task_Ed = "[4b4b4b]";
    public const string Color_Task_gang = "[4b4b4b]";
    public const string Color_Taskcontent_No = "[353535]";
    public const string Color_Taskcontent_Yes = "[12bf54]";
    public const string Color_Taskcontent_Ed = "[ffffff]";
    /// <summary>
    /// Has eight hex digits where the other tags have six, so code must not assume one fixed tag
    /// length.
    /// </summary>
    public const string Color_EffectSpriteName = "[10BF53FF]";

    // Sounds.
    public const string Audio_Turntable_start = "PackFolder/Sound/kaishi";
    /// <summary>
    /// A whole path with the folder included, so it must not be joined to Sounds.Folder, as
    /// StartupResources does with the bare name guocheng.
    /// </summary>
    public const string Audio_Turntable_process = "PackFolder/Sound/guocheng";
    public const string Audio_Turntable_end1 = "PackFolder/Sound/JieShu1";
    public const string Audio_Turntable_end2 = "PackFolder/Sound/JieShu2";
    /// <summary>
    /// The daoju sounds and the two level-point sounds are not in the start-up list, whereas the
    /// four wheel sounds above are named there.
    /// </summary>
    public const string Audio_Props_Jump = "PackFolder/Sound/daoju_Jump";
    public const string Audio_Props_Safe_Emission = "PackFolder/Sound/daoju_Safe_Emission";
    public const string Audio_Props_Safe_On = "PackFolder/Sound/daoju_Safe_On";
    public const string Audio_Props_Shield_Off = "PackFolder/Sound/daoju_Shield_Off";
    public const string Audio_Props_Shield_On = "PackFolder/Sound/daoju_Shield_On";
    public const string Audio_Props_Slow_On = "PackFolder/Sound/daoju_Slow_On";
    public const string Audio_Level_Point = "PackFolder/Sound/Level_Point_Light";
    public const string Audio_Level_PointEnd = "PackFolder/Sound/Level_PointEnd_Light";
    public const float audioVolume = 1;
    public const float soundVolume = 1;
    public const float voiceVolume = 1;

    // League task steps.
    public const int field_LadderTask_Start = 1;
    public const int field_LadderTask_Bar = 2;
    public const int field_LadderTask_Arrive = 3;

    /// <summary>
    /// A plain flag and not a count: code that sets it for a walk has to clear it at the end, or
    /// taps on levels stay ignored.
    /// </summary>
    private static readonly Slot<bool> WalkingThePath = new();

    /// <summary>The level map is playing the walk to a newly opened level, and ignores taps on levels meanwhile.</summary>
    public static bool isPlayerLevelPathTween { get => WalkingThePath.Value; set => WalkingThePath.Value = value; }
}
