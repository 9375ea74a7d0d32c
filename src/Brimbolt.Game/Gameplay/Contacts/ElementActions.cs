namespace Brimbolt.Game;

/// <summary>What launchers and obstacles do alike: burst, break, stand still, and describe their motion.</summary>
public static class ElementActions
{
    /// <summary>How long a one-off effect stays out of its pool.</summary>
    public const float EffectSeconds = 2;

    extension(ElementObject element)
    {
        /// <summary>Plays an effect just in front of the element, hung on it or on another node.</summary>
        public Node? SpawnBurst(string effectName, Node? parent = null)
        {
            var effect = Pools.Effect.DoSpawnNew(effectName, null, EffectSeconds);
            effect?.Position = element.VisibleNode.Position - Vector3.UnitZ;
            effect?.SetParent(parent ?? element.Node);
            return effect;
        }

        /// <summary>Breaks to pieces before a sprinting role.</summary>
        public void Smash()
        {
            element.Node.SetActive(false);
            element.SpawnBurst(element.GetBoxEffect(), element.Node.Parent);
            element.PlayCrashSound();
        }

        /// <summary>Stops or resumes the tweens that run from the opening of the piece.</summary>
        public TweenElement HoldTweens(TweenElement? holder, bool paused) => paused
            ? ViewTools.StopTween(holder, element.Node, TweentriggerType._onOpen, 0)
            : ViewTools.PlayForwardAsType(holder, element.Node, TweentriggerType._onOpen, 0);

        /// <summary>The first tween of a kind in the element, as a map file describes it.</summary>
        public ElementData? MotionOf<T>() where T : VectorTween =>
            element.Node.GetInChildren<T>() is { } tween ? ElementData.Of(tween) : null;

        /// <summary>Where the element is seen: its moving part may be far from its root.</summary>
        private Node VisibleNode => element switch
        {
            QVBoomAbstract { m_barrel: { } barrel } => barrel,
            ObstacleBase { m_obstacleObject: { } part } => part,
            _ => element.Node,
        };
    }
}
