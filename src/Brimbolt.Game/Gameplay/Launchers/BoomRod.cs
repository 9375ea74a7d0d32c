namespace Brimbolt.Game;

/// <summary>Something shaped like a launcher that never holds or fires.</summary>
public sealed class BoomRod : QVBoomAbstract
{
    public override string GetModelName() => nameof(BoomRod);

    public override float GetCurrentAngle() => 0;

    public override void SetCurrentAngle(float angle) { }

    public override void SwitchBoomType(BoomType type) { }

    public override void ResetData() { }

    public override void BoomPerformance() { }

    public override void StopPlay() { }
}
