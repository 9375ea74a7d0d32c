using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>
/// Draws a runtime on any canvas, in a window or without one. Each runtime has one:
/// <c>runtime.Get&lt;SceneRenderer&gt;()</c>.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly List<DrawList> screen = [];
    private readonly DrawList preview = new();
    private readonly Painter painter;
    private readonly Action<DrawItem> paintOne;
    private Camera filmed = null!;
    private bool inPreview;

    public SceneRenderer() => (painter, paintOne) = (new Painter(this), item => Paint(item, filmed));

    /// <summary>What shows where no camera draws.</summary>
    public static Color Backdrop => Color.Hex(0x2b1b3d);

    /// <summary>
    /// Draws the current runtime over an area of 9:16. A blend below 1 shows things only that far along their way
    /// from the step before to the latest, for displays that don't refresh once a step.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area, float blend = 1, ArtStream? stream = null)
    {
        var outer = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        (painter.Canvas, painter.Stream, painter.Moment) = (canvas, stream, new(Time.Frame, Maths.Clamp01(blend)));
        var height = area.Height * toDevice.Y.Length();
        (painter.ArtScale, painter.ScreenScale) = (Raster.ScaleFor(height), height / Screen.Height);

        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawColor(Backdrop.ToSkia());
        var cameras = Camera.All;
        for (var i = GatherFromFront(cameras); i < cameras.Count; i++)
        {
            if (cameras[i].DrawsToScreen)
            {
                Film(cameras[i], screen[i], area, toDevice);
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Has the graphics driver compile its programs now, and not at the first shot. The next picture must paint over it.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        using var renderer = new SceneRenderer();
        var saved = canvas.Save();
        renderer.painter.Canvas = canvas;
        renderer.painter.Rehearse();
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    /// <summary>Draws what a camera sees into a rectangle of the space last placed.</summary>
    internal void DrawPreview(Camera camera, SKRect area, in Brush brush)
    {
        // A camera that saw its own picture would never finish.
        if (inPreview)
        {
            return;
        }

        var (canvas, view) = (painter.Canvas, painter.View);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        if (brush != Brush.Plain)
        {
            canvas.SaveLayer(area, painter.Paint(brush));
        }

        inPreview = true;
        preview.Gather(camera, painter.Moment);
        Film(camera, preview, area, painter.ToDevice);
        (inPreview, painter.View) = (false, view);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Gives the first camera of which anything shows.</summary>
    private int GatherFromFront(IReadOnlyList<Camera> cameras)
    {
        while (screen.Count < cameras.Count)
        {
            screen.Add(new());
        }

        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].DrawsToScreen)
            {
                screen[i].Gather(cameras[i], painter.Moment, takesSnapshots: true);
                if (screen[i].FirstShowing is not null)
                {
                    return i;
                }
            }
        }

        return 0;
    }

    private void Film(Camera camera, DrawList list, SKRect area, Matrix3x2 toDevice)
    {
        var canvas = painter.Canvas;
        if (camera.ClearColor.A > 0)
        {
            canvas.DrawColor(camera.ClearColor.ToSkia(), SKBlendMode.SrcOver);
        }

        Matrix3x2.Invert(camera.BlendedPlacement(painter.Moment), out var fromWorld);
        var toArea = new Matrix3x2(area.Width / 2 / camera.Aspect, 0, 0, -area.Height / 2, area.MidX, area.MidY);
        painter.View = fromWorld * toArea * toDevice;

        var saved = canvas.Save();
        var first = list.FirstShowing ?? 0;
        filmed = camera;
        for (var i = 0; i < list.Snapshots.Count; i++)
        {
            list.Snapshots[i].Prepare(list, first, painter, paintOne);
        }

        Rect? clip = null;
        for (var i = first; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var snapshot = item.Snapshot is { IsShown: true } taken && taken.GatheredBy == list ? taken : null;
            if (snapshot is not null ? snapshot.Members[0] != i : list.IsHidden(i))
            {
                continue;
            }

            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                ClipTo(clip);
            }

            if (snapshot is not null)
            {
                snapshot.Draw(painter);
                continue;
            }

            Paint(item, camera);
        }

        canvas.RestoreToCount(saved);
    }

    private void ClipTo(Rect? clip)
    {
        if (clip is { } rect)
        {
            painter.Place(Matrix3x2.Identity);
            painter.Canvas.ClipRect(rect.ToSkia());
        }
    }

    private void Paint(in DrawItem item, Camera camera)
    {
        try
        {
            item.Drawable.Paint(painter, item.Drawable.BlendedMatrix(painter.Moment, camera.Size), item.Brush);
        }
        catch (Exception failure)
        {
            // Switched off, or it would fill the log at sixty lines a second.
            item.Drawable.Enabled = false;
            Log.Error($"{item.Drawable} could not be drawn", failure);
        }
    }
}
