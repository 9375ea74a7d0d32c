namespace Brimbolt.Content;

/// <summary>Gives the sprite on its node the look of the place in which the run is set.</summary>
public sealed class PlaceSprite(string canyon, string forest, string city) : Component
{
    protected override void OnEnable() => Node.Require<SpriteRenderer>().SpriteName = AreaTheme.Current switch
    {
        2 => forest,
        3 => city,
        _ => canyon,
    };
}
