namespace Brimbolt.Game;

/// <summary>A rocket pad. Its collider's tag says whether a ride begins or ends here.</summary>
public sealed class RocketItem : ObstacleBase
{
    public const string EntryTag = "EnterRocket";
    public const string ExitTag = "ExitRocket";

    /// <summary>A map file sets the tag after the pad is enabled.</summary>
    private const int FramesUntilShown = 10;

    public Collider? _collider { get; private set; }

    public Node? rocketObj { get; set; }

    public override int GetSubType() => (int)ObstacleDataType.RocketItem;

    public override string GetModelName() => "ObstacleRocket";

    public void TriggerEnter(Collider other)
    {
        // A sprint is as wide as the world, and would smash the launcher that the ride ends in.
        if (Data.Game.IsSpring)
        {
            return;
        }

        // A role that came in by a corner leaves the pad as it straightens up, and would start its ride a second time.
        if (other.Node.Tag == EntryTag && QPlayerController.instance.OrNull() is not { IsRidingRocket: true })
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.RocketReady);
            rocketObj?.SetActive(false);
        }
        else if (other.Node.Tag == ExitTag)
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.RocketExit);
            if (Node.GetInParents<MapElement>() is { } piece)
            {
                QModuleManager.GetGameController?.GetRocketEndMap(piece);
            }
        }
    }

    protected override void OnCreate()
    {
        _collider = Node.GetInChildren<Collider>();
        QBoomOnTriggerController.Bind(_collider, null, TriggerEnter);
    }

    protected override void OnStart() { }

    protected override void OnEnable() =>
        StartRoutine(WaitPlay(Wait.Frames(FramesUntilShown), () => rocketObj?.SetActive(_collider?.Node.Tag != ExitTag)));
}
