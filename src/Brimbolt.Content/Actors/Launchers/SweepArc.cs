namespace Brimbolt.Content;

/// <summary>The dots that show how far a launcher sweeps. They follow the barrel about, but do not turn with it.</summary>
public sealed class SweepArc : Component
{
    private const float Radius = 1.5f;
    private const float DegreesApart = 11.25f;
    private const float FullTurn = 360;

    private BoomRotation launcher = null!;
    private (float From, float To) shown;

    protected override void OnCreate() => launcher = Node.GetInParents<BoomRotation>()!;

    // A map file gives the launcher its tween after it is enabled.
    protected override void OnEnable() => StartRoutine(Drawing());

    protected override void OnLateUpdate() => Node.Position = launcher.m_barrel!.Position + ElementParts.Behind * Vector3.UnitZ;

    private IEnumerator<Wait> Drawing()
    {
        yield return Wait.EndOfFrame;
        var range = launcher.m_barrel!.Get<RotationTween>() is { } tween
            ? (tween.From.Z + launcher.Node.Angle, tween.To.Z + launcher.Node.Angle)
            : launcher.m_automatically ? (-launcher.m_startAngle, -launcher.m_endAngle) : default;
        if (range != shown)
        {
            shown = range;
            Draw(shown.From, Math.Clamp(shown.To - shown.From, -FullTurn, FullTurn));
        }
    }

    private void Draw(float from, float span)
    {
        Node.Children.ToList().ForEach(dot => dot.Destroy());
        Node.Angle = 0;
        var gaps = (int)MathF.Round(Math.Abs(span) / DegreesApart);
        for (var i = 0; gaps > 0 && i <= gaps; i++)
        {
            var place = Radius * Maths.Direction(from + span * i / gaps);
            Fx.Picture("dot", "aim_dot").At(place.X, place.Y).Scaled(i == 0 || i == gaps ? 1.15f : 0.8f).Enter(Node);
        }
    }
}
