namespace Brimbolt.Game;

/// <summary>Recovers energy over time, also for the time away. Energy is always full, so nothing constructs one.</summary>
public sealed class QFatigueController
{
    private const int FirstCoolDown = 300;

    public QFatigueController()
    {
        QGameLauncher.instance.canGetTime = true;
        if (DateTimeTool.TryParse(ModulePrefs.GetString(CommonDefine.QuitTime)) is { } quit)
        {
            Grant((int)((LocalTime.now - quit).TotalSeconds / GameDefine.AutoRecoverPowerTime));
        }
    }

    private static int CoolDown
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_FatigueCoolDown, FirstCoolDown);
        set => ModulePrefs.SetInt(CommonDefine.Prefs_FatigueCoolDown, value);
    }

    /// <summary>To be called once a second.</summary>
    public void UpdateFatigue()
    {
        if (--CoolDown <= 0)
        {
            CoolDown = GameDefine.AutoRecoverPowerTime;
            Grant(GameDefine.FatiguePoint_recovery);
        }

        Events.Send(EventNameList.RefreshFatigueCoolDown, CoolDown);
    }

    private static void Grant(int points) =>
        Data.Game.SetFatiguePoint(Math.Clamp(points, 0, GameDefine.MaxFatiguePoint - Data.Game.FatiguePoint));
}
