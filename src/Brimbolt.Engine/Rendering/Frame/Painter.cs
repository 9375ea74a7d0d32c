using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>A canvas, a camera's view of it, and the paints that everything drawn there reuses.</summary>
internal sealed partial class Painter(SceneRenderer scene) : IDisposable
{
    private const int MostFilters = 4096;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, SKColor Light, bool Grey), SKColorFilter> filters = [];
    private Matrix3x2 toDevice;

    public SceneRenderer Scene => scene;

    public SKCanvas Canvas { get; set; } = null!;

    public Moment Moment { get; set; }

    /// <summary>Without one, the picture waits for every raster that it needs.</summary>
    public ArtStream? Stream { get; set; }

    /// <summary>The number of rasters drawn that stand in for sharper ones still on their way.</summary>
    public int StandIns { get; set; }

    /// <summary>The scale at which art of its own size is rasterised for this picture.</summary>
    public float ArtScale { get; set; }

    /// <summary>The device's pixels to one of the screen's.</summary>
    public float ScreenScale { get; set; }

    /// <summary>From the world to the device's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From what is being drawn to the device's pixels.</summary>
    public Matrix3x2 ToDevice => toDevice;

    /// <summary>What follows is drawn in the space that the matrix maps to the world.</summary>
    public void Place(in Matrix3x2 toWorld)
    {
        toDevice = toWorld * View;
        var matrix = toDevice.ToSkia();
        Canvas.SetMatrix(in matrix);
    }

    /// <summary>The shared paint, set up for a picture or a layer.</summary>
    public SKPaint Paint(in Brush brush, bool smoothEdges = false)
    {
        paint.Color = Color.White.WithAlpha(brush.Tint.A).ToSkia();
        paint.ColorFilter = brush.Recolours ? FilterFor(brush) : null;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.IsAntialias = smoothEdges;
        return paint;
    }

    public void Dispose()
    {
        ForgetFilters();
        paint.Dispose();
    }

    private SKColorFilter FilterFor(in Brush brush)
    {
        var (tint, light) = (brush.Tint, brush.Light);
        var key = (tint.WithAlpha(1).ToSkia(), new Color(light.X, light.Y, light.Z).ToSkia(), brush.Grey);
        if (filters.TryGetValue(key, out var known))
        {
            return known;
        }

        if (filters.Count >= MostFilters)
        {
            ForgetFilters();
        }

        // Most are mere tints, for which a product costs far less than a matrix.
        if (!brush.Grey && light == default)
        {
            return filters[key] = SKColorFilter.CreateBlendMode(key.Item1, SKBlendMode.Modulate);
        }

        var brightness = new Vector3(0.3f, 0.59f, 0.11f);
        var red = (brush.Grey ? brightness : Vector3.UnitX) * tint.R;
        var green = (brush.Grey ? brightness : Vector3.UnitY) * tint.G;
        var blue = (brush.Grey ? brightness : Vector3.UnitZ) * tint.B;
        return filters[key] = SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, light.X,
            green.X, green.Y, green.Z, 0, light.Y,
            blue.X, blue.Y, blue.Z, 0, light.Z,
            0, 0, 0, 1, 0,
        ]);
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
