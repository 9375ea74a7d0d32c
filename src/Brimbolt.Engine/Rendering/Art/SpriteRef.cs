namespace Brimbolt.Engine;

/// <summary>A sprite by name, looked up when it is first needed.</summary>
internal struct SpriteRef
{
    private string? name;
    private Sprite? sprite;

    public string Name
    {
        readonly get => name ?? "";
        set => (name, sprite) = (value, value == name ? sprite : null);
    }

    public Sprite? Sprite
    {
        get => sprite ??= Sprite.Find(Name);
        set => (name, sprite) = (value?.Name, value);
    }
}
