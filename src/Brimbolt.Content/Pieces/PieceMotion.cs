namespace Brimbolt.Content;

/// <summary>The settings that set any element of a piece moving. All become tweens, which a map file can carry too.</summary>
internal static class PieceMotion
{
    private const float UsualSeconds = 2;
    private const float SwitchedSeconds = 0.4f;

    public static void Move(PieceLine line, ElementObject element)
    {
        var owner = QMapJsonController.GetTweenOwner(element);
        if (line.Pair("move") is { } trip)
        {
            // The trip is given along the piece's axes, however the element is turned.
            var end = owner.Parent!.ToLocal(owner.Position + trip.WithZ(0));
            Attach(line, element, new PositionTween(owner.LocalPosition, end), TweenStyle.PingPong);
        }
    }

    public static void TurnAndGrow(PieceLine line, ElementObject element)
    {
        var owner = QMapJsonController.GetTweenOwner(element);
        var (angle, scale) = (owner.LocalAngle, owner.LocalScale);
        if (line.Number("spin") is { } turn)
        {
            Attach(line, element, new RotationTween(angle, angle - turn), TweenStyle.Loop);
        }
        else if (line.Number("swing") is { } arc)
        {
            Attach(line, element, new RotationTween(angle, angle - arc), TweenStyle.PingPong);
        }

        if (line.Number("grow") is { } factor)
        {
            var grown = scale * new Vector3(factor, factor, 1);
            Attach(line, element, new ScaleTween { From = scale, To = grown }, TweenStyle.PingPong);
        }
    }

    private static void Attach(PieceLine line, ElementObject element, Tween tween, TweenStyle usual)
    {
        // What a switch drives is a door unless it spins: it runs to its end, and back when the switch flips again.
        var group = line.Whole("switch") ?? 0;
        var style = line.Choice<TweenStyle>("style") ?? (group != 0 && usual == TweenStyle.PingPong ? TweenStyle.Once : usual);
        var seconds = line.Number("time") ?? (style == TweenStyle.Once ? SwitchedSeconds : UsualSeconds);
        var ease = line.Choice<Ease>("ease") ?? (style == TweenStyle.Loop ? Ease.Linear : Ease.InOutSine);
        tween.Over(seconds, ease).After(line.Number("delay") ?? 0).Looping(style).InGameTime()
            .On(TweentriggerType._onOpen, group);

        // Launchers and obstacles pause their own tweens with the player.
        tween.isPlayerPause = element is GroupBase;
        QMapJsonController.GetTweenOwner(element).Add(tween);
    }
}
