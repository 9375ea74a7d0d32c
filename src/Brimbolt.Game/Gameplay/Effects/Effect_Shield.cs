namespace Brimbolt.Game;

/// <summary>Flings the bubble of a spent shield away, and returns it to the pool once it is out of sight.</summary>
public sealed class Effect_Shield : Component
{
    private const float Speed = 13;
    private const float OutOfSight = 20;

    private Node? player;
    private Vector3 effect_direction;

    public void SetEffect(Node mPlayer, Vector3 mDir) => (player, effect_direction) = (mPlayer, mDir);

    public void Init() => player = null;

    protected override void OnUpdate()
    {
        if (player is null)
        {
            return;
        }

        Node.Position += effect_direction * Speed * Time.Delta;
        if (!player.IsAlive || Vector3.Distance(Node.Position, player.Position) > OutOfSight)
        {
            Init();
            Pools.Effect.DoDeSpawn(Node);
        }
    }
}
