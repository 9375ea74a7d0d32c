namespace Brimbolt.Game;

/// <summary>Makes a button buy one item of the store.</summary>
public sealed class PaySelf : Component
{
    public int shopConfigID;

    /// <summary>The button on the same node, unless the template names another.</summary>
    public Button? btn;

    protected override void OnStart()
    {
        btn ??= Node.Get<Button>();
        btn?.Clicked.Clear();
        btn?.Clicked.Add(OnClickBtn);
    }

    private void OnClickBtn()
    {
        if (QModuleManager.GetShopDataModule() is { } shop)
        {
            ViewTools.SetFlyForType(typeof(PaySelf));
            shop.BuyItem(shopConfigID);
        }
    }
}
