/*
 * Subscribes to the pickup above its node and holds one pooled mark while the flag is true. When
 * the flag drops, the mark plays its closing animation and goes back to the pool a second later.
 */
namespace Brimbolt.Game;

/// <summary>Puts a mark on a star while stars count double.</summary>
public sealed class Effect_DoubleGold : Component
{
    private const float CloseSeconds = 1;

    private ObstacleGold? _gold;
    private Animator? m_Gold_Double;

    public void IsDoubleGold(bool isDouble)
    {
        // Doubling that resumes within the closing second returns the old mark at once, so its
        // pending return cannot take the new one away. A repeated false leaves a running close
        // alone.
        var isClosing = IsCallPending(ReturnMark);
        if (isDouble && isClosing)
        {
            ReturnMark();
        }

        if (isDouble)
        {
            m_Gold_Double ??= Pools.Effect.DoSpawnNew("Effect_Stars_Double", Node, 0)?.Get<Animator>();
        }
        else if (m_Gold_Double is not null && !isClosing)
        {
            m_Gold_Double.Play("Close");
            CallAfter(CloseSeconds, ReturnMark);
        }
    }

    protected override void OnStart()
    {
        _gold = Node.GetInParents<ObstacleGold>();
        if (_gold is not null)
        {
            _gold.actionDoubleGold += IsDoubleGold;
            // The flag may have been raised before this subscription, so the present state is
            // applied by hand.
            IsDoubleGold(Data.Game.IsDoubleGold);
        }
    }

    protected override void OnDestroy() => _gold?.actionDoubleGold -= IsDoubleGold;

    private void ReturnMark()
    {
        CancelCalls(ReturnMark);
        Pools.Effect.DoDeSpawn(m_Gold_Double?.Node);
        m_Gold_Double = null;
    }
}
