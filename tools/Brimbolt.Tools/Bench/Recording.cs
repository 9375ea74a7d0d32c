namespace Brimbolt.Tools;

/// <summary>The touches of a pilot's run. Played again, they give the same run without the pilot's own garbage.</summary>
internal sealed class Recording
{
    private readonly List<Touch[]> steps = [];

    /// <summary>Has a pilot play a game, which is then disposed.</summary>
    public static Recording Of(HeadlessGame game, float seconds)
    {
        var recording = new Recording();
        using (game)
        {
            game.Stepper = host =>
            {
                host.Step();
                recording.steps.Add(Input.Touches.ToArray());
            };
            new Pilot(game, new Hand()).Play(seconds);
        }

        return recording;
    }

    /// <summary>The game must stand where the recorded one began. A pilot's finger never moves.</summary>
    public void Replay(HeadlessGame game)
    {
        foreach (var touches in steps)
        {
            foreach (var touch in touches)
            {
                if (touch.Phase == TouchPhase.Began)
                {
                    game.Runtime.Input.TouchDown(touch.Id, touch.Position, touch.IgnoresWidgets);
                }
                else if (touch.IsLifted)
                {
                    game.Runtime.Input.TouchUp(touch.Id, touch.Position);
                }
            }

            game.Step();
        }
    }
}
