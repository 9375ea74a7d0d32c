namespace Brimbolt.Engine;

/// <summary>
/// Keeps a window's frames from waiting for art. A raster that is missing is made in the background while one of another
/// size stands in, and is let go again once it has not been drawn for a while. Only one thread of a process may draw
/// while it is in use.
/// </summary>
public sealed class ArtStream
{
    private const int KeptFrames = 5 * Runtime.StepsPerSecond;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size), Order> orders = [];
    private int frame;
    private int lastLargeShown = -1;

    /// <summary>Lets go of what has been out of sight for long.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (wanted, order) in orders)
        {
            if (frame - order.LastDrawn > KeptFrames && order.Making.IsCompleted)
            {
                wanted.Sprite.Forget(wanted.Size);
                orders.Remove(wanted);
            }
        }
    }

    internal Raster RasterOf(Sprite sprite, Vector2 scale, float artScale)
    {
        var size = sprite.SizeAt(scale);
        if (size == sprite.StandInSize(artScale))
        {
            return sprite.RasterOf(size);
        }

        if (!orders.TryGetValue((sprite, size), out var order))
        {
            orders[(sprite, size)] = order = new(Make(sprite, size));
        }

        order.LastDrawn = frame;

        // A large picture takes milliseconds to reach the graphics driver, so they go in one a frame.
        if (!order.IsShown && order.Making.IsCompleted && (!sprite.IsLarge || lastLargeShown != frame))
        {
            (order.IsShown, lastLargeShown) = (true, sprite.IsLarge ? frame : lastLargeShown);
        }

        return order.IsShown ? order.Making.Result : sprite.RasterOf(sprite.StandInSize(artScale));
    }

    private static Task<Raster> Make(Sprite sprite, Vector2 size) => Task.Run(() => sprite.RasterOf(size));

    private sealed class Order(Task<Raster> making)
    {
        public Task<Raster> Making => making;

        public bool IsShown { get; set; }

        public int LastDrawn { get; set; }
    }
}
