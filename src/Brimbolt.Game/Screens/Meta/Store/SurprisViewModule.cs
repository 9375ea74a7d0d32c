namespace Brimbolt.Game;

/// <summary>The surprise offer: it shows a pool of rewards, and each purchase draws one of them.</summary>
public sealed class SurprisViewModule() : ViewModule(ViewNames.SurprisViewModule, "UISurprisUIView")
{
    private readonly List<Node> listReward = [];

    public void SetReward(List<Q_Shop_Reward> rws, Q_Shop_Config config)
    {
        var uiGrid = Nodes.Get<Grid>("Grid_Sp");
        listReward.ForEach(Pools.Effect.DoDeSpawn);
        listReward.Clear();
        foreach (var reward in rws)
        {
            if (Pools.Effect.DoSpawn("UIItemEffect_Surpris", uiGrid.Node) is { } entry)
            {
                entry.Find("Center/pic_icon")!.Require<Image>().SpriteName = Shop_Gift_Item.IconOf(reward);
                entry.Find("Center/lbl_num")!.Require<Label>().Text = $"{reward.num}";
                entry.SetSiblingIndex(listReward.Count);
                listReward.Add(entry);
            }
        }

        uiGrid.Reposition();
        // A row paid in stars writes its price too, or it would show the diamonds of the offer before it.
        Nodes.Write("lbl_NumLabel", config.cost);
        Nodes.Show("lbl_NumLabel", ShopItem.CurrencyOf(config) != "");
        Nodes.SetSprite("pic_Currency", ShopItem.CurrencyOf(config));
    }

    protected override void Bind()
    {
        Nodes.OnClick("btn_Buy", () => Views.Get<ShopViewModule>().BuySelectItem());
        Nodes.OnClick("btn_Close", Close);
    }
}
