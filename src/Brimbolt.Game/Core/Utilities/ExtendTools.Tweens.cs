/*
 * Starts, retimes and stops the tweens on nodes. The play shortcuts differ only in the kind of
 * tween and go through PlayFirst, for one tween, or PlayAll, for every tween of that kind on the
 * node; both end in Play. TweenDelayPlus and TweenRecoveryDelay form a pair that meets in the
 * TweenDelay components, which the first adds beside the tweens and the second looks up again.
 */
namespace Brimbolt.Game;

// The play shortcuts look at the target itself, not at its children, and do nothing if it has no tween of their kind.
// A direction of true is forward, and the callback replaces any earlier ones.
public static partial class ExtendTools
{
    private const float DelayShift = -2;

    public static void TweenPosPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayFirst<PositionTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweenRotPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayFirst<RotationTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweenScalePlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayFirst<ScaleTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweenAlphaPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayFirst<AlphaTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweenColorPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayFirst<ColorTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweensPosPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayAll<PositionTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweensScalePlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayAll<ScaleTween>(mTarget, mDirection, mCallBack, mReset);

    public static void TweensAlphaPlay(Node? mTarget, bool mDirection, Action? mCallBack, bool mReset) =>
        PlayAll<AlphaTween>(mTarget, mDirection, mCallBack, mReset);

    /// <summary>Plays a position tween from one world point to another.</summary>
    public static void TweenFromPlayTo(PositionTween tween, Vector3 from, Vector3 to, Action? mCallBack = null)
    {
        // The points are turned into the parent's space: under an unrotated, unscaled parent at
        // (10, 0, 0), the world point (12, 0, 0) becomes (2, 0, 0). A node without a parent takes
        // them as they are. The conversion happens once, at the call, so it doesn't follow a
        // parent that moves during the flight.
        var parent = tween.Node.Parent;
        (tween.From, tween.To) = (parent?.ToLocal(from) ?? from, parent?.ToLocal(to) ?? to);
        tween.SetOnFinished(mCallBack);
        tween.Restart();
    }

    public static void ToEndValue<T>(Tween<T> tween) => tween.Value = tween.To;

    /// <summary>
    /// Starts every tween under the node two seconds sooner, whatever the value, until the delays are recovered.
    /// </summary>
    public static void TweenDelayPlus(Node mTrans, float mValue)
    {
        foreach (var tween in mTrans.GetAllInChildren<Tween>())
        {
            // Each tween gets a keeper of its own, matched through myTween because one node can
            // hold several tweens. A keeper left by an earlier call is reused without a second
            // InitTween, so repeated calls don't pile up components.
            var keeper = tween.Node.GetAll<TweenDelay>().Find(each => each.myTween == tween);
            if (keeper is null)
            {
                keeper = tween.Node.Add<TweenDelay>();
                keeper.InitTween(tween, DelayShift);
            }

            keeper.ChangeDelay();
        }
    }

    public static void TweenRecoveryDelay(Node mTrans) =>
        mTrans.GetAllInChildren<TweenDelay>().ForEach(keeper => keeper.RecoveryDelay());

    public static void TweenClose(Node mTrans) => mTrans.GetAllInChildren<Tween>().ForEach(tween => tween.Enabled = false);

    public static AnimationClip? GetAnimationClip(Animator animator, string name) => animator.FindClip(name);

    public static bool HasAnimationClip(Animator animator, string name) => animator.HasState(name);

    private static void PlayFirst<T>(Node? target, bool forward, Action? finished, bool reset) where T : Tween
    {
        if (target.OrNull()?.Get<T>() is { } tween)
        {
            tween.SetOnFinished(finished);
            Play(tween, forward, reset);
        }
    }

    private static void PlayAll<T>(Node? target, bool forward, Action? finished, bool reset) where T : Tween
    {
        // Only the tween that Get returns receives the callback, so the group reports once and not
        // once per tween. With three tweens of different lengths it comes when that one finishes,
        // even if the others still run.
        target.OrNull()?.Get<T>()?.SetOnFinished(finished);
        target.OrNull()?.GetAll<T>().ForEach(tween => Play(tween, forward, reset));
    }

    private static void Play(Tween tween, bool forward, bool reset)
    {
        if (reset)
        {
            tween.ResetToBeginning();
        }

        tween.Play(forward);
    }
}
