/*
 * Passes the run's events on to the prop buttons and decides when their group is shown.
 * SetSkillProps fills PropList, which the handlers from BindProps read when an event arrives, so
 * they act on the latest list. ShowJumpProp opens the group during a run, and SetTutorialItemData
 * prepares the lesson that Play_PropItem starts.
 */
namespace Brimbolt.Game;

// The prop buttons, and the run's events that concern them.
public sealed partial class PlayViewModule
{
    // Empty until the group is first set up.
    private List<Play_PropItem> PropList = [];

    /// <summary>Prepares the jump prop's lesson: stock enough, the mask, and a button that can be pressed.</summary>
    public void SetTutorialItemData()
    {
        var type = Nodes.Get<Play_PropItem>("icon_3").PType;
        var tutorial = QTutorialManager.instance;
        // Raises the stock but never lowers it: with 3 asked for, 1 becomes 3 and 5 stays 5.
        // Without a tutorial item it stays as it is.
        Data.Props.SetPropCount(type, Math.Max(Data.Props.GetPropCount(type), tutorial.GetTutorialItem?.itemCount ?? 0));
        tutorial.getTutorialView()?.showMask();
        Events.Send(EventNameList.On_GuideProps, type);
    }

    private void BindProps() => Triggers
        .On(EventNameList.On_PropState, RoutePropState)
        .On(EventNameList.On_RefreshRoleInCannon, RoutePropState)
        .On(EventNameList.OnRespawn, () => PropList.ForEach(button => button.Init()))
        .On(EventNameList.OnPlayerDeath, () => PropList.ForEach(button => button.SetLocked(true)))
        .On<PropsDataModule.PropType>(EventNameList.On_GuideProps, type => ButtonsOf(type)
            .ForEach(button => button.SetLocked(false)))
        .On(EventNameList.On_ShowJumpProp, ShowJumpProp);

    private List<Play_PropItem> ButtonsOf(PropsDataModule.PropType type) => PropList.FindAll(button => button.PType == type);

    /// <summary>
    /// Two events share this handler, told apart by payload: a bool goes to all buttons, a buff
    /// with its state only to those of the matching prop. Anything else is ignored.
    /// </summary>
    private void RoutePropState(object? payload)
    {
        if (payload is bool isSeated)
        {
            foreach (var button in PropList)
            {
                button.OnPropEvent(isSeated);
            }
        }
        else if (payload is (BuffBase buff, bool isRunning))
        {
            ButtonsOf(Data.Props.SwitchProp(buff.buffType)).ForEach(button => button.OnUsingEvent(isRunning));
        }
    }

    private void SetSkillProps(bool isWanted)
    {
        var isOffered = isWanted && RunFacts.OffersJumpProp;
        Nodes.Show("Skills props", isOffered && Run.IsLevel);
        if (isOffered)
        {
            // The buttons may sit under a hidden group, so inactive ones are collected as well.
            PropList = Root.GetAllInChildren<Play_PropItem>(includeInactive: true);
            PropList.ForEach(button => button.Init());
        }
    }

    private void ShowJumpProp()
    {
        SetSkillProps(isWanted: true);
        if (Nodes["Skills props"].ActiveInHierarchy)
        {
            // Sets the fade directly, where e_PlayerEMISSION would play it.
            Nodes.Get<AlphaTween>("GroupItem3").JumpTo(1);
        }
    }
}
