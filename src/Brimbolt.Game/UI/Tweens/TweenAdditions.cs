namespace Brimbolt.Game;

/// <summary>The fields that the game adds to every tween. Those that act by themselves are read when the tween wakes.</summary>
public static class TweenAdditions
{
    extension(Tween tween)
    {
        /// <summary>A sound that comes with every play, after the tween's delay.</summary>
        public string audioName
        {
            get => tween.Marks.AudioName;
            set => tween.Extension = tween.Marks with { AudioName = value };
        }

        public TweentriggerType triggerType
        {
            get => tween.Marks.TriggerType;
            set => tween.Extension = tween.Marks with { TriggerType = value };
        }

        /// <summary>It takes part in its node's periodic replay; see <see cref="TweenLoop"/>.</summary>
        public bool isNewLoop
        {
            get => tween.Marks.IsNewLoop;
            set => tween.Extension = tween.Marks with { IsNewLoop = value };
        }

        /// <summary>An opening tween that pauses and resumes with the player.</summary>
        public bool isPlayerPause
        {
            get => tween.Marks.IsPlayerPause;
            set => tween.Extension = tween.Marks with { IsPlayerPause = value };
        }

        /// <summary>0 for no group.</summary>
        public int triggerGroup
        {
            get => tween.Marks.TriggerGroup;
            set => tween.Extension = tween.Marks with { TriggerGroup = value };
        }

        private TweenMarks Marks => tween.Extension as TweenMarks ?? TweenMarks.None;

        public void OnClick_Btn() => tween.Restart();
    }

    /// <summary>For templates: the tween waits for its trigger instead of playing by itself.</summary>
    public static T On<T>(this T tween, TweentriggerType trigger, int group = 0) where T : Tween
    {
        tween.triggerType = trigger;
        tween.triggerGroup = group;
        return tween.Stopped();
    }

    public static T WithSound<T>(this T tween, string name) where T : Tween
    {
        tween.audioName = name;
        return tween;
    }
}
