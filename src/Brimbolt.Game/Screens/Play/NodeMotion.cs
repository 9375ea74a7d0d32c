namespace Brimbolt.Game;

/// <summary>Sets off what moves under a node.</summary>
internal static class NodeMotion
{
    extension(Node node)
    {
        /// <summary>Restarts the active tweens of a kind; group 0 means all groups.</summary>
        public void PlayTweens(TweentriggerType kind, int group = 0) => ViewTools.PlayTweenElement(null, node, kind, group);

        /// <summary>Restarts the node's own tweens, whatever their kind.</summary>
        public void RestartTweens() => node.GetAll<Tween>().ForEach(tween => tween.Restart());

        /// <summary>Shows the node, and starts all its particles.</summary>
        public void PlayParticles()
        {
            node.SetActive(true);
            node.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play(withChildren: false));
        }
    }
}
