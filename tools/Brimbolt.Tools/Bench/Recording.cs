using System.Runtime.InteropServices;

namespace Brimbolt.Tools;

/// <summary>The touches of a pilot's run. Played again, they give the same run without the pilot's own garbage.</summary>
internal sealed class Recording(int steps, Recording.Change[] changes)
{
    /// <summary>Has a pilot play a game, which is then disposed.</summary>
    public static Recording Of(HeadlessGame game, float seconds)
    {
        var steps = 0;
        List<Change> changes = [];
        using (game)
        {
            game.Stepper = host =>
            {
                host.Step();
                foreach (var touch in Input.Touches)
                {
                    // A pilot's finger never moves.
                    if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                    {
                        changes.Add(new(steps, touch));
                    }
                }

                steps++;
            };
            new Pilot(game, new Hand()).Play(seconds);
        }

        return new(steps, [.. changes]);
    }

    public static Recording Load(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return new(BitConverter.ToInt32(bytes), MemoryMarshal.Cast<byte, Change>(bytes.AsSpan(sizeof(int))).ToArray());
    }

    public void Save(string file) =>
        File.WriteAllBytes(file, [.. BitConverter.GetBytes(steps), .. MemoryMarshal.AsBytes(changes.AsSpan())]);

    /// <summary>The game must stand where the recorded one began.</summary>
    public void Replay(HeadlessGame game)
    {
        for (int step = 0, next = 0; step < steps; step++)
        {
            for (; next < changes.Length && changes[next].Step == step; next++)
            {
                var touch = changes[next].Touch;
                if (touch.IsLifted)
                {
                    game.Runtime.Input.TouchUp(touch.Id, touch.Position);
                }
                else
                {
                    game.Runtime.Input.TouchDown(touch.Id, touch.Position, touch.IgnoresWidgets);
                }
            }

            game.Step();
        }
    }

    internal readonly record struct Change(int Step, Touch Touch);
}
