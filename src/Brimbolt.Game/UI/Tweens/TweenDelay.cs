namespace Brimbolt.Game;

/// <summary>Keeps a tween's own delay and a shifted one, and switches between them.</summary>
public sealed class TweenDelay : Component
{
    public float currDelay;
    public float changeDelay;
    public Tween? myTween;

    public void InitTween(Tween tween, float cDelay) =>
        (myTween, currDelay, changeDelay) = (tween, tween.Delay, Math.Max(0, tween.Delay + cDelay));

    public void ChangeDelay() => myTween.OrNull()?.Delay = changeDelay;

    public void RecoveryDelay() => myTween.OrNull()?.Delay = currDelay;
}
