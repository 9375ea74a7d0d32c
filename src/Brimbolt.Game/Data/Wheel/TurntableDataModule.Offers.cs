namespace Brimbolt.Game;

// When the wheel is offered: a wait before the result screen may offer it again, and the countdown of its home badge.
public sealed partial class TurntableDataModule
{
    private static readonly Stored OfferChance = Stored.Encrypted("turntable_p");
    private static readonly Stored Offered = Stored.Encrypted("SaveAlreadyShowTurnTable");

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

    public int GetLeftShowTurntable() => offerWait.Saved;

    public void SetLeftShowTurntable(int left) => offerWait.Saved = left;

    public int GetMainEnterLeftShowTurntable() => homeBadge.Saved;

    public void SetMainEnterLeftShowTurntable(int left)
    {
        homeBadge.Saved = left;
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

    public bool IsCanShowTurntable() =>
        GameDataModule.GetGameTimes() >= GameDefine.ReportShowTurntableTimes && GetLeftShowTurntable() <= 0;

    /// <summary>The chance, in percent, that the next result offers the wheel.</summary>
    public int GetShowTurntableP() => OfferChance.Value;

    public void AddShowTurntableP() => OfferChance.Value += GameDefine.TurntableShowOutP;

    public void ClearTurntableP() => OfferChance.Value = 0;

    public void SaveAlreadyShowTurnTable() => Offered.IsOn = true;

    public bool IsAlreadyShowTurnTable() => Offered.IsOn;

    /// <summary>Seconds that count down in memory, with their stored copy and the time at which they were set.</summary>
    private sealed class StoredCountdown(string leftKey, string stampKey)
    {
        private bool isRestored;

        public int Left { get; set; }

        public int Saved { get => ModulePrefs.GetInt(leftKey); set => ModulePrefs.SetInt(leftKey, value); }

        /// <summary>Only reads: a missing stamp is not written, so that it stays missing until a stamp is made.</summary>
        public DateTime Stamped =>
            (LocalTime.HaveLocal && ModulePrefs.HasKey(stampKey) ? Stored.ParseTicks(ModulePrefs.GetString(stampKey)) : null)
            ?? LocalTime.now;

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
            if (isRestored || !LocalTime.HaveLocal || Saved == 0)
            {
                return false;
            }

            var away = Math.Max(0, (long)(LocalTime.now - Stamped).TotalSeconds);
            Saved = Left = (int)Math.Max(0, Saved - away);
            return isRestored = true;
        }
    }
}
