namespace Brimbolt.Game;

/// <summary>Shows a list in a grid through copies of a hidden template, which are kept for the next time.</summary>
public static class GridFilling
{
    public static void Fill<TItem, TData>(
        this Grid grid, List<TItem> pool, TItem template, IReadOnlyList<TData> data, Action<TItem, TData, int> show)
        where TItem : Component
    {
        while (pool.Count < data.Count)
        {
            pool.Add(template.Instantiate(grid.Node));
            pool[^1].Node.Name = $"{template.Node.Name}_{pool.Count}";
        }

        foreach (var (index, item) in pool.Index())
        {
            item.Node.SetActive(index < data.Count);
            if (index < data.Count)
            {
                show(item, data[index], index);
            }
        }

        grid.Reposition();
    }
}
