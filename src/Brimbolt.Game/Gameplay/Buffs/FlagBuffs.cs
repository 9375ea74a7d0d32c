/*
 * Holds one flag in Data.Game for each of three buffs, set on registering and cleared on ending,
 * while the base class keeps the time.
 */
namespace Brimbolt.Game;

/// <summary>Stars count double.</summary>
public sealed class BuffGold() : BuffBase(BuffType.doubleGold, seconds: 20)
{
    public override PropObstacleType propType => PropObstacleType.doubleStar;

    /// <summary>
    /// With only this buff active, 100 points since the last prop give a chance of 0.2, so a roll
    /// up to 20 drops one.
    /// </summary>
    public override float propProbability => 0.002f;

    protected override void RegisterBuff() => Data.Game.SetIsDoubleGold(true);

    protected override void CancellationBuff() => Data.Game.SetIsDoubleGold(false);
}

/// <summary>Height counts double.</summary>
public sealed class BuffScore() : BuffBase(BuffType.doubleScore, seconds: 10)
{
    public override PropObstacleType propType => PropObstacleType.doubleScore;

    public override float propProbability => 0.002f;

    public override string buffIcon => "jineng_shuangbeijifen";

    protected override void RegisterBuff() => Data.Game.SetIsDoubleScore(true);

    protected override void CancellationBuff() => Data.Game.SetIsDoubleScore(false);
}

/// <summary>Launchers light no fuse.</summary>
public sealed class BuffSafeCannon() : BuffBase(BuffType.NewCannon, seconds: 100_000_000)
{
    /// <summary>
    /// propProbability stays at the base's 0, so no prop drops while this buff lasts.
    /// </summary>
    protected override int? ItemNumber => 1;

    protected override void RegisterBuff() => Data.Game.SetIsSafeCannon(true);

    /// <summary>
    /// Near 100,000,000 a float moves in steps of 8, so a frame's delta is lost in rounding and the
    /// countdown does not end this buff.
    /// </summary>
    protected override void CancellationBuff() => Data.Game.SetIsSafeCannon(false);
}
