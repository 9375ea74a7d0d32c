namespace Brimbolt.Game;

/// <summary>On the map's root: holds the templates of the sections, and scrolls down to a newly opened one.</summary>
public sealed class LevelViewWindow : Component
{
    /// <summary>How far above the footer the scroll brings a level.</summary>
    private const float RestingHeight = 140;

    private const float StartingSpeed = 0.1f;
    private const float Braking = 0.06f;
    private const float LeastSpeed = 0.001f;

    /// <summary>The share of the way over which the scroll gathers pace.</summary>
    private const float RunUp = 0.15f;

    public LevelItemModule item_theme_1 = null!;
    public LevelItemModule item_theme_2 = null!;
    public LevelItemModule item_theme_3 = null!;
    public LevelItemModule item_theme_4 = null!;

    /// <summary>How much of the map's lower end the start screen's controls cover.</summary>
    public float footer;

    public LevelItemModule TemplateOf(int theme) => theme switch
    {
        1 => item_theme_1,
        2 => item_theme_2,
        3 => item_theme_3,
        _ => item_theme_4,
    };

    /// <summary>A level that is already high enough moves nothing.</summary>
    public void TweenList(ScrollView scrollView_1, Level_PathItem path)
    {
        var pathPos = scrollView_1.Node.Parent!.ToLocal(path.Node.Position);
        StopAllRoutines();
        StartRoutine(Scrolling(scrollView_1, footer + RestingHeight - pathPos.Y));
    }

    // Once the speed has run out, `lerpY` stands still and every two steps together cover it: an even pace.
    private static IEnumerator<Wait> Scrolling(ScrollView view, float distance)
    {
        var (moveRelativeY, lerpY, lastLerpY, speed) = (0f, 0f, 0f, StartingSpeed);
        while (moveRelativeY < distance)
        {
            yield return Wait.EndOfFrame;
            lerpY = Maths.Lerp(lerpY, distance, Time.Delta * speed);
            if (moveRelativeY > RunUp * distance && speed > LeastSpeed)
            {
                speed -= Braking;
            }

            lastLerpY = lerpY - lastLerpY;
            moveRelativeY += lastLerpY;
            view.MoveRelative(new(0, lastLerpY, 0));
        }
    }
}
