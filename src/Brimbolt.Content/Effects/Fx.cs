namespace Brimbolt.Content;

/// <summary>The parts that effects are put together from. Sizes and speeds are in units; each plays when it is shown.</summary>
public static class Fx
{
    public const string Folder = "Prefabs/GameEffect/";

    /// <summary>How many times as long an effect takes while time is slowed.</summary>
    public const float SlowTime = 2;

    /// <summary>The depth of what must not hide the role's face.</summary>
    public const float BehindRole = 0.3f;

    public static Color Gold => Color.Hex(0xffe14d);

    public static Color Fire => Color.Hex(0xff8a1f);

    public static Color Ice => Color.Hex(0x9fe9ff);

    public static Color Rose => Color.Hex(0xff8fd0);

    public static Color Lime => Color.Hex(0x8ef05a);

    public static Node Group(params IEnumerable<Node?> parts) => new Node("effect").Holding(parts);

    public static Node Picture(string name, string sprite) => new Node(name).With(new SpriteRenderer(sprite));

    public static Node Glow(Color color, float size) =>
        new Node("glow").With(new SpriteRenderer("fx_glow") { Color = color, Size = new(size) });

    /// <summary>One picture that swells and is gone.</summary>
    public static Node Flash(string sprite, Color color, float size, float seconds = 0.22f) => Emitter("flash", new()
    {
        Sprites = [sprite],
        Colors = [color],
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = [0.35f, 0.75f, 0.92f, 1],
    });

    public static Node Ring(Color color, float size, float seconds = 0.32f) =>
        Flash("fx_ring", color, size, seconds).Tuned(ring => ring.AlphaOverLife = [1, 0.5f, 0]);

    public static Node Smoke(int count, float speed, float size = 0.5f) => Emitter("smoke", new()
    {
        Sprites = ["fx_smoke"],
        Burst = count,
        Speed = (0.4f * speed, speed),
        Drag = 6,
        Gravity = -0.8f,
        Size = (0.6f * size, size),
        Lifetime = (0.35f, 0.65f),
        Spin = (-70, 70),
        SizeOverLife = [0.5f, 1, 1, 0.75f, 0.1f],
        AlphaOverLife = [1, 1, 0.9f, 0.5f],
    });

    public static Node Sparks(int count, float speed, params Color[] colors) => Emitter("sparks", new()
    {
        Sprites = ["fx_spark", "fx_star"],
        Colors = colors,
        Burst = count,
        Speed = (0.5f * speed, speed),
        Drag = 4.5f,
        Size = (0.16f, 0.32f),
        Lifetime = (0.35f, 0.6f),
        Spin = (-180, 180),
        SizeOverLife = [0.7f, 1, 0.8f, 0],
        AlphaOverLife = [1],
    });

    /// <summary>Pieces that tumble and fall.</summary>
    public static Node Debris(string sprite, int count, float size, params Color[] colors) => Emitter("debris", new()
    {
        Sprites = [sprite],
        Colors = colors,
        Burst = count,
        Radius = (0, 0.3f),
        Spread = 260,
        Speed = (2.5f, 6.5f),
        Drag = 1.2f,
        Gravity = 14,
        Size = (0.6f * size, size),
        Lifetime = (0.6f, 0.95f),
        Angle = (0, 360),
        Spin = (-540, 540),
        AlphaOverLife = [1, 1, 1, 1, 0],
    });

    public static Node Confetti(int count) => Debris("fx_confetti", count, 0.16f, Gold, Ice, Rose, Lime).Tuned(paper =>
        (paper.Speed, paper.Drag, paper.Gravity, paper.Lifetime) = ((3, 11), 3, 5, (1.1f, 1.8f)));

    /// <summary>Glints that come and go within an area, for ever.</summary>
    public static Node Twinkles(float rate, Vector2 area, params Color[] colors) => Emitter("twinkles", new()
    {
        Sprites = ["fx_spark"],
        Colors = colors,
        Rate = rate,
        Loop = true,
        Area = area,
        Size = (0.12f, 0.24f),
        Lifetime = (0.5f, 0.9f),
        SizeOverLife = [0, 1, 0],
        AlphaOverLife = [1],
    });

    /// <summary>What a moving thing sheds and leaves behind it.</summary>
    public static Node Wake(string sprite, float rate, float size, params Color[] colors) => Emitter("wake", new()
    {
        Sprites = [sprite],
        Colors = colors,
        Rate = rate,
        Loop = true,
        WorldSpace = true,
        Area = new(0.35f),
        Speed = (0.1f, 0.7f),
        Size = (0.55f * size, size),
        Lifetime = (0.3f, 0.55f),
        Spin = (-90, 90),
        SizeOverLife = [1, 0.8f, 0],
    });

    /// <summary>A flickering jet that hangs down from its node.</summary>
    public static Node Flame(float scale) => new Node("flame").Scaled(scale)
        .With(new Animator(new AnimationClip("burn", 0.16f).Looping().Squash("", 1, 1.2f, 0.94f, 1)))
        .Holding(Picture("tongue", "fx_flame").At(0, -0.34f));

    public static Node Emitter(string name, ParticleEmitter emitter) => new Node(name).With(emitter);

    extension(Node node)
    {
        public Node Tuned(Action<ParticleEmitter> tune) => node.Configure(tune);

        /// <summary>Moves the parts back, since the node itself is placed by the rules.</summary>
        public Node BehindTheRole()
        {
            foreach (var part in node.Children)
            {
                part.LocalPosition += Vector3.UnitZ * BehindRole;
            }

            return node;
        }

        /// <summary>Throws within a fan about the node's up, in place of all round.</summary>
        public Node Fanned(float degrees) => node.Tuned(emitter => emitter.Spread = degrees);

        /// <summary>Turns a burst into a stream without end.</summary>
        public Node Streaming(float rate) => node.Tuned(emitter => (emitter.Burst, emitter.Rate, emitter.Loop) = (0, rate, true));

        /// <summary>The same flights for all the particles under the node, taking so many times as long.</summary>
        public Node Slowed(float times)
        {
            foreach (var emitter in node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            {
                emitter.Lifetime = Times(emitter.Lifetime, times);
                emitter.Speed = Times(emitter.Speed, 1 / times);
                emitter.Spin = Times(emitter.Spin, 1 / times);
                emitter.Drag /= times;
                emitter.Gravity /= times * times;
            }

            return node;
        }
    }

    private static Between Times(Between range, float factor) => (range.Min * factor, range.Max * factor);
}
