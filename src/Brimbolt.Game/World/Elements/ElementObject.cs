namespace Brimbolt.Game;

/// <summary>The family of an element, which chooses its template folder. The numbers are stored in map files.</summary>
public enum ElementObjectType
{
    Cannon = 0,
    Obstacle = 1,
    Group = 2,
    BackGround = 3,
}

/// <summary>Anything placed on a map piece: a launcher, an obstacle, a pickup, a ground or a group.</summary>
public abstract class ElementObject : Component
{
    private const float CrashVolume = 0.3f;

    /// <summary>The tweens that the map-file reader has added, and that recovery takes away again.</summary>
    public readonly List<Tween> m_tweenList = [];

    /// <summary>Its number within its piece, from 1.</summary>
    public int m_index;

    /// <summary>In a piece read from a map file, the number of the element it hangs under; -1 for none.</summary>
    public int m_parentJsonIndex;

    public int m_parentIndex => Node.Parent?.GetInParents<ElementObject>()?.m_index ?? -1;

    /// <summary>The node under which other elements hang, to be carried by this one.</summary>
    public virtual Node Mount => Node;

    /// <summary>Whether its first collider is a trigger.</summary>
    public bool m_collierTrigger => FirstCollider?.IsTrigger ?? false;

    /// <summary>A group has none: those under it belong to its members.</summary>
    public virtual Collider? FirstCollider => Node.GetInChildren<Collider>(includeInactive: true);

    public abstract ElementObjectType GetElementType();

    public abstract int GetSubType();

    public virtual void Read(string info) { }

    /// <summary>Its movement as <see cref="ElementData"/> JSON, or the empty text.</summary>
    public virtual string WritePosition() => "";

    public virtual string WriteRotation() => "";

    public virtual string WriteScale() => "";

    /// <summary>The name of its template.</summary>
    public virtual string GetModelName() => "";

    /// <summary>Clears it for its return to the pool. It may run twice.</summary>
    public virtual void OnRecovery()
    {
        (m_index, m_parentJsonIndex) = (0, 0);
        foreach (var tween in m_tweenList)
        {
            tween.Destroy();
            ExtendTools.Reset(tween.Node);
        }

        m_tweenList.Clear();
    }

    /// <summary>Called by the map-file reader before it fills the element.</summary>
    public virtual void OnReset() { }

    /// <summary>The pooled effect of its breaking, in the look of the current area.</summary>
    public virtual string GetBoxEffect() =>
        (AreaTheme.OfLevelRange switch { 3 => "Effect_Box03", 2 => "Effect_Box02", _ => "Effect_Box01" })
        + (QGameController.speedMultiply == 1 ? "" : "Delay");

    public virtual void PlayCrashSound()
    {
        var sound = AreaTheme.OfLevelRange switch { 1 => "muxiangsui2_sound", 2 => "shuye", 3 => "citycrash_sound", _ => null };
        if (sound is not null)
        {
            Sounds.Play(sound, CrashVolume);
        }
    }
}

/// <summary>An element whose children are other elements, which it moves as one.</summary>
public abstract class GroupBase : ElementObject
{
    public override ElementObjectType GetElementType() => ElementObjectType.Group;

    public override int GetSubType() => 0;

    public override string WritePosition() => ElementData.Of(Node.Get<PositionTween>())?.ToJson() ?? "";

    public override string WriteRotation() => ElementData.Of(Node.Get<RotationTween>())?.ToJson() ?? "";

    public override string WriteScale() => ElementData.Of(Node.Get<ScaleTween>())?.ToJson() ?? "";
}
