/*
 * Builds the ordered list of resources that the Loading scene works through before it enters the
 * game state. Of turns a folder and some names into records that pair a full path with a typed
 * load call, All strings such groups together, and Loading appends the map files through the same
 * method. Loading hands each record's Path back to its Load and starts the next one only from the
 * completion callback, so the order here is the load order, and the number of records sets how far
 * one load moves the percentage.
 */
namespace Brimbolt.Game;

/// <summary>A resource that start-up loads, and how to ask for it as its type.</summary>
public sealed record StartupResource(string Path, Action<string, ResLoadFinish?> Load);

/// <summary>What is loaded before the first playable frame, in order.</summary>
public static class StartupResources
{
    /// <summary>
    /// Ends in a slash because Of joins folder and name with nothing in between.
    /// </summary>
    private const string Cannons = "Prefabs/GamePre/GameCannon/";
    private const string Obstacles = "Prefabs/GamePre/GameObs/";

    /// <summary>
    /// Each read builds the list anew, so read it once and keep it, as Loading does. A group shares
    /// a folder and a requested type, which is why CannonFixed, asked for as Node, stands apart
    /// from the other cannons. CannonAim occurs twice on purpose of path: once under the cannon
    /// folder and once under OtherObj.
    /// </summary>
    public static IEnumerable<StartupResource> All =>
    [
        .. Of<SoundClip>(Sounds.Folder,
            "BackGroundMusic", "JiangJin", "anniu", "goumai_baoshi_02", "chest_sound", "unlock_box", "SiWang_Judy_01",
            "SiWang_Marmot_01", "Vorn_button_2", "Vorn_Report_sound", "Vorn_Respawn_sound", "Vorn_JieSuo_Role", "JieShu1",
            "JieShu2", "get_sound_card_comon_01", "get_sound_card_gems_01", "get_sound_card_gold_01", "get_jinbi_04",
            "gold_chest_open_01_sound", "golden_chest_land_01_sound", "iron_chest_land_01_sound",
            "iron_chest_open_01_sound", "unLockFail", "legendary_arena_jingle_01_sound", "legendary_available_01_sound",
            "legendary_available_02_sound", "caidan_swipe_09", "Newbestgaizhang_sound", "NewBestWave_sound", "guocheng",
            "kaishi", "target_01_sound", "wooden_chest_land_01_sound", "wooden_chest_open_01_sound", "sliderSelectRole",
            "jinbi1", "libaoshousuo_sound", "muxiangsui2_sound", "CannonLaunch1", "CannonLaunch2", "CannonLaunch3", "Fail",
            "die", "LeagueMatchshengji", "LeagueMatchbaoji", "LeagueMatchjiangji", "zhisheng_sound", "tap_gems_02_sound",
            "LoopBackGroundMusic_0", "Jelly_mixdown_sound", "kaiqiok", "kaiqizhong", "shiqu", "yunju", "yunsan", "shuye",
            "zidongkai", "citycrash_sound"),
        .. Of<QVBoomAbstract>(Cannons, "CannonAim"),
        .. Of<Node>("Prefabs/GamePre/OtherObj/",
            "arrow", "BackGround", "BackGround02", "CameraBackGround", "DirectionalLight", "ice", "CannonAim"),
        .. Of<QVBoomAbstract>(Cannons, "CannonAimAndMobile1", "CannonAimAndMobile2", "CannonAimAndMobile3"),
        .. Of<Node>(Cannons, "CannonFixed"),
        .. Of<QVBoomAbstract>(Cannons, "CannonMobile1", "CannonMobile2", "CannonMobile3", "CannonStill"),
        .. Of<ObstacleBase>(Obstacles,
            "candestroy", "Gold", "ObstacleAim1", "ObstacleAim2", "ObstacleWall1", "ObstacleWall2", "ObstacleWall3"),
        .. Of<Node>("Prefabs/GamePre/GameRole/", Enumerable.Range(1, 8).Select(id => $"GameRolePrefab{id}")),
        .. Of<Node>(CommonDefine.ResourcesPath_Effect,
            "Effect_Role", "Effect_Boom", "Effect_Box01", "Effect_Cannon", "Effect_Gold", "Effect_paokou_New",
            "Effect_Shield01", "Effect_Shield02", "Effect_Shield03", "Effect_Shield04", "Effect_Shield05",
            "Effect_Shield06", "Effect_TakeOff", "Effect_Jet03", "Effect_Appear", "Effect_StarsBoom", "Effect_Teleporting",
            "Effect_Boom_1_map22_index1", "Effect_Boom_1_map26_index1", "Effect_Boom_1_map26_index2",
            "Effect_Boom_1_map83_index1", "Effect_Boom_1_map83_index2", "Effect_Boom_1_map83_index3",
            "Effect_Boom_1_map92_index2", "Effect_Boom_1_map119_index1", "Effect_Boom_1_map123_index1",
            "Effect_Boom_1_map10133_index1", "Effect_Boom_1_map10203_index1", "Effect_Boom_1_map10209_index1",
            "Effect_Boom_1_map10504_index1", "Effect_Boom_1_map801104_index1", "Effect_Boom_1_map801107_index1"),
        .. Of<Node>(ViewModule.Folder,
            "UIEndUIView", "UIGradeUIView", "UIMainUIView", "UIOpitionUIView", "UIPlayUIView", "UIRoleLockUIView",
            "UIScoreUIView", "UIShareUIView"),
        .. Of<ObstacleBase>(Obstacles, "Gold_1", "Gold_2", "ObstacleReflex"),
        .. Of<Node>(Obstacles, "Prop_doubleScore", "Prop_doubleStar", "Prop_shiled", "Prop_sprint"),
    ];

    /// <summary>
    /// T is fixed in the load call, so one list can mix types while each record still asks for its
    /// own. The result is lazy and runs through names when it is enumerated; an empty list, such as
    /// mapFiles in an installed game, adds no record.
    /// </summary>
    internal static IEnumerable<StartupResource> Of<T>(string folder, params IEnumerable<string> names) where T : class =>
        names.Select(name => new StartupResource(folder + name, QLoadManager.LoadAsync<T>));
}
