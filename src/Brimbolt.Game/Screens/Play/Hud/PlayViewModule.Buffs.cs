/*
 * Keeps a pooled icon for each buff in the last list received. ShowBuffs rebuilds the whole set,
 * and DrainBuffIcons sets the fill of the icons in listBuffItem, which the two share. BindBuffs
 * ties both to the buff events, along with the marks for double score and slowed speed.
 */
namespace Brimbolt.Game;

// The icons of the running buffs, which drain with their time.
public sealed partial class PlayViewModule
{
    private readonly List<(BuffBase Buff, Image Icon)> listBuffItem = [];

    private void BindBuffs() => Triggers
        .On(EventNameList.e_BuffRegisterUI, ShowBuffs)
        .On(EventNameList.e_BuffCancellationUI, ShowBuffs)
        .On(EventNameList.e_BuffUpdate, DrainBuffIcons)
        .On<bool>(EventNameList.e_RefreshDoubleScore, isOn => Nodes.Show("group_doubleScore", isOn))
        .On<bool>(EventNameList.On_Refresh_SpeedSlow, isOn => Nodes.Show("Group_Clock", isOn));

    /// <summary>
    /// A payload that is no list of buffs, such as the null from ViewOpen, just returns the old
    /// icons to the pool.
    /// </summary>
    private void ShowBuffs(object? payload)
    {
        listBuffItem.ForEach(item => Pools.Effect.DoDeSpawn(item.Icon.Node));
        listBuffItem.Clear();
        foreach (var buff in payload as List<BuffBase> ?? [])
        {
            var icon = Pools.Effect.DoSpawn(CommonDefine.Effect_UIEffect_Buff, Nodes["Buff_Grid"])!;
            icon.Require<Image>().SpriteName = buff.buffIcon;
            icon.Find("UIEffect_Buff_BG")!.Require<Image>().SpriteName = buff.buffIcon_bg;
            icon.SetActive(!Run.IsLevel);
            listBuffItem.Add((buff, icon.Require<Image>()));
        }

        DrainBuffIcons();
        Nodes.Get<Grid>("Buff_Grid").Reposition();
    }

    private void DrainBuffIcons()
    {
        foreach (var (buff, icon) in listBuffItem)
        {
            // Without a maximum the icon stays full, which also avoids dividing by zero; 2.5 of 10
            // gives 0.25.
            icon.FillAmount = buff.max_BuffTime > 0 ? buff.buffTime / buff.max_BuffTime : 1;
        }
    }
}
