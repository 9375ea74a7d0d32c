namespace Brimbolt.Game;

// The slots: taking them from the pool, and turning the ring.
public sealed partial class ScrollGrid
{
    /// <summary>In display order.</summary>
    private Node?[] itemTrans = [];

    /// <summary><see cref="indexStar"/> when the ring last turned.</summary>
    private int lastIndex;

    private int indexEnd => itemTrans.Length - 1;

    private void initGrid()
    {
        foreach (var slot in itemTrans)
        {
            slot?.Get<LevelItemModule>()?.m_Index = LevelItemModule.NoSection;

            // The pool knows its own by name, and whoever fills a slot may have renamed it.
            Pools.UI.DoDeSpawn(slot?.Named(slotTemplate));
        }

        Node.LocalPosition = default;
        itemTrans = [.. Enumerable.Range(0, defaultMaxLine).Select(_ => SpawnSlot())];
        (indexMax, indexStar, lastIndex) = (0, 0, 0);
        ResetScrollPanelPosition();
        Fill();
        SetMessage();
    }

    private Node? SpawnSlot()
    {
        var slot = Pools.UI.DoSpawn(slotTemplate, Node);
        if (slot is null)
        {
            Log.Error($"{this} got no slot from the pool.");
        }

        return slot;
    }

    private void SwitchItem(int id)
    {
        indexStar = Math.Clamp(id, 0, indexMax - itemTrans.Length);
        if (indexStar == lastIndex)
        {
            return;
        }

        TurnRing(forward: lastIndex < indexStar);
        // All of them, since a fast flick can pass several items in one step.
        SetItemPostion();
        lastIndex = indexStar;
        Fill();
    }

    private void TurnRing(bool forward)
    {
        var (from, to) = forward ? (0, indexEnd) : (indexEnd, 0);
        var moved = itemTrans[from];
        Array.Copy(itemTrans, forward ? 1 : 0, itemTrans, forward ? 0 : 1, indexEnd);
        itemTrans[to] = moved;
    }

    private void SetItemPostion()
    {
        for (var i = 0; i < itemTrans.Length; i++)
        {
            itemTrans[i]?.LocalPosition = Onward * GetPositionByIndex(indexStar + i);
        }
    }

    private void Fill() => scrollGridSetItem?.Invoke(itemTrans, indexStar, indexEnd);
}
