namespace Brimbolt.Game;

/// <summary>What a tween is for. Clicking and opening act by themselves; the others are labels that holders select by.</summary>
public enum TweentriggerType
{
    NON = 0,
    _selected = 1,
    _unSelect = 2,
    _onClick = 3,
    _onOpen = 4,
    _onRefresh = 5,
}

/// <summary>The game's additions to a tween. Templates and code reach them through <see cref="TweenAdditions"/>.</summary>
internal sealed record TweenMarks(
    string AudioName = "", TweentriggerType TriggerType = TweentriggerType.NON,
    bool IsNewLoop = false, bool IsPlayerPause = false, int TriggerGroup = 0) : ITweenExtension
{
    public static TweenMarks None { get; } = new();

    public void OnCreated(Tween tween)
    {
        // A clone of a live node brings its click handler and its helpers along, and must not get them twice.
        if (TriggerType == TweentriggerType._onClick && tween.Node.Get<Button>() is { } button)
        {
            button.Clicked.Remove(tween.OnClick_Btn);
            button.Clicked.Add(tween.OnClick_Btn);
        }

        if (TriggerType == TweentriggerType._onOpen)
        {
            var opener = tween.Node.GetAll<TweenOpen>().Find(each => each.tween == tween);
            if (opener is null)
            {
                opener = tween.Node.Add<TweenOpen>();
                opener.InitTween(tween);
            }

            if (IsPlayerPause)
            {
                opener.AddPlayerPause();
            }
        }

        if (IsNewLoop)
        {
            tween.Node.GetOrAdd<TweenLoop>();
        }
    }

    public void OnPlayed(Tween tween)
    {
        if (AudioName != "")
        {
            // On the tween's own clock, so that the sound comes with the movement.
            var delay = tween.IgnoreTimeScale ? Wait.RealSeconds(tween.Delay) : Wait.Seconds(tween.Delay);
            Chain.After(delay, () => Sounds.Play(AudioName));
        }
    }
}
