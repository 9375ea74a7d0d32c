namespace Brimbolt.Game;

/// <summary>Keeps its node where the role is.</summary>
public sealed class FollowPlayer : Component
{
    protected override void OnCreate() => Events.On(EventNameList.e_RefreshPlayerPoint, Follow);

    protected override void OnDestroy() => Events.Off(EventNameList.e_RefreshPlayerPoint, Follow);

    private void Follow(object? position) => Node.Position = (Vector3)position!;
}

/// <summary>Returns its effect to the pool when the role dies.</summary>
public sealed class DespawnEffectPlayerDeath : Component
{
    protected override void OnCreate() => Events.On(EventNameList.OnPlayerDeath, OnPlayerDeath);

    protected override void OnDestroy() => Events.Off(EventNameList.OnPlayerDeath, OnPlayerDeath);

    private void OnPlayerDeath(object? mValue)
    {
        if (Node.ActiveInHierarchy)
        {
            Pools.Effect.DoDeSpawn(Node);
        }
    }
}

/// <summary>Announces that a particle of its emitter touches the role, the only thing that particles can touch.</summary>
public sealed class ParticleCollisionEvent : Component
{
    protected override void OnLateUpdate()
    {
        if (QPlayerController.instance.OrNull() is not { } role || role.Node.Require<Collider>() is not { Enabled: true } body)
        {
            return;
        }

        var emitter = Node.Require<ParticleEmitter>();
        for (var i = 0; i < emitter.Count; i++)
        {
            if (body.Shape.Overlaps(Shape.Point(emitter.PositionOf(i))))
            {
                Events.Send(EventNameList.On_RoleDeathByPoisonGas, role.GetAniamtor?.Node ?? role.Node);
                return;
            }
        }
    }
}
