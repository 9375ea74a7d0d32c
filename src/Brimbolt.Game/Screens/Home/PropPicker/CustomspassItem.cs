namespace Brimbolt.Game;

/// <summary>One prop slot of the picker. Stars paid for it are only held until the player is ready.</summary>
public sealed class CustomspassItem(PropsDataModule.PropType type) : Component
{
    /// <summary>The trigger groups of the slot's entrance: for a prop that the player has met, and for a new one.</summary>
    public const int KnownTweens = 10;

    public const int NewTweens = 11;

    private const int LockText = 1123;
    private const int OfferText = 1243;

    private int heldStars;

    public PropsDataModule.PropType PType => type;

    public int PropCount => Data.Props.GetPropCount(PType);

    /// <summary>The slot is marked.</summary>
    public bool Check
    {
        get;
        private set
        {
            field = value;
            Parts.Show("Sprite_Check", value);
            Parts.Show("Sprite_Light", value);
            Parts.Show("checkEffect", value);
            Parts.Show("Sprite_Count_Bg", !value && !IsLock && PropCount > 0);
        }
    }

    public bool IsLock => !Data.Level.IsUnLockLevel(GameDefine.KVP_Props[PType]);

    private static CustomspassViewModule Picker => Views.Get<CustomspassViewModule>();

    private NodeMap Parts => field ??= new(Node);

    private int Price => Data.Props.GetShopCNumber(PType);

    /// <summary>Sets the slot up afresh. A locked slot only shows its lock, and leaves its prop chosen or not.</summary>
    public void Init()
    {
        Refund();
        Parts.Show("Sprite_Lock", IsLock);
        Parts.Show("Sprite_BtnBg", !IsLock);
        Parts.Show("costStarObj", !IsLock && PropCount <= 0 && CustomspassViewModule.isCostStarUseTools);
        Parts.Write("Label_LockDesc", Texts.Get(LockText, GameDefine.KVP_Props[PType] + 1));
        if (IsLock)
        {
            Check = false;
            return;
        }

        Parts.Write("Label_Count", $"x{PropCount}");
        Parts.Write("costNum", Price);
        Check = false;
        var entrance = Data.Level.IsUnLockItem((int)PType) ? KnownTweens : NewTweens;
        ViewTools.PlayTweenElement_Once(null, Node, TweentriggerType.NON, entrance);
        Data.Props.CheckProp(PType, false);
    }

    public void OnClickCheck()
    {
        if (PropCount > 0)
        {
            Toggle();
        }
        else if (CustomspassViewModule.isCostStarUseTools)
        {
            TogglePurchase();
        }
        else
        {
            Customspass_2ViewModule.Choice.Value = (int)PType;
            Picker.Close();
            Views.Open(ViewNames.CustomspassUI_2);
        }
    }

    /// <summary>Turns the stars that are held into a prop, or gives them back.</summary>
    public void ToCheckStarCost(bool use)
    {
        if (use && Check && PropCount <= 0)
        {
            heldStars = 0;
            Data.Props.SetPropCount(PType, 1);
            Choose(true);
        }

        Refund();
    }

    protected override void OnQuit() => Refund();

    private void Choose(bool chosen)
    {
        Check = chosen;
        Data.Props.CheckProp(PType, chosen);
    }

    private void Toggle()
    {
        Choose(!Check);
        Picker.SetItemName(Texts.Get(Data.Props.GetShopLanguageID(PType)), normal: !Check);
        if (Check)
        {
            Sounds.Click();
            StartLesson();
        }
    }

    // The overlay takes all input, so a lesson about some other screen would leave no way out of this one.
    private static void StartLesson()
    {
        if (QTutorialManager.instance.GetTutorialItem is { IsCompleter: false, stepList: [var first, ..] }
            && Picker.Nodes.Has(first.PointToObjName))
        {
            QTutorialManager.instance.getTutorialView();
        }
    }

    private void TogglePurchase()
    {
        if (Check)
        {
            Refund();
        }
        else if (Data.Game.StarCount >= Price && ViewTools.DoConsumption(-Price, CurrencyType.star))
        {
            (heldStars, Check) = (Price, true);
        }
        else
        {
            var offer = Texts.Get(OfferText).Replace("XXX", $"{ViewTools.GetAddPropOnVideo(PType)}");
            CustomspassVideoViewModule.Show(
                ViewTools.GetPropName(PType), offer, ViewTools.GetPropIconName(PType), Price, OnOffer, PType);
        }
    }

    private void Refund()
    {
        if (heldStars > 0)
        {
            ViewTools.DoConsumption(heldStars, CurrencyType.star);
            (heldStars, Check) = (0, false);
        }
    }

    private void OnOffer(int answer)
    {
        if (answer == CustomspassVideoViewModule.Paid)
        {
            Receive(1);
        }
        else if (answer == CustomspassVideoViewModule.WantsVideo)
        {
            new RewardedVideo("reward_PropItem", () => Receive(ViewTools.GetAddPropOnVideo(PType))).Request();
        }
    }

    private void Receive(int count)
    {
        Data.Props.SetPropCount(PType, PropCount + count);
        Views.Close(ViewNames.CustomspassUI_Video);
        Init();
    }
}
