using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>
/// Keeps a window's frames from waiting for art. A raster is made in the background and handed to the graphics driver a
/// little at a time, while another of the same sprite stands in. It is let go once it has been out of sight for a while.
/// </summary>
/// <param name="graphics">Without one, the rasters stay in ordinary memory.</param>
public sealed class ArtStream(GRContext? graphics) : IDisposable
{
    internal const int LargeKeptFrames = 3 * Runtime.StepsPerSecond;
    internal const int SmallKeptFrames = 60 * Runtime.StepsPerSecond;

    /// <summary>After so long, a frame begins no further upload.</summary>
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<Sprite, List<Order>> orders = [];
    private readonly List<Order> awaited = [];

    // Two, so that no small sprite queues behind a backdrop.
    private readonly Workshop smallArt = new();
    private readonly Workshop largeArt = new();
    private int frame;
    private int trimFrame;

    /// <summary>Uploads some of what has been made, and lets go of what has long been out of sight.</summary>
    public void EndFrame()
    {
        frame++;
        Upload();
        if (frame == trimFrame)
        {
            largeArt.Do(new Task(NativeHeap.Trim));
        }

        foreach (var (sprite, ofSprite) in orders)
        {
            for (var i = ofSprite.Count - 1; i >= 0; i--)
            {
                if (ofSprite[i] is { IsReady: true } order
                    && frame - order.LastDrawn > (sprite.IsLarge ? LargeKeptFrames : SmallKeptFrames))
                {
                    order.Raster.Dispose();
                    ofSprite.RemoveAt(i);
                }
            }
        }
    }

    public void Dispose()
    {
        smallArt.Dispose();
        largeArt.Dispose();
        foreach (var order in orders.Values.SelectMany(each => each).Where(each => each.Making.IsCompletedSuccessfully))
        {
            order.Raster.Dispose();
        }
    }

    /// <param name="byPatches">The caller draws only <see cref="Raster.Patches"/>, so the rest need not be kept.</param>
    /// <param name="isStandIn">Whether what is given stands in for the raster asked for, which is not ready yet.</param>
    internal Raster RasterOf(Sprite sprite, Vector2 size, float artScale, bool byPatches, out bool isStandIn)
    {
        var draft = sprite.DraftSize(artScale);
        isStandIn = false;
        if (size == draft)
        {
            return sprite.RasterOf(draft);
        }

        var (isCut, ofSprite) = (byPatches && sprite.IsLarge, orders.GetValueOrDefault(sprite) ?? (orders[sprite] = []));
        Order? wanted = null, sharpest = null;
        foreach (var order in ofSprite)
        {
            if (order.IsCut == isCut)
            {
                wanted = order.Size == size ? order : wanted;
                sharpest = order.IsReady && order.Size.X > (sharpest?.Size ?? draft).X ? order : sharpest;
            }
        }

        if (wanted is null)
        {
            wanted = new(size, isCut, Make(sprite, size));
            ofSprite.Add(wanted);
            awaited.Add(wanted);

            // By then the picture, and those that came with it, will have been uploaded and their pixels freed.
            trimFrame = sprite.IsLarge ? frame + LargeKeptFrames : trimFrame;
        }

        wanted.LastDrawn = frame;
        if (wanted.Making.IsFaulted)
        {
            ofSprite.Remove(wanted);
            wanted.Making.GetAwaiter().GetResult();
        }

        var shown = wanted.IsReady ? wanted : sharpest;
        shown?.LastDrawn = frame;
        isStandIn = !wanted.IsReady;
        return shown?.Raster ?? sprite.RasterOf(draft);
    }

    private Task<Raster> Make(Sprite sprite, Vector2 size)
    {
        var making = new Task<Raster>(() => sprite.Rasterise(size));
        (sprite.IsLarge ? largeArt : smallArt).Do(making);
        return making;
    }

    private void Upload()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < awaited.Count; i++)
        {
            var order = awaited[i];
            while (order is { IsReady: false, Making.IsCompletedSuccessfully: true })
            {
                if (Stopwatch.GetElapsedTime(start) > UploadTime)
                {
                    return;
                }

                order.IsReady = graphics is null || order.Raster.UploadSome(graphics, order.IsCut);
            }

            if (order.IsReady || order.Making.IsFaulted)
            {
                awaited.RemoveAt(i--);
            }
        }
    }

    private sealed record Order(Vector2 Size, bool IsCut, Task<Raster> Making)
    {
        public Raster Raster => Making.Result;

        public bool IsReady { get; set; }

        public int LastDrawn { get; set; }
    }

    /// <summary>A thread of its own, since every pool thread that made a raster would keep the memory that it took.</summary>
    private sealed class Workshop : IDisposable
    {
        private readonly BlockingCollection<Task> jobs = [];

        public Workshop() => new Thread(Work) { IsBackground = true, Name = "Art" }.Start();

        public void Do(Task job) => jobs.Add(job);

        public void Dispose() => jobs.CompleteAdding();

        private void Work()
        {
            foreach (var job in jobs.GetConsumingEnumerable())
            {
                job.RunSynchronously();
            }
        }
    }
}
