/*
 * Runs the pop-up that offers a prop, and reports the player's choice through a callback. Show
 * opens the view, fills it through RefreshMenu and stores the callback; the three buttons set up
 * in Bind then answer with one of the constants. While it is open the player is paused and the
 * HUD's balances are hidden, and ViewClose undoes both.
 */
namespace Brimbolt.Game;

/// <summary>Offers one prop for stars or for a bonus. It takes the stars; its caller gives the prop.</summary>
public sealed class CustomspassVideoViewModule() : ViewModule(ViewNames.CustomspassUI_Video, "UICustomspassUI_VideoView")
{
    // What the caller is told. After the last two the pop-up is still open.
    public const int Dismissed = 0;
    public const int Paid = 1;
    public const int WantsVideo = 2;

    private const int TooFewStarsText = 1253;

    private int needStar;
    /// <summary>
    /// Replaced on each Show, even by null, so an answer can't reach the caller of an earlier
    /// offer.
    /// </summary>
    private Action<int>? callBack;

    public PropsDataModule.PropType PType { get; private set; }

    public static void Show(
        string title, string desc, string spriteName, int goldNum, Action<int>? callBack, PropsDataModule.PropType PType)
    {
        Views.Open(ViewNames.CustomspassUI_Video);
        var popUp = Views.Get<CustomspassVideoViewModule>();
        popUp.RefreshMenu(title, desc, spriteName, goldNum, PType);
        popUp.callBack = callBack;
    }

    /// <summary>
    /// Stores the price that it displays, so PayStars charges the same number.
    /// </summary>
    public void RefreshMenu(string title, string desc, string spriteName, int goldNum, PropsDataModule.PropType type)
    {
        (needStar, PType) = (goldNum, type);
        Nodes.Write("Title", title);
        Nodes.Write("lbl_desc", desc);
        Nodes.SetSprite("icon_1", spriteName);
        Nodes.Write("lblStarNumber", needStar);
        Nodes.Write("starNum", Data.Game.StarCount);
        Nodes.Write("diamonNum", Data.Game.GetDiamond());
    }

    public override void ViewOpen()
    {
        Events.Send(EventNameList.e_PausePlayer, true);
        Events.Send(EventNameList.On_HidePlayerViewStar);
    }

    public override void ViewClose()
    {
        Events.Send(EventNameList.e_PausePlayer, false);
        Events.Send(EventNameList.On_ShowPlayerViewStar);
    }

    protected override void Bind()
    {
        Nodes.OnClick("btn_Star", PayStars);
        Nodes.OnClick("btn_Video", () => callBack?.Invoke(WantsVideo));
        Nodes.OnClick("btn_Close", () =>
        {
            // Closes first, so the caller hears of the dismissal with the player already released.
            Close();
            callBack?.Invoke(Dismissed);
        });
    }

    private void PayStars()
    {
        // Spending is a negative change: a price of 30 is passed as -30. If it is refused, the
        // pop-up stays open and the caller hears nothing.
        if (!ViewTools.DoConsumption(-needStar, CurrencyType.star))
        {
            ViewTools.ShowPromptText(TooFewStarsText);
            return;
        }

        Analytics.SendFirst(GAEventType.UI_STAR_PROP_CLICK_ONE_OK, needStar);
        Analytics.Send(GAEventType.UI_STAR_PROP_CLICK_OK, needStar);
        // Runs after the payment, so that the label can count from the old balance to the new.
        ViewTools.ShowChangeProcess(Nodes.Get<Label>("starNum"), Data.Game.OldStarCount, Data.Game.StarCount, 1, 1);
        callBack?.Invoke(Paid);
    }
}
