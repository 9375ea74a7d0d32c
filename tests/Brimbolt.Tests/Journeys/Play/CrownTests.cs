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
        game.Run(100);
        crowns.IsTimePause = false;

        var start = Time.Now;
        foreach (var (lost, mark) in level.crownParams.Floats(';').Index())
        {
            game.WaitFor(() => crowns.GetCrownCount() == 2 - lost, mark + 1);
            Assert.InRange(Time.Now - start, mark - 0.1f, mark + 0.5f);
        }

        Assert.Equal(Texts.Get(1229), game.Read("lblCrownFailed"));
    }
}
