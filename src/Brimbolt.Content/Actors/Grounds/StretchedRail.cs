namespace Brimbolt.Content;

/// <summary>Keeps the ends of a rail round, when its element is stretched along x to the length of a trip.</summary>
public sealed class StretchedRail : Component
{
    private const float Thickness = 0.22f;

    private float fitted;

    protected override void OnLateUpdate()
    {
        var length = Node.Parent!.LocalScale.X;
        if (length != fitted && length != 0)
        {
            fitted = length;
            Node.Scaled(1 / length, 1).Require<SpriteRenderer>().Size = new(Math.Abs(length) + Thickness, Thickness);
        }
    }
}
