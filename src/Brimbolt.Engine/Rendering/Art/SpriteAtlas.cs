namespace Brimbolt.Engine;

/// <summary>
/// The name of a family of sprites, loaded from "Atlas/". Sprite names are unique, so any atlas reaches them all.
/// </summary>
public sealed record SpriteAtlas(string Name)
{
    public const string Folder = "Atlas/";
}
