namespace Brimbolt.Engine;

/// <summary>
/// Throws out small sprites. Lengths are in the node's units, times in seconds and angles in degrees. An over-life
/// list holds values evenly spread from birth to death. <see cref="Drawable.Color"/> tints every living particle.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Each particle takes one of these.</summary>
    public string[] Sprites { get; init; } = ["dot"];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>So many at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>So many a second, throughout a round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as though it had been playing for a lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Particles stay where they are when the node moves on.</summary>
    public bool WorldSpace { get; init; }

    public int MaxParticles { get; set; } = 400;

    /// <summary>Particles are born anywhere in a box of this size about the node.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles are born this far out along their heading: a range from 0 is a disc, one value a ring.</summary>
    public Between Radius { get; set; }

    /// <summary>The middle of the headings: 0 is the node's up.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan of headings.</summary>
    public float Spread { get; set; } = 360;

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>The sprite's width.</summary>
    public Between Size { get; set; } = 0.2f;

    public Between Angle { get; set; }

    public Between Spin { get; set; }

    /// <summary>Acceleration towards the bottom of the world, however the node is turned.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    public float[] SizeOverLife { get; set; } = [1];

    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    public Color[] ColorOverLife { get; set; } = [Color.White];
}
