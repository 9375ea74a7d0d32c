namespace Brimbolt.Content;

/// <summary>What a button or a ribbon is for, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Green: the screen's main button.</summary>
    Go,

    /// <summary>Orange: something to gain.</summary>
    Reward,

    /// <summary>Blue: everything ordinary.</summary>
    Calm,
    Danger,

    /// <summary>Purple: something rare.</summary>
    Royal,

    /// <summary>Grey: out of reach. For buttons and discs only.</summary>
    Muted,
}

/// <summary>The colours of the game.</summary>
public static class Palette
{
    /// <summary>Every outline and shadow. Nothing is ever pure black.</summary>
    public static Color Plum => Color.Hex(0x2b1b3d);

    /// <summary>What dims a scene. Bluer than plum, which would turn sand to mud.</summary>
    public static Color Dusk => Color.Hex(0x1f1850);

    public static Color Brown => Color.Hex(0x6b4a3a);

    public static Color LightBrown => Color.Hex(0xa07852);

    public static Color Cream => Color.Hex(0xfffaf0);

    public static Color Tan => Color.Hex(0xf3d7a8);

    public static Color Gold => Color.Hex(0xffd23f);

    public static Color Cyan => Color.Hex(0x3fd0ff);

    public static Color Green => Color.Hex(0x3cc23c);

    public static Color Red => Color.Hex(0xe8344e);

    public static Color Purple => Color.Hex(0x4a3180);

    internal static string Name(this Tone tone) => tone.ToString().ToLowerInvariant();
}
