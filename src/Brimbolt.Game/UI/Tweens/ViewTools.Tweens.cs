namespace Brimbolt.Game;

// Each takes the caller's holder, if it has one, and returns the holder to keep from then on.
public static partial class ViewTools
{
    /// <summary>Collects the tweens afresh, for trees whose children change.</summary>
    public static TweenElement PlayTweenElement(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0)
    {
        mFrom?.DoClear();
        return new(mMain, mType, mGroup);
    }

    public static TweenElement ResetTweenElement(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0)
    {
        mFrom?.DoClear();
        return new(mMain, mType, isReset: true, mGroup);
    }

    public static TweenElement? ClearTweenElement(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0) =>
        mFrom?.DoClear(mType, mGroup);

    /// <summary>Collects the tweens the first time only, and replays those afterwards.</summary>
    public static TweenElement PlayTweenElement_Once(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0)
    {
        mFrom?.PlayAsType(mType, mGroup);
        return mFrom ?? new(mMain, mType, mGroup);
    }

    public static TweenElement PlayForwardAsType(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0)
    {
        mFrom?.PlayForwardAsType(mType, mGroup);
        return mFrom ?? new(mMain, mType, TweenElementInitType.PlayForward, mGroup);
    }

    public static TweenElement StopTween(TweenElement? mFrom, Node mMain, TweentriggerType mType, int mGroup = 0)
    {
        mFrom?.StopTween(mType, mGroup);
        return mFrom ?? new(mMain, mType, TweenElementInitType.Stop, mGroup);
    }
}
