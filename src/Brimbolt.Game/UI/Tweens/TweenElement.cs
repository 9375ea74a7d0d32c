namespace Brimbolt.Game;

/// <summary>What a new <see cref="TweenElement"/> does first. Playing and resetting have constructors of their own.</summary>
public enum TweenElementInitType
{
    Stop = 1,
    Play = 2,
    Reset = 3,
    PlayForward = 4,
}

/// <summary>
/// A holder of the tweens that were on active nodes of a tree when it was made. It drives those of one trigger kind and
/// group at a time; group 0 stands for every group.
/// </summary>
public sealed class TweenElement
{
    public readonly List<Tween> listTween;

    public TweenElement(Node mMain, TweentriggerType mType, int mGroup) : this(mMain) => PlayAsType(mType, mGroup);

    /// <param name="isReset">Only chooses this constructor: the tweens are reset either way.</param>
    public TweenElement(Node mMain, TweentriggerType mType, bool isReset, int mGroup) : this(mMain) => ResetTween(mType, mGroup);

    public TweenElement(Node mMain, TweentriggerType mType, TweenElementInitType mInitType, int mGroup) : this(mMain)
    {
        if (mInitType == TweenElementInitType.PlayForward)
        {
            PlayForwardAsType(mType, mGroup);
        }
        else if (mInitType == TweenElementInitType.Stop)
        {
            StopTween(mType, mGroup);
        }
    }

    private TweenElement(Node mMain) => listTween = mMain.GetAllInChildren<Tween>();

    public void PlayAsType(TweentriggerType mType, int mGroup) => ForEach(mType, mGroup, tween => tween.Restart());

    public void ResetTween(TweentriggerType mType, int mGroup) => ForEach(mType, mGroup, tween => tween.ResetToBeginning());

    public void PlayForwardAsType(TweentriggerType mType, int mGroup) => ForEach(mType, mGroup, tween => tween.PlayForward());

    public void StopTween(TweentriggerType mType, int mGroup) => ForEach(mType, mGroup, tween => tween.Enabled = false);

    public void StopTweenAll() => listTween.ForEach(tween => tween.Enabled = false);

    /// <summary>Lets go of the tweens. The null is for the caller to keep in place of the holder.</summary>
    public TweenElement? DoClear()
    {
        listTween.Clear();
        return null;
    }

    /// <summary>Plays the matching tweens a last time before letting go.</summary>
    public TweenElement? DoClear(TweentriggerType mType, int mGroup)
    {
        PlayAsType(mType, mGroup);
        return DoClear();
    }

    private void ForEach(TweentriggerType type, int group, Action<Tween> act)
    {
        foreach (var tween in listTween)
        {
            if (tween.IsAlive && tween.triggerType == type && (group == 0 || tween.triggerGroup == group))
            {
                act(tween);
            }
        }
    }
}
