namespace Brimbolt.Game;

/// <summary>A section of the store: a grid of offers on a background.</summary>
public abstract class ShopContentView : Component
{
    public Image bg = null!;
    public Label title = null!;
    public Grid grid = null!;

    /// <summary>The hidden template of its offers.</summary>
    public ShopItem shopItem = null!;

    private readonly List<ShopItem> items = [];

    /// <summary>The offers with the highest sort index come first. A section without any is hidden.</summary>
    /// <param name="delayOf">How much later than the template's the entry of the offer at a position starts.</param>
    public void Show(List<Q_Shop_Config> rows, float y, float height, Func<int, float> delayOf, Action<Node, int> onBuy)
    {
        Node.LocalPosition = new(0, y, 0);
        Node.SetActive(rows.Count > 0);
        bg.Size = bg.Size with { Y = height };
        grid.Fill(items, shopItem, [.. rows.OrderByDescending(row => row.sortIndex)], (item, row, position) =>
        {
            item.Show(row);
            ViewTools.SetBtnFun(item.btn.Node, id => onBuy(item.btn.Node, id), row.ID);
            SetTweenDelay(item, delayOf(position));
        });
    }

    private void SetTweenDelay(ShopItem item, float delay)
    {
        foreach (var (tween, model) in item.Node.GetAll<Tween>().Zip(shopItem.Node.GetAll<Tween>()))
        {
            tween.Delay = model.Delay + delay;
        }
    }
}

/// <summary>A section of offers that take a line each.</summary>
public sealed class ShopGiftView : ShopContentView;

/// <summary>The section of diamond packs.</summary>
public sealed class ShopDiamonView : ShopContentView;
