/*
 * Checks the crown timer and the crown descriptions on parts built by CrownParts and placed under
 * the UI root, without playing a level. A CrownView needs InitView with its level's data and then
 * StartTimer; until the timer starts it holds no crowns and ignores a pause.
 */
namespace Brimbolt.Tests;

public sealed class CrownTests
{
    [Fact]
    public void Crowns_fall_in_turn_as_their_marks_pass_but_not_while_paused()
    {
        using var game = HeadlessGame.Start();
        var level = Data.Level.GetCurrentLevelElement()!.data;
        var display = CrownParts.Display().Enter(Views.Manager.m_UIRoot);
        var crowns = display.Require<CrownView>();
        crowns.InitView(new NodeMap(display), level);
        crowns.StartTimer();

        crowns.IsTimePause = true;
        // Spends 100 seconds paused before the start time is taken, so a timer that ran on
        // regardless would drop its crowns too early.
        game.Run(100);
        crowns.IsTimePause = false;

        var start = Time.Now;
        // Index counts from 0, so two crowns are left after the first mark, one after the second
        // and none after the third.
        foreach (var (lost, mark) in level.crownParams.Floats(';').Index())
        {
            game.WaitFor(() => crowns.GetCrownCount() == 2 - lost, mark + 1);
            Assert.InRange(Time.Now - start, mark - 0.1f, mark + 0.5f);
        }

        var seconds = display.FindDeep("lblCrownTime")!;
        Assert.Equal((Texts.Get(1229), false), (seconds.Require<Label>().Text, seconds.ActiveSelf));
        Assert.Equal(Texts.Get(1229), game.Read("lblCrownFailed"));
    }

    [Fact]
    public void Finishing_is_described_as_it_stands_and_a_crown_that_the_level_does_not_describe_keeps_its_line()
    {
        var level = TableFixture.Of<Q_Cannon_level>(
            "1,1,1,0,0,1,\"1\",0,0,0,0,1;6001,\"huang_guanka,3001\",3021,20;30;45,0");
        using var game = HeadlessGame.Start(options: new() { Overrides = [level] });
        // One line for each crown type in enum order, which is the order of the expected texts.
        var lines = Enum.GetValues<CrownType>().Select(type => CrownParts.Line($"{type}", type).Enter(Views.Manager.m_UIRoot)).ToList();

        lines.ForEach(line => line.Require<CrownItem>().SetItemActivity(true, Q_Cannon_level.ById(1)));

        // The table row describes the first type alone; the other two lines must stay as they
        // were, here empty.
        Assert.Equal([Texts.Get(3021), "", ""], lines.Select(line => line.Require<CrownItem>().lblDes!.Text));
    }

    [Fact]
    public void A_display_that_no_level_set_up_ignores_a_pause()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        var crowns = CrownParts.Display().Enter(Views.Manager.m_UIRoot).Require<CrownView>();
        crowns.InitView(new NodeMap(crowns.Node), Data.Level.GetCurrentLevelElement()!.data);

        crowns.IsTimePause = true;

        Assert.Equal((false, 0), (crowns.IsTimePause, crowns.GetCrownCount()));
    }
}
