/*
 * Keeps named effect nodes in a dictionary and switches them on and off in place of spawning new
 * ones. An effect is registered once with AddEffect, then shown or parked by name through
 * ActiveEffect. A parked effect is inactive and hangs under this controller's node, and
 * CloseAllEffect brings all of them to that state.
 */
namespace Brimbolt.Game;

/// <summary>The effects of which a run has only one each, switched by name and parked here while they are off.</summary>
public sealed class QEffectController : Component
{
    private static readonly Slot<QEffectController?> m_effectController = new();

    private readonly Dictionary<string, Node> m_effects = [];

    public static QEffectController Builder() =>
        m_effectController.Value = m_effectController.Value.OrNull() ?? Node.Spawn("EffectController").Add<QEffectController>();

    /// <summary>Shows an object and starts all its particles afresh.</summary>
    public static void Play(Node gameObj)
    {
        gameObj.SetActive(true);
        gameObj.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play());
    }

    public void AddEffect(string name, Node _obj, bool active)
    {
        // Each name can be added only once, since Add throws on a duplicate key.
        m_effects.Add(name, _obj);
        if (active)
        {
            _obj.SetActive(true);
        }
        else
        {
            Park(_obj);
        }
    }

    public Node? GetEffectByName(string name) => m_effects.GetValueOrDefault(name).OrNull();

    public Node? ActiveEffect(string name, bool active, Vector3 position, float angle, Node? parent)
    {
        if (GetEffectByName(name) is { } effect)
        {
            // Reparenting comes first because the world position set next would otherwise shift
            // with the new parent. A null parent leaves the effect where it hangs; with active
            // false, parking then overrides both parent and position.
            effect.SetParent(parent ?? effect.Parent, keepWorld: false);
            (effect.Position, effect.Angle) = (position, angle);
        }

        return ActiveEffect(name, active);
    }

    public Node? ActiveEffect(string name, bool active)
    {
        var effect = GetEffectByName(name);
        if (effect is not null && active)
        {
            Play(effect);
        }
        else if (effect is not null)
        {
            Park(effect);
        }

        return effect;
    }

    public void CloseAllEffect()
    {
        foreach (var name in m_effects.Keys)
        {
            ActiveEffect(name, active: false);
        }
    }

    private void Park(Node effect)
    {
        effect.SetActive(false);
        effect.SetParent(Node, keepWorld: false);
        effect.LocalPosition = Vector3.Zero;
    }
}
