namespace Brimbolt.Game;

/// <summary>The scenery, a child for each place. It outlives runs, so the result screen has something behind it too.</summary>
public sealed class Backdrop : SceneService<Backdrop>
{
    /// <summary>The place of the second endless theme. The others have the numbers of their areas' looks.</summary>
    public const int Night = 4;

    /// <summary>Distant things grow less than near ones when the camera closes in.</summary>
    private const float ZoomShare = 0.25f;

    public int Place { get; private set; } = 1;

    public static void Show(int place)
    {
        var places = instance.Node.Children;
        instance.Place = Math.Clamp(place, 1, places.Count);
        for (var i = 0; i < places.Count; i++)
        {
            places[i].SetActive(i + 1 == instance.Place);
        }
    }

    /// <summary>The scale at which scenery covers a camera's view.</summary>
    internal static float ScaleFor(Camera camera)
    {
        var zoom = camera.Size / QCameraController.m_sizeMax;
        return Math.Max(zoom, float.Lerp(zoom, 1, ZoomShare));
    }
}

/// <summary>A layer of the backdrop: it stays with the camera, and slides down by a share of the height climbed.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>Its height in the view before it starts to slide.</summary>
    public float Rest { get; init; }

    /// <summary>For a layer at the bottom of the view: a height of the world on which it stands while that is in view.</summary>
    public float? Ground { get; init; }

    /// <summary>0 for the sky; 1 would pass like the world itself.</summary>
    public float Rate { get; init; }

    /// <summary>The height after which its picture repeats; 0 for one that sinks away.</summary>
    public float Period { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (eye, scale) = (camera.Node.Position, Backdrop.ScaleFor(camera));
        var lift = Ground is { } ground ? Math.Max(0, QCameraController.m_sizeMax - (eye.Y - ground) / scale) : 0;
        var sunk = Math.Max(0, eye.Y) * Rate - lift;
        Node.Scaled(scale).At(eye.X, eye.Y + (Rest - (Period > 0 ? Maths.Repeat(sunk, Period) : sunk)) * scale);
    }
}
