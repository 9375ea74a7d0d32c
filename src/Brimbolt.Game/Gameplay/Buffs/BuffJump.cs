namespace Brimbolt.Game;

/// <summary>The role jumps to the next launcher. Its landing ends the buff.</summary>
public sealed class BuffJump() : BuffBase(BuffType.JumpCannon1, seconds: 2)
{
    protected override bool isSendBuffEvent => false;

    protected override int? ItemNumber => 4;

    protected override void RegisterBuff()
    {
        Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.JumpEmission);
        Sounds.Play("daoju_Jump");
    }
}
