namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class QEffectController : Component
{
    public static QEffectController Builder() => new();
    public void AddEffect(string name, Node obj, bool active) { }
}
