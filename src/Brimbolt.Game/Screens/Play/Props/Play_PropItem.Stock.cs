using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Game;

// The stock, and its two refills: the charge that a run gathers, and the offer.
public sealed partial class Play_PropItem
{
    private const PropType Jump = PropType.JumpCannon1;
    private const string Placement = "reward_PropItem";
    private const int OfferText = 1243;

    /// <summary>The prop table's price after this run's purchases. The offer has a price of its own.</summary>
    public PropsDataModule.PropPrice? Price => Data.Props.GetPropPrice(PType, Data.Props.GetPropTimes(PType));

    public bool IsEnoughCost =>
        Price?.Number <= (Price?.Type == PropsDataModule.CostType.Star ? Data.Game.StarCount : Data.Game.GetDiamond());

    public bool IsEnoughCount => Data.Props.GetPropCount(PType) > 0;

    private static int Stock { get => Data.Props.GetPropCount(Jump); set => Data.Props.SetPropCount(Jump, value); }

    private static int FullCharge => Data.Props.FindProp(Jump)!.LevelCount;

    private static int OfferPrice => Math.Min(
        QGameLauncher.instance.starPropCount * (Data.Props.GetPropTimes(Jump) + 1), QGameLauncher.instance.maxStarPropCount);

    /// <summary>The charge starts again once the stock is used up.</summary>
    private static void ClearPoint()
    {
        if (Stock <= 0)
        {
            Data.Props.ClearPropPoint();
        }
    }

    /// <summary>A full charge refills an empty stock on the way.</summary>
    private void ShowStock()
    {
        var charge = Data.Props.GetPropPoint();
        if (Stock <= 0 && charge >= FullCharge)
        {
            Stock = QGameLauncher.instance.videoPropCount;
        }

        var hasStock = Stock > 0;
        status = hasStock ? Play_PropItemStatus.FREE_USE : Play_PropItemStatus.AD_USE;
        bg.SpriteName = hasStock ? "Prop_bg_green" : "ico_prop_bg";
        sprPoint.FillAmount = hasStock ? 0 : 1 - (float)charge / FullCharge;
        lblNumber.Text = $"{Stock}";
        numberObj.SetActive(hasStock);
    }

    private void AddPropCount(int count)
    {
        Stock += count;
        Data.Props.AddPropPoint(FullCharge);
        ShowStock();
        Animate("scalenumber");
    }

    private void SubPropCount()
    {
        Data.Props.UseProp(Jump);
        ClearPoint();
        ShowStock();
    }

    private void OpenOffer() => CustomspassVideoViewModule.Show(
        ViewTools.GetPropName(Jump),
        Texts.Get(OfferText, ViewTools.GetAddPropOnVideo(Jump)),
        ViewTools.GetPropIconName(Jump),
        OfferPrice,
        Answer,
        Jump);

    private void Answer(int choice)
    {
        if (choice == CustomspassVideoViewModule.Paid)
        {
            Data.Props.SetPropTimes(PType);
            Views.Close(ViewNames.CustomspassUI_Video);
            AddPropCount(QGameLauncher.instance.videoPropCount);
        }
        else if (choice == CustomspassVideoViewModule.WantsVideo)
        {
            // The offer has closed by then, and a video given up or failed simply leaves the button as it was.
            new RewardedVideo(Placement, () => AddPropCount(ViewTools.GetAddPropOnVideo(Jump)))
            {
                PromptsOnFail = false,
                OnShow = () =>
                {
                    Views.Close(ViewNames.CustomspassUI_Video);
                    Analytics.Send(GAEventType.UI_VIDEO_PROP_CLICK_OK);
                },
            }.Request();
        }
    }
}
