namespace Brimbolt.Content;

/// <summary>What the templates of map elements share.</summary>
internal static class ElementParts
{
    public const string Launchers = "Prefabs/GamePre/GameCannon/";
    public const string Obstacles = "Prefabs/GamePre/GameObs/";
    public const string Others = "Prefabs/GamePre/OtherObj/";

    /// <summary>Behind the role and whatever it can touch.</summary>
    public const float Behind = 0.6f;

    /// <summary>An obstacle whose first child is the part that tweens move: it has the collider and the look.</summary>
    public static Node Obstacle(ObstacleBase obstacle, Collider? collider, params IEnumerable<Node> look)
    {
        obstacle.m_obstacleObject = new Node("ObstacleObj").With(collider is null ? [] : [collider]).Holding(look);
        return new Node("obstacle").With(obstacle).Holding(obstacle.m_obstacleObject);
    }

    public static Node Stretched(string name, string sprite, float width, float height, SpriteFit fit = default) =>
        new Node(name).With(new SpriteRenderer(sprite) { Size = new(width, height), Fit = fit });

    /// <summary>One template for each member of an enumeration of models.</summary>
    public static IEnumerable<Template> Models<T>(string folder, Func<T, Node> build) where T : struct, Enum =>
        Enum.GetValues<T>().Select(model => new Template(folder + model, () => build(model)));

    /// <summary>Plays a sound at a time of a clip.</summary>
    public static AnimationClip Sounding(this AnimationClip clip, string sound) =>
        clip.Call<Animator>(0, _ => Sounds.Play(sound));
}
