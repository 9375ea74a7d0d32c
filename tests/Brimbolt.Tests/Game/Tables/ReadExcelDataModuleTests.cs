/*
 * Checks wave lookup, role gifts and the stored login time against small tables and preferences
 * set up inside each test, on a bare stage or, for gifts, in a headless game.
 */
namespace Brimbolt.Tests;

public class ReadExcelDataModuleTests
{
    [Fact]
    public void Ordinary_waves_stop_at_the_last_and_draw_each_group_evenly()
    {
        using var stage = new Stage(
            TableFixture.Of<Q_Cannon_wave>("1,1,1,1,1,0", "2,101;102,2,3,,0"), TableFixture.Of<Q_Cannon_wave2>("1,1,1,1,1,0"));
        var module = new ReadExcelDataModule();

        var drawn = Enumerable.Range(0, 2000)
            .CountBy(_ => string.Join('+', module.getGroupIdList(module.getWaveById(9)!))).ToList();

        // Id 9 is past the last row, so row 2 answers. Its four groups, the empty one included,
        // share 2000 draws at about 500 each, and the range leaves room for chance.
        Assert.Equal(["", "101+102", "2", "3"], drawn.Select(group => group.Key).Order());
        Assert.All(drawn, group => Assert.InRange(group.Value, 420, 580));
        Assert.Null(module.getWave2ById(2));
    }

    [Theory]
    [InlineData(3, 120, "2_3", 20)]
    [InlineData(3, 100, "2_3", 0)]
    [InlineData(3, 99, "2", 99)]
    [InlineData(4, 120, "2", 120)]
    public void A_gift_role_is_recorded_only_when_it_is_paid(int role, int stars, string unlocked, int starsLeft)
    {
        var gifts = TableFixture.Of<Q_gift_Sheet1>("1,0,GameRolePrefab1", "2,0,GameRolePrefab2", "3,100,GameRolePrefab3");
        using var game = HeadlessGame.Start(options: new HeadlessOptions { Overrides = [gifts] });
        Events.Send(QEventType.CC_REFRESH_STARCOUNT, stars);

        Data.Excel.ResolveRole(role);

        // Role 3 costs 100, so 120 stars leave 20 while 99 buy nothing; role 4 has no row and
        // changes nothing.
        Assert.Equal((unlocked, starsLeft), (Prefs.GetString("RoleUnlockIds", "2"), Data.Game.StarCount));
    }

    [Fact]
    public void A_stored_time_that_does_not_parse_counts_as_absent()
    {
        using var stage = new Stage();
        var module = new ReadExcelDataModule();
        var start = Clock.Now;
        Prefs.SetString("LastLoginTime", "yesterday-ish");

        Assert.Equal(start, module.GetLastLoginTime(), TimeSpan.FromSeconds(1));
        stage.Clock.Advance(TimeSpan.FromHours(1));
        // An hour on, the answer is still the start, so the first call must have kept its
        // fallback.
        Assert.Equal(start, module.GetLastLoginTime(), TimeSpan.FromSeconds(1));
    }
}
