namespace Brimbolt.Tests;

public sealed class GarbageSaveTests
{
    /// <summary>A mid-game save that has been played on, so that it holds what the game itself writes.</summary>
    private static readonly Lazy<Saves> LivedIn = new(() =>
    {
        var save = SoakRun.MidGame();
        using var game = HeadlessGame.Start(save);
        var monkey = new Monkey(game, seed: 1);
        while (game.Steps < 10 * 60 * Runtime.StepsPerSecond)
        {
            monkey.Move();
        }

        return save;
    });

    [Theory]
    [InlineData("?!", false)]
    [InlineData("-7", true)]
    [InlineData("2147483647", true)]
    [InlineData("99|-1|99", true)]
    public void With_any_one_value_replaced_the_game_starts_and_plays(string garbage, bool encryptedIfTheValueIs)
    {
        var sound = LivedIn.Value;

        // Keys that differ only in a number are read by the same code, so the first of them stands for all.
        var keys = sound.Keys.Order().DistinctBy(key => string.Concat(key.Where(char.IsLetter))).ToList();

        var faults = keys.AsParallel().Select(key =>
        {
            var save = sound.CopyTo(Saves.Empty);
            var encrypts = encryptedIfTheValueIs && sound.Decrypted(key) is not null;
            return FaultOf(encrypts ? save.Encrypted(key, garbage) : save.Plain(key, garbage)) is { } fault
                ? $"{key}: {fault}" : null;
        }).OfType<string>().ToList();

        Assert.True(keys.Count > 40 && faults.Count == 0, $"Of {keys.Count} keys:\n{string.Join('\n', faults)}");
    }

    private static string? FaultOf(Saves save)
    {
        using var game = HeadlessGame.Launch(save);
        try
        {
            return new Monkey(game.Load(), seed: 1).FindWayToPlay(seconds: 600) ? null : "no way to play";
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }
}
