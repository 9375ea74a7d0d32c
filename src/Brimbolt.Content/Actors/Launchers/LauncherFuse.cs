namespace Brimbolt.Content;

/// <summary>Makes a barrel shake and tick for as long as its launcher warns of the burst.</summary>
public sealed class LauncherFuse : Component
{
    public const string State = "Bomb";

    private QVBoomAbstract launcher = null!;

    protected override void OnCreate() => launcher = Node.GetInParents<QVBoomAbstract>()!;

    protected override void OnUpdate()
    {
        if (launcher.isBeforBombShrink != (launcher.m_animator?.State == State))
        {
            launcher.PlayAnimation(launcher.isBeforBombShrink ? State : "idle");
        }
    }
}
