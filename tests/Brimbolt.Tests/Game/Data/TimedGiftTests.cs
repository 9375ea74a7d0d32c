/*
 * Follows the countdown of the limited shop gift while the game runs, waits in the background or
 * is shut. It starts only when the configuration has arrived and the store is unlocked. From then
 * on UpdateOneSec takes off single seconds, while OnResume and a restart take off the time that
 * passed in between.
 */
namespace Brimbolt.Tests;

public sealed class TimedGiftTests
{
    /// <summary>As if the remote configuration had arrived, and the game had come to the front.</summary>
    internal static void OpenOffer(string expiry = "2099-01-01 00:00:00")
    {
        (WWW_JsonData.IsLoadJson, GameDefine.ShopGiftExpiry) = (true, expiry);
        ShopDataModule.OnResume();
    }

    [Fact]
    public void The_countdown_catches_up_with_time_away_and_ends_for_good()
    {
        using var profile = new Profile(Saves.Empty.Encrypted("Shop_GiftLimit_Time", 900));
        OpenOffer();
        // The store is still locked, so the 900 stored seconds are not touched yet.
        Assert.Equal(0, ShopDataModule.leftTime);

        GameDataModule.UnlockMainBtn(GameStartViewModule.ViewState.StoreView);
        profile.Restart(away: TimeSpan.FromMinutes(10));
        OpenOffer();
        // 900 seconds less the 600 away.
        Assert.Equal((300, true), (ShopDataModule.leftTime, ShopDataModule.isShowRedPoint));

        var announced = Profile.Hear<int>(EventNameList.On_ShopGiftLimitTImer);
        // A clock that was put back an hour neither adds nor takes time, so 300 is announced.
        Pause(seconds: -3600);
        Pause(seconds: 298);
        // Only 2 seconds are left after the second pause, so the last three calls must announce
        // nothing.
        for (var i = 0; i < 5; i++)
        {
            ShopDataModule.UpdateOneSec();
        }

        Assert.Equal([300, 2, 1, 0], announced);
        Assert.Equal((false, false), (ShopDataModule.IsActiveGiftLimit(), ShopDataModule.isShowRedPoint));

        void Pause(int seconds)
        {
            ShopDataModule.OnPause();
            profile.Clock.Advance(TimeSpan.FromSeconds(seconds));
            ShopDataModule.OnResume();
        }
    }

    [Fact]
    public void The_offer_runs_by_itself_and_loses_no_time_in_the_background_or_overnight()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3).WithTabsUnlocked());
        game.Run(10);
        ExpectGone(10);

        game.Pause(TimeSpan.FromHours(1));
        game.Run(20);
        ExpectGone(3630);

        game.Pause(TimeSpan.FromHours(1));
        game.Restart(away: TimeSpan.FromHours(20)).Run(10);
        // 3630 seconds so far, an hour in the background, 20 hours shut and 10 seconds running
        // make 79,240.
        ExpectGone(22 * 3600 + 40);

        static void ExpectGone(int seconds) =>
            Assert.InRange(GameDefine.ShopGiftLimitTime - ShopDataModule.leftTime, seconds - 5, seconds + 5);
    }

    [Theory]
    [InlineData("2030-03-04 11:59:00", false)]
    [InlineData("2030-03-04 12:01:00", true)]
    public void The_offer_expires_by_universal_time(string expiry, bool runs)
    {
        using var profile = new Profile(Saves.Empty.WithTabsUnlocked());
        // Eight hours ahead of universal time, an expiry read as local time would already be over
        // in both cases.
        profile.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        OpenOffer(expiry);
        Assert.Equal(runs, ShopDataModule.leftTime > 0);
    }
}
