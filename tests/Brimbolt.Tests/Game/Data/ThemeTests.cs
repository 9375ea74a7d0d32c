/*
 * Follows one trial of a locked theme through saving, a restart and a run, where isRespawn keeps
 * the theme playable after tryTimes has dropped to 0.
 */
namespace Brimbolt.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void A_trial_outlasts_a_restart_and_covers_its_runs_continues()
    {
        using var profile = new Profile();
        Assert.False(Data.Theme.IsCanPlayTheme(ThemeType.Point1));
        Data.Theme.GetThemeData(ThemeType.Point1).tryTimes = 1;
        Data.Theme.SaveThemeData(ThemeType.Point1);

        profile.Restart();
        // The last field is tryTimes; the 0 before it says that the theme is still locked.
        Assert.Equal("2|0|1", profile.Save.Decrypted("Point1"));
        Assert.True(Data.Theme.IsUnlockCurTheme());

        Data.Theme.curThemeType = ThemeType.Point1;
        Assert.Equal((true, false), (Data.Theme.IsCanCurPlayTheme(), Data.Theme.IsUnlockCurTheme()));

        Data.Theme.GetCurThemeData().tryTimes = 0;
        Assert.False(Data.Theme.IsCanCurPlayTheme());
        Data.Game.isRespawn = true;
        Assert.True(Data.Theme.IsCanCurPlayTheme());
    }
}
