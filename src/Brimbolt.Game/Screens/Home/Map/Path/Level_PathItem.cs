/*
 * Fills one place on the map and redraws it as progress changes. Init binds the level and its
 * lamps, then subscribes to the events that refresh lamps, role and cup. Lamps light either at
 * once, from the stored state or an unlock event, or one by one through OnRefesh, whose callback
 * lets the next level's button start its marker walking. That button raises
 * CommonDefine.isPlayerLevelPathTween beforehand, and it must be cleared however the sequence
 * ends. Init has to run before OnRefesh, which relies on the level id and lamps.
 */
namespace Brimbolt.Game;

/// <summary>A level's place on the map: the lamps that lead on from it, and the box, role and key mark by it.</summary>
public sealed class Level_PathItem : Component
{
    public const int LampCount = 3;

    /// <summary>The level on which the trial role waits, as a gift, once it has been cleared.</summary>
    private const int TrialLevel = 3;

    private const float RoleScale = 120;
    private const string CupName = "cup(Clone)";
    private const float PauseBeforeLamps = 0.8f;
    private const float PauseBetweenLamps = 0.2f;

    private static readonly Vector3 CupPosition = new(1.5f, -27.5f, 1);
    private static readonly Slot<bool> EndsWithSound = new(true);

    public Node rolePoint = null!;

    /// <summary>Shown only for a level that has a box.</summary>
    public Node box = null!;

    [Transient]
    private Subscriptions? triggers;

    private List<Image> lamps = [];
    private LevelRoleModule? roleObj;
    private Q_LevelBox_LevelBox? LevelBoxData;

    /// <summary>Whether the lighting of the lamps ends with a sound of its own.</summary>
    public static bool IsShowNext { get => EndsWithSound.Value; set => EndsWithSound.Value = value; }

    public int ChapterID { get; private set; }

    public int LevelID { get; private set; }

    public ChapterLVLItem? LevelButton => Node.Find(CommonDefine.UIPool_lvlItem)?.Get<ChapterLVLItem>();

    /// <summary>
    /// Follows the order of the list given to Init. The marker walks through these points in turn,
    /// so that list must run from this level towards the next.
    /// </summary>
    public IEnumerable<Vector3> LampPositions => lamps.Select(lamp => lamp.Node.Position);

    private bool IsLit => Data.LevelBox.IsPathLight(LevelID);

    public void Init(List<Node> spriteList, int chapterId, int levelId)
    {
        (lamps, ChapterID, LevelID) = (spriteList.ConvertAll(lamp => lamp.Require<Image>()), chapterId, levelId);
        LevelBoxData = Data.LevelBox.FindBoxByLevelID(levelId);
        box.SetActive(LevelBoxData is not null);
        SetLamps(IsLit);
        // Init may run again for the same place, so the subscriptions are made only once. The
        // handlers read LevelID when called and so follow the latest level.
        triggers ??= new Subscriptions()
            .On<int>(EventNameList.On_Unlock_Level, LightIfBefore)
            .On(EventNameList.Refresh_RoleUnlock, SetRole)
            .On(EventNameList.On_ChangeChapter, SetRoleAndCup);
        SetRoleAndCup();
    }

    /// <summary>Lights the lamps one by one, and calls back as the first comes on. Lit ones call nothing back.</summary>
    public void OnRefesh(Action? callback)
    {
        if (IsLit)
        {
            // The callback leads to the marker's walk, which clears this flag at its end. No
            // callback runs here, so the flag is cleared directly.
            CommonDefine.isPlayerLevelPathTween = false;
            SetLamps(true);
        }
        else
        {
            QCoroutineController.CoroutineInit(QCoroutineType.LevelPath, Lighting(callback));
        }
    }

    public void PlayOpenEffect() => LevelButton?.PlayOpenEffect();

    public void SetRole()
    {
        var role = LevelID != TrialLevel ? Data.Role.GetRoleDataElementByLevel(LevelID)
            : Data.Level.HasReachedLevel(TrialLevel + 1) ? Data.Role.GetRoleAsID(LevelRoleModule.TrialRole)
            : null;
        // The old model goes first, so repeated calls don't stack models, and a role unlocked
        // since then leaves the point empty.
        roleObj?.Node.Destroy();
        roleObj = null;
        if (role is { IsUnLock: false })
        {
            rolePoint.LocalPosition = role.GetLevelPos();
            roleObj = LevelRoleModule.Place(role, rolePoint, default, RoleScale);
            roleObj?.SetData(role, fromUI: false);
        }
    }

    /// <summary>The "cup" marks a level that has been reached and still holds its key.</summary>
    public void SetCup()
    {
        var isDue = GameDefine.LevelCup.Contains(LevelID)
            && ModulePrefs.GetInt($"{CommonDefine.UNLOCK_ITEM_KEY}{LevelID}_0") != 1
            && Data.Level.HasReachedLevel(LevelID);
        if (!isDue)
        {
            Node.Find(CupName)?.Destroy();
        }
        else if (Node.Find(CupName) is null)
        {
            // The copy gets the very name that Find looks for, so a later call finds it and adds
            // no second one.
            QLoadManager.Load<Node>(CommonDefine.ResourcesPath_PoolUI + "cup")?.Instantiate(Node).Named(CupName).LocalPosition =
                CupPosition;
        }
    }

    public void OnClickBox(Node? obj)
    {
        if (LevelBoxData is not null)
        {
            (LevelBoxViewModule.Target, LevelBoxViewModule.Rewards) = (obj, LevelBoxData.Rewards);
            LevelBoxViewModule.Show();
        }
    }

    public void OnVirualClickNextLevel()
    {
        Views.Close(ViewNames.LvlUI);
        Data.Level.StartNextLvl();
    }

    protected override void OnDestroy() => triggers?.Clear();

    private static void SetLamp(Image lamp, bool lit) => lamp.SpriteName = lit ? "ludeng_liang" : "ludeng_an";

    private void SetLamps(bool lit) => lamps.ForEach(lamp => SetLamp(lamp, lit));

    private void SetRoleAndCup()
    {
        SetRole();
        SetCup();
    }

    private void LightIfBefore(int level)
    {
        // Strictly before: when level 8 is next, its button sends 7, so places up to 6 light at
        // once while 7 stays dark for OnRefesh to animate. Only the pictures change here;
        // SetPathLight is not called.
        if (LevelID < level)
        {
            SetLamps(true);
            SetRole();
        }
    }

    private IEnumerator<Wait> Lighting(Action? callback)
    {
        ColliderViewModule.Show();
        yield return Wait.EndOfFrame;
        // Set before the callback, so the next level's button already counts as reached when its
        // marker sets off.
        Data.LevelBox.SetPathLight(LevelID, true);
        yield return Wait.Seconds(PauseBeforeLamps);
        callback?.Invoke();
        // With three lamps, the last comes on about 1.2 seconds after the start: 0.8 + 2 × 0.2.
        foreach (var lamp in lamps)
        {
            Sounds.Play("Level_Point_Light");
            SetLamp(lamp, true);
            yield return Wait.Seconds(PauseBetweenLamps);
        }

        if (IsShowNext)
        {
            Sounds.Play("Level_PointEnd_Light");
        }

        ColliderViewModule.Hide();
    }
}
