namespace Brimbolt.Engine;

/// <summary>A look that renderers share: changing it changes them all.</summary>
public sealed class Material(string name = "")
{
    /// <summary>The named colour that multiplies the picture.</summary>
    public const string MainColor = "_Color";

    /// <summary>The named colour that the picture's dark parts take on.</summary>
    public const string ShadeColor = "_SColor";

    public const int DefaultQueue = 3000;

    private const float ShadeStrength = 0.3f;

    private Color shade;

    public string Name => name;

    public Color Color { get; set; } = Color.White;

    /// <summary>A sprite that is drawn in place of the renderer's own.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>In x, how far the pattern of a <see cref="Polyline"/> has slid back, in repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>When set, puts the renderers before or after whole panels: see <see cref="Panel.StartingRenderQueue"/>.</summary>
    public int? RenderQueue { get; set; }

    public void SetColor(string colorName, Color color) => (Color, shade) = IsShade(colorName) ? (Color, color) : (color, shade);

    internal Brush Applied(Brush brush) => brush.Tinted(Color).Lit(shade.WithAlpha(shade.A * ShadeStrength));

    private static bool IsShade(string colorName) =>
        colorName is MainColor or ShadeColor
            ? colorName == ShadeColor
            : throw new ArgumentException($"No colour is named {colorName}.");
}
