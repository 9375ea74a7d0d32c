namespace Brimbolt.Engine;

/// <summary>A value from 0 to 1, shown as the fill of an image. With a <see cref="HitBox"/>, a finger can set it.</summary>
public sealed class Slider : Component, IPointerHandler
{
    public Image Fill { get; set; } = null!;

    /// <summary>Rides on the end of the fill.</summary>
    public Node? Thumb { get; set; }

    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            Fill.FillAmount = value;
            var end = new Vector3(Fill.Bounds.Min.X + Fill.Width * Value, 0, 0);
            Thumb?.Position = Thumb.Position.WithX(Fill.Node.ToWorld(end).X);
        }
    }

    void IPointerHandler.OnHold(Vector3 point) => Value = (Fill.Node.ToLocal(point).X - Fill.Bounds.Min.X) / Fill.Width;
}
