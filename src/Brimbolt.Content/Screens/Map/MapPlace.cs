namespace Brimbolt.Content;

/// <summary>How a section of the map looks. Its ground is drawn around <see cref="Stops"/>, and mirrored with them.</summary>
internal sealed record MapPlace(int Theme, string Ground, Color Road, Color Kerb, Tone Ribbon, bool IsMirrored)
{
    /// <summary>Wider than the screen, for the moments in which the pager slides.</summary>
    public const float Width = 1000;

    public const float Height = 1280;

    public static IReadOnlyList<MapPlace> All { get; } =
    [
        new(1, "map_canyon", Color.Hex(0xfff1cf), Color.Hex(0xd98a43), Tone.Reward, IsMirrored: false),
        new(2, "map_forest", Color.Hex(0xf6e2b0), Color.Hex(0x9a7040), Tone.Go, IsMirrored: true),
        new(3, "map_city", Color.Hex(0xfff3f6), Color.Hex(0x8a68c4), Tone.Royal, IsMirrored: false),
        new(4, "map_night", Color.Hex(0xcfc6ff), Color.Hex(0x1f1a4d), Tone.Calm, IsMirrored: true),
    ];

    public bool IsLast => Theme == All.Count;

    /// <summary>From the cell's lower left corner: where the road comes in, the twelve levels, and where it goes out.</summary>
    public Vector2[] Stops => Array.ConvertAll(Route, stop => new Vector2(Width / 2 + (IsMirrored ? -stop.X : stop.X), stop.Y));

    private static Vector2[] Route =>
    [
        new(0, 0),
        new(-210, 240), new(-15, 285), new(185, 335),
        new(205, 525), new(5, 560), new(-195, 595),
        new(-205, 785), new(-5, 820), new(195, 855),
        new(200, 1045), new(0, 1075), new(-200, 1105),
        new(0, Height),
    ];
}
