namespace Brimbolt.Game;

/// <summary>Chests for score milestones, each paid once and in table order. No screen asks for them.</summary>
public sealed class ChestDataModule : IQDataInterface
{
    private readonly IReadOnlyList<Q_Chest_Chest> listChest = Q_Chest_Chest.All;

    /// <summary>The lowest milestone that may still pay.</summary>
    public int ChestScore => ModulePrefs.GetInt(CommonDefine.Prefs_ChestScore, -1);

    public string GetName() => DataNames.Chest;

    public void SetChestScore(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_ChestScore, mValue);

    /// <summary>The one chest that a score pays now, if any.</summary>
    public Q_Chest_Chest? CheckScore(int mValue)
    {
        var chest = listChest.FirstOrDefault(chest => chest.NeedScore >= ChestScore && chest.NeedScore <= mValue);
        if (chest is not null)
        {
            SetChestScore(chest.NeedScore + 1);
        }

        return chest;
    }

    public Q_Chest_Reward? RandomReward(Q_Chest_Chest mChest) =>
        mChest.Reward.Ints(',') is { Length: > 0 } rewards ? Q_Chest_Reward.ById(Rng.Pick(rewards)) : null;
}
