/*
 * Gives access to the game's data tables, with one LocalModel kept for each row type. A request
 * goes through Get, which looks the row type up in a shared dictionary and builds the model only
 * if it is absent. Building it loads the file, reads the rows and indexes them by ID, all before
 * Get returns. The named getters merely forward to Get, so both routes lead to the same instance.
 */
namespace Brimbolt.Game;

/// <summary>Holds every table. Each is read when it is first asked for, and kept whatever came of that.</summary>
public sealed class LocalModelManager
{
    /// <summary>
    /// Keyed by row type. The values are plain objects because each LocalModel&lt;T&gt; is a
    /// different type, with no common base to hold them by.
    /// </summary>
    private readonly Dictionary<Type, object> tables = [];

    public LocalModel<T> Get<T>() where T : Row<T>, new()
    {
        if (!tables.TryGetValue(typeof(T), out var table))
        {
            // The constructor reads the whole file here, so the first request bears the cost of
            // loading. A missing file still yields an empty table, which is stored like a full one
            // and is not read again. If a file claims ten rows but ends within the seventh, the
            // six before it are kept.
            tables[typeof(T)] = table = new LocalModel<T>();
        }

        // The cast holds because this method alone fills the dictionary, and it stores each model
        // under its own row type.
        return (LocalModel<T>)table;
    }

    public LocalModel<Q_ADBoard_sheet> GetQ_ADBoard_sheetModelInstance() => Get<Q_ADBoard_sheet>();
    /// <summary>
    /// Rows for different profile levels share an ID in this table, so GetElementById finds just
    /// the last of them. The full set is in GetAllElements.
    /// </summary>
    public LocalModel<Q_Box_Sheet1> GetQ_Box_Sheet1ModelInstance() => Get<Q_Box_Sheet1>();
    public LocalModel<Q_Cannon_chapter> GetQ_Cannon_chapterModelInstance() => Get<Q_Cannon_chapter>();
    public LocalModel<Q_Cannon_config> GetQ_Cannon_configModelInstance() => Get<Q_Cannon_config>();
    public LocalModel<Q_Cannon_level> GetQ_Cannon_levelModelInstance() => Get<Q_Cannon_level>();
    public LocalModel<Q_Cannon_rush> GetQ_Cannon_rushModelInstance() => Get<Q_Cannon_rush>();
    public LocalModel<Q_Cannon_wave> GetQ_Cannon_waveModelInstance() => Get<Q_Cannon_wave>();
    public LocalModel<Q_Cannon_wave2> GetQ_Cannon_wave2ModelInstance() => Get<Q_Cannon_wave2>();
    public LocalModel<Q_Chest_Chest> GetQ_Chest_ChestModelInstance() => Get<Q_Chest_Chest>();
    public LocalModel<Q_Chest_Reward> GetQ_Chest_RewardModelInstance() => Get<Q_Chest_Reward>();
    public LocalModel<Q_FBName_Sheet1> GetQ_FBName_Sheet1ModelInstance() => Get<Q_FBName_Sheet1>();
    public LocalModel<Q_FunOpen_Sheet1> GetQ_FunOpen_Sheet1ModelInstance() => Get<Q_FunOpen_Sheet1>();
    public LocalModel<Q_gift_Sheet1> GetQ_gift_Sheet1ModelInstance() => Get<Q_gift_Sheet1>();
    public LocalModel<Q_Item_Award> GetQ_Item_AwardModelInstance() => Get<Q_Item_Award>();
    public LocalModel<Q_Ladder_Ladder> GetQ_Ladder_LadderModelInstance() => Get<Q_Ladder_Ladder>();
    public LocalModel<Q_Ladder_Reward> GetQ_Ladder_RewardModelInstance() => Get<Q_Ladder_Reward>();
    public LocalModel<Q_Ladder_Weight> GetQ_Ladder_WeightModelInstance() => Get<Q_Ladder_Weight>();
    /// <summary>
    /// These rows hold every language side by side, so changing the language needs no second read
    /// of the table.
    /// </summary>
    public LocalModel<Q_Language_ComparisonTable> GetQ_Language_ComparisonTableModelInstance() =>
        Get<Q_Language_ComparisonTable>();
    public LocalModel<Q_LevelBox_LevelBox> GetQ_LevelBox_LevelBoxModelInstance() => Get<Q_LevelBox_LevelBox>();
    public LocalModel<Q_Props_Details> GetQ_Props_DetailsModelInstance() => Get<Q_Props_Details>();
    public LocalModel<Q_RandItemIDs_Sheet1> GetQ_RandItemIDs_Sheet1ModelInstance() => Get<Q_RandItemIDs_Sheet1>();
    public LocalModel<Q_Reward_Award> GetQ_Reward_AwardModelInstance() => Get<Q_Reward_Award>();
    public LocalModel<Q_Reward_Challenge> GetQ_Reward_ChallengeModelInstance() => Get<Q_Reward_Challenge>();
    public LocalModel<Q_Reward_Challenge_progress> GetQ_Reward_Challenge_progressModelInstance() =>
        Get<Q_Reward_Challenge_progress>();
    public LocalModel<Q_Reward_CombosChest> GetQ_Reward_CombosChestModelInstance() => Get<Q_Reward_CombosChest>();
    public LocalModel<Q_Reward_Daily> GetQ_Reward_DailyModelInstance() => Get<Q_Reward_Daily>();
    public LocalModel<Q_Reward_Login> GetQ_Reward_LoginModelInstance() => Get<Q_Reward_Login>();
    public LocalModel<Q_Reward_Task> GetQ_Reward_TaskModelInstance() => Get<Q_Reward_Task>();
    public LocalModel<Q_Role_LevelUP> GetQ_Role_LevelUPModelInstance() => Get<Q_Role_LevelUP>();
    public LocalModel<Q_Role_Role> GetQ_Role_RoleModelInstance() => Get<Q_Role_Role>();
    public LocalModel<Q_Role_skill_Normal> GetQ_Role_skill_NormalModelInstance() => Get<Q_Role_skill_Normal>();
    public LocalModel<Q_Role_skill_Special> GetQ_Role_skill_SpecialModelInstance() => Get<Q_Role_skill_Special>();
    public LocalModel<Q_SceneColor_plan> GetQ_SceneColor_planModelInstance() => Get<Q_SceneColor_plan>();
    public LocalModel<Q_SceneColor_trigger> GetQ_SceneColor_triggerModelInstance() => Get<Q_SceneColor_trigger>();
    public LocalModel<Q_Shop_Config> GetQ_Shop_ConfigModelInstance() => Get<Q_Shop_Config>();
    public LocalModel<Q_Shop_Reward> GetQ_Shop_RewardModelInstance() => Get<Q_Shop_Reward>();
    public LocalModel<Q_Theme_sheet> GetQ_Theme_sheetModelInstance() => Get<Q_Theme_sheet>();
    public LocalModel<Q_Timegift_config> GetQ_Timegift_configModelInstance() => Get<Q_Timegift_config>();
    public LocalModel<Q_Timegift_Time> GetQ_Timegift_TimeModelInstance() => Get<Q_Timegift_Time>();
    public LocalModel<Q_Turntable_random> GetQ_Turntable_randomModelInstance() => Get<Q_Turntable_random>();
    public LocalModel<Q_Turntable_table> GetQ_Turntable_tableModelInstance() => Get<Q_Turntable_table>();
    /// <summary>
    /// Areas are numbered from 0, so an ID of 0 is a real row here and can't serve as a mark for
    /// none.
    /// </summary>
    public LocalModel<Q_UnlockMap_Sheet1> GetQ_UnlockMap_Sheet1ModelInstance() => Get<Q_UnlockMap_Sheet1>();
}
