namespace Brimbolt.Game;

// The timed gifts: a chain of star packages, each after a longer wait.
public sealed partial class ReportViewModule
{
    private const float GiftTick = 0.5f;

    private static readonly IReadOnlyList<string> GiftButtons = ["Package", "AddStar", "UnPackage", "Unlock"];

    /// <summary>Which gift button shows: ready, just opened, waiting, "a role can be unlocked", or none.</summary>
    public enum ButtonType
    {
        PACKAGE,
        ADDSTAR,
        UNPACKAGE,
        UNLOCK,
        NULL,
    }

    public void SwitchButtonType(ButtonType type)
    {
        StopGiftCountdown();
        ActiveButton(type);
        if (type is ButtonType.PACKAGE or ButtonType.UNPACKAGE or ButtonType.UNLOCK)
        {
            FadeIn(Nodes[GiftButtons[(int)type]]);
        }

        if (type == ButtonType.ADDSTAR)
        {
            GrantGift();
        }
        else if (type == ButtonType.UNPACKAGE)
        {
            CountDownToGift();
        }
    }

    private static void StopGiftCountdown() => QCoroutineController.RemoveCoroutine(QCoroutineType.RESET_BUTTON);

    /// <summary>A button that can be pressed starts to glow once it is there.</summary>
    private static void FadeIn(Node button)
    {
        var glow = button.Get<ColorTween>();
        glow?.Stopped().ResetToBeginning();
        ExtendTools.TweenAlphaPlay(button, true, glow is null ? null : glow.PlayForward, true);
    }

    private void BindGift()
    {
        Nodes.OnClick("Package", OnClickPackage);
        Nodes.OnClick("Unlock", OnClickUnLock);
        Nodes.Get<ScaleTween>("PackageCenter").SetOnFinished(() => SwitchButtonType(ButtonType.ADDSTAR));
    }

    private void ChooseGift()
    {
        var game = Data.Game;
        var isOn = game.BoardCount >= Q_Timegift_config.ById(1)!.TimeGiftRound && !game.IsFinishPackage();

        // The first look at the gift's time starts its wait, also when another button takes the gift's place.
        var isReady = isOn && game.IsCanPackage();
        Data.Excel.IsOpenTimePackage = isOn;
        Nodes.Hide("Effect_star_ui");
        SwitchButtonType(
            !isOn ? ButtonType.NULL
            : game.IsHaveUnlocked() ? ButtonType.UNLOCK
            : isReady ? ButtonType.PACKAGE
            : ButtonType.UNPACKAGE);
    }

    private void ActiveButton(ButtonType type)
    {
        // An opening that was cut short by leaving must not finish by itself.
        Nodes.Get<ScaleTween>("PackageCenter").Stopped().ResetToBeginning();
        for (var i = 0; i < GiftButtons.Count; i++)
        {
            Nodes.Show(GiftButtons[i], i == (int)type);
        }
    }

    private void CountDownToGift()
    {
        if (RestUnpackageText() <= TimeSpan.Zero)
        {
            SwitchButtonType(ButtonType.PACKAGE);
            return;
        }

        QCoroutineController.After(QCoroutineType.RESET_BUTTON, GiftTick, CountDownToGift);
    }

    /// <summary>Writes the time left until the gift, and gives it.</summary>
    private TimeSpan RestUnpackageText()
    {
        var left = Data.Game.GetPackageTimeSpan();
        Nodes.Write("UnPackageLabel", Countdowns.HoursMinutesAndSeconds(left));
        return left;
    }

    /// <summary>Each tap opens the gift from the start, so the gift comes at the end of the last one.</summary>
    private void OnClickPackage()
    {
        Nodes.Get<ScaleTween>("PackageCenter").Restart();
        Sounds.Click();
        Sounds.Play("libaoshousuo_sound");
    }

    private void GrantGift()
    {
        var stars = Q_Timegift_Time.ById(Data.Game.CurrentPackageID++)!.NeedStar;
        Data.Excel.SetLastLoginTime();
        Nodes.Write("AddStarLabel", $"+{stars}");
        Events.Send(QEventType.CC_REFRESH_STARCOUNT, Data.Game.StarCount + stars);
        Events.Send(QEventType.CC_REFRESH_PULLPACKAGE);
        Nodes["Effect_star_ui"].PlayParticles();
    }

    /// <summary>
    /// Home first, since the showcase that turns to the role is part of the home world. It is no tap of Home, and is not
    /// reported as one.
    /// </summary>
    private void OnClickUnLock()
    {
        GoHome();
        Events.Send(QEventType.CC_SHOW_NEXTUNLOCKED_ROLE);
    }
}
