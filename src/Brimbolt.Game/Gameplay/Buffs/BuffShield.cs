/*
 * Keeps the equipped-shield flag in Data.Game set while the buff lasts, and signals its last three
 * seconds with a blink. The base class counts the time down; each update then checks what is left,
 * and a refresh restores the time and stops the blink at once.
 */
namespace Brimbolt.Game;

/// <summary>The next crash sends the role back to its launcher. A shield is used up long before it runs out.</summary>
public sealed class BuffShield() : BuffBase(BuffType.shield, seconds: 999_999)
{
    private const float WarningSeconds = 3;

    private bool isBlink;

    public override PropObstacleType propType => PropObstacleType.shiled;

    public override float propProbability => 0.005f;

    public override string buffIcon => "jineng_hudun";

    protected override int? ItemNumber => 3;

    public override void OnUpdateBuff()
    {
        base.OnUpdateBuff();
        Blink(buffTime < WarningSeconds);
    }

    public override void RefreshTime()
    {
        base.RefreshTime();
        Blink(false);
    }

    protected override void RegisterBuff()
    {
        if (!Data.Game.IsEquipShield)
        {
            Data.Game.SetIsEquipShield(true);
        }

        Sounds.Play("daoju_Shield_On");
    }

    protected override void CancellationBuff()
    {
        // Read before the flag is cleared below, or the event would never be sent.
        if (Data.Game.IsEquipShield)
        {
            Events.Send(EventNameList.Refresh_ShieldCrash, false);
        }

        Data.Game.SetIsEquipShield(false);
        Sounds.Play("daoju_Shield_Off");
    }

    private void Blink(bool blinking)
    {
        // The event goes out only on a change, not on each update.
        if (blinking != isBlink)
        {
            isBlink = blinking;
            Events.Send(EventNameList.e_ShieldBlinkActive, blinking);
        }
    }
}
