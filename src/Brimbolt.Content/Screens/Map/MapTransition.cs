/*
 * Builds the overlay that hides the change of section, with a globe scene and two cloud banks,
 * each moved by its own animator. The clips drive the sequence as well as the pictures: at set
 * times they call EarthMove, which sits on the overlay's sheet and holds the SwitchLevel
 * component. The cloud times must stay in the order closed, parting, finished.
 */
namespace Brimbolt.Content;

/// <summary>The journey to a new section: clouds close, a globe turns under the hero, and clouds part on the new place.</summary>
internal static class MapTransition
{
    private const float ClosedAt = 0.35f;
    private const float PartsAt = 0.45f;
    private const float CloudSeconds = 0.85f;
    private const float TurnSeconds = 1.5f;

    /// <summary>How far the banks pass the middle, so that only their solid parts meet.</summary>
    private const float Overlap = 110;

    /// <summary>
    /// A closed upper bank has its edge 110 below the middle. Raised by this much, the edge stands
    /// 20 above the top of the screen.
    /// </summary>
    private const float Away = Screen.Height / 2f + Overlap + 20;

    public static Node Build()
    {
        var transition = new SwitchLevel();
        var earth = Kit.Group("Earth",
                Kit.Picture("Sky", "canyon_sky", Screen.Width, Screen.Height),
                Kit.Rays(size: 1100).At(0, -100),
                Kit.Picture("Globe", "map_globe").At(0, -100),
                Kit.Icon("Hero", "role_icon_1", 170).At(0, 310),
                Kit.Title("Caption", 5501, 54).At(0, -500))
            .Playing(Turning());
        (transition.earth, transition.animations) = (earth, [earth.Require<Animator>()]);
        return Kit.Sheet("SwitchLevel", 2,
                Kit.Area("Shield"),
                earth,
                Kit.Group("Clouds", Bank("Upper", 1), Bank("Lower", -1))
                    .Playing(Rolling("openCloud"), Rolling("closeCloud"))
                    .Out(out transition.cloudAnim))
            .With(transition, new EarthMove { switchLevel = transition });
    }

    /// <summary>
    /// Side -1 flips the bank upside down and shifts it up instead of down, so the two overlap by
    /// 220 when closed.
    /// </summary>
    private static Node Bank(string name, int side) =>
        MapSections.CloudBank(name, Screen.Height / 2f).At(0, -side * Overlap).Scaled(1, side);

    /// <summary>
    /// Closes by 0.35 s, holds until 0.45 s and is clear at 0.85 s. The hold is when the screen is
    /// covered.
    /// </summary>
    private static AnimationClip Rolling(string name) => new AnimationClip(name, CloudSeconds)
        .Y("Upper", (0, Away), (ClosedAt, 0, Ease.OutQuad), (PartsAt, 0), (CloudSeconds, Away, Ease.InQuad))
        .Y("Lower", (0, -Away), (ClosedAt, 0, Ease.OutQuad), (PartsAt, 0), (CloudSeconds, -Away, Ease.InQuad))
        .Call<EarthMove>(ClosedAt, steps => steps.OnCloudClose())
        .Call<EarthMove>(PartsAt, steps => steps.OnCloudOpen())
        .Call<EarthMove>(CloudSeconds, steps => steps.HideCloud());

    /// <summary>
    /// The call comes at 1.5 s of 1.85 s. The remaining 0.35 s is as long as the clouds take to
    /// close, so the globe can keep turning until it is covered.
    /// </summary>
    private static AnimationClip Turning() => new AnimationClip("turn", TurnSeconds + ClosedAt)
        .Angle("Globe", 0, 240)
        .Y("Hero", 0, 70, 0, 70, 0, 70, 0)
        .Angle("Hero", -8, 8, -8, 8)
        .Call<EarthMove>(TurnSeconds, steps => steps.OnAnimationOK());
}
