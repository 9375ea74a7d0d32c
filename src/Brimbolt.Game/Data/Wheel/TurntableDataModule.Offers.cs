namespace Brimbolt.Game;

// When the wheel is offered: a wait before the result screen may offer it again, and the countdown of its home badge.
public sealed partial class TurntableDataModule
{
    private const string ChanceKey = "turntable_p";
    private const string OfferedKey = "SaveAlreadyShowTurnTable";

    private readonly StoredCountdown offerWait = new("turntable_show_left_time", "turntable_old_time");
    private readonly StoredCountdown homeBadge = new("turntable_show_left_time_main_enter", "turntable_old_time_main_enter");

    /// <summary>Seconds until the wheel may be offered again. Whoever sets it also stores it.</summary>
    public int left_next_show_turn { get => offerWait.Left; set => offerWait.Left = value; }

    /// <summary>Seconds on the home badge. Whoever sets it also stores it.</summary>
    public int left_turn_main_btn { get => homeBadge.Left; set => homeBadge.Left = value; }

    /// <summary>The one-second step of both countdowns.</summary>
    public void DoController()
    {
        if (LocalTime.HaveLocal && left_next_show_turn > 0)
        {
            SetLeftShowTurntable(--left_next_show_turn);
        }

        if (LocalTime.HaveLocal && left_turn_main_btn > 0)
        {
            SetMainEnterLeftShowTurntable(--left_turn_main_btn);
        }
    }

    public int GetLeftShowTurntable() => offerWait.Stored;

    public void SetLeftShowTurntable(int left) => offerWait.Stored = left;

    public int GetMainEnterLeftShowTurntable() => homeBadge.Stored;

    public void SetMainEnterLeftShowTurntable(int left)
    {
        homeBadge.Stored = left;
        Events.Send(EventNameList.Turntable_Miss_Left_Time, left);
    }

    public void ClearMainEnterLeftShowTurntable() => SetMainEnterLeftShowTurntable(left_turn_main_btn = 0);

    public void SaveOldTime() => offerWait.Stamp();

    public void SaveOldTime_MainEnter() => homeBadge.Stamp();

    public DateTime GetOldTime() => offerWait.Stamped;

    public DateTime GetOldTime_MainEnter() => homeBadge.Stamped;

    public void InitTurnInteralLeftTime() => offerWait.Restore();

    public void InitTurnMissLeftTime()
    {
        if (homeBadge.Restore())
        {
            homeBadge.Stamp();
            Events.Send(EventNameList.Turntable_Miss_Left_Time, left_turn_main_btn);
        }
    }

    public bool IsCanShowTurntable() => GameDataModule.GetGameTimes() >= GameDefine.ReportShowTurntableTimes && GetLeftShowTurntable() <= 0;

    /// <summary>The chance, in percent, that the next result offers the wheel.</summary>
    public int GetShowTurntableP() => ModulePrefs.GetInt(ChanceKey);

    public void AddShowTurntableP() => ModulePrefs.SetInt(ChanceKey, GetShowTurntableP() + GameDefine.TurntableShowOutP);

    public void ClearTurntableP() => ModulePrefs.SetInt(ChanceKey, 0);

    public void SaveAlreadyShowTurnTable() => ModulePrefs.SetInt(OfferedKey, 1);

    public bool IsAlreadyShowTurnTable() => ModulePrefs.GetInt(OfferedKey) == 1;

    /// <summary>Seconds that count down in memory, with their stored copy and the game-clock time at which they were set.</summary>
    private sealed class StoredCountdown(string leftKey, string stampKey)
    {
        private bool isRestored;

        public int Left { get; set; }

        public int Stored { get => ModulePrefs.GetInt(leftKey); set => ModulePrefs.SetInt(leftKey, value); }

        public DateTime Stamped =>
            LocalTime.HaveLocal && ModulePrefs.HasKey(stampKey) && Game.Stored.ParseTicks(ModulePrefs.GetString(stampKey)) is { } then
                ? then
                : LocalTime.now;

        public void Stamp()
        {
            if (LocalTime.HaveLocal)
            {
                ModulePrefs.SetString(stampKey, $"{LocalTime.now.Ticks}");
            }
        }

        /// <summary>Once a launch, as soon as there is something to restore and a clock to do it by.</summary>
        public bool Restore()
        {
            if (isRestored || !LocalTime.HaveLocal || Stored == 0)
            {
                return false;
            }

            var away = Math.Max(0, (long)(LocalTime.now - Stamped).TotalSeconds);
            Stored = Left = (int)Math.Max(0, Stored - away);
            return isRestored = true;
        }
    }
}
