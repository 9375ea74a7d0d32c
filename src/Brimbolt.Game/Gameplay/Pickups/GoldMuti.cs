namespace Brimbolt.Game;

/// <summary>Keeps the animators under its node at the run's speed, as a star of higher worth needs in slow time.</summary>
public sealed class GoldMuti : Component, IEventObject
{
    private List<Animator> m_animators = [];

    public static void KeepPace(List<Animator> animators) =>
        animators.ForEach(static each => each.Speed = QGameController.speedMultiply);

    public void OnTriggerEvent(object mValue) => KeepPace(m_animators);

    protected override void OnCreate()
    {
        m_animators = Node.GetAllInChildren<Animator>();
        EventRegistrar.Builder.RegistrarObject(EventNameList.On_Refresh_SpeedSlow, this);
    }

    protected override void OnEnable() => KeepPace(m_animators);

    protected override void OnDestroy() => EventRegistrar.Builder.RemoveObject(EventNameList.On_Refresh_SpeedSlow, this);
}
