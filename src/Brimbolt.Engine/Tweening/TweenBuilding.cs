namespace Brimbolt.Engine;

/// <summary>Sets tweens up in templates: <c>new ScaleTween(0.8f, 1).Over(0.25f, Ease.OutBack).After(0.1f)</c>.</summary>
public static class TweenBuilding
{
    extension<T>(T tween) where T : Tween
    {
        public T Over(float seconds, Curve? curve = null)
        {
            (tween.Duration, tween.Curve) = (seconds, curve ?? tween.Curve);
            return tween;
        }

        public T After(float delay)
        {
            tween.Delay = delay;
            return tween;
        }

        public T Looping(TweenStyle style = TweenStyle.Loop)
        {
            tween.Style = style;
            return tween;
        }

        public T PingPong() => tween.Looping(TweenStyle.PingPong);

        /// <summary>Slows down and stops with the game, as things in the world must.</summary>
        public T InGameTime()
        {
            tween.IgnoreTimeScale = false;
            return tween;
        }

        /// <summary>Waits to be played.</summary>
        public T Stopped()
        {
            tween.Enabled = false;
            return tween;
        }
    }
}
