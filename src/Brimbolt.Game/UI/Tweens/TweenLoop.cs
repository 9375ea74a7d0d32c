/*
 * Collects the node's tweens once, on creation, then runs one replay routine for as long as the
 * component stays enabled.
 */
namespace Brimbolt.Game;

/// <summary>Replays the marked tweens of its node together, at intervals of the sum of their delays.</summary>
public sealed class TweenLoop : Component
{
    public List<Tween> tweens = [];
    public float mLoopTime;

    protected override void OnCreate()
    {
        tweens = Node.GetAll<Tween>();
        // Marked tweens with delays of 0.5 and 1.5 give an interval of 2 seconds; a delay changed
        // later does not alter it.
        mLoopTime = tweens.Where(tween => tween.isNewLoop).Sum(tween => tween.Delay);
    }

    protected override void OnEnable() => StartRoutine(Replay());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Replay()
    {
        while (Node.ActiveSelf)
        {
            // The wait comes first, so the first replay is one full interval after enabling.
            yield return Wait.Seconds(mLoopTime);
            foreach (var tween in tweens)
            {
                if (tween.IsAlive && tween.isNewLoop)
                {
                    tween.Restart();
                }
            }
        }
    }
}
