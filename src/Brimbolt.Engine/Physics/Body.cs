namespace Brimbolt.Engine;

/// <summary>
/// Makes the colliders on and under its node look for contacts: two colliders without a body never meet. Code moves it,
/// or gravity; nothing that it touches stops it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In units per second squared.</summary>
    public const float Gravity = 9.81f;

    public bool UsesGravity { get; set; }

    /// <summary>In units per second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnEnable() => Runtime.Current.Get<ContactSystem>().Bodies.Add(this);

    protected override void OnDisable() => Runtime.Current.Get<ContactSystem>().Bodies.Remove(this);

    protected override void OnAnimate()
    {
        if (UsesGravity)
        {
            Velocity -= Vector2.UnitY * Gravity * Time.Delta;
        }

        if (Velocity != default)
        {
            Node.Position += (Velocity * Time.Delta).WithZ(0);
        }
    }
}
