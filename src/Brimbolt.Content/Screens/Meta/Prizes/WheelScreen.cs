/*
 * Builds the prize wheel view: the wheel on its stand, counters, the spin buttons and a count of
 * spins left. Wheel puts the face together from layers, and EachSlot and Lights repeat a part
 * around the circle. EachSlot gives a part its number and angle, and OnRing turns an angle into a
 * position. Numbers start at 1 and become part of the node names, so they tie a segment, its glow
 * and its prize together.
 */
namespace Brimbolt.Content;

/// <summary>The prize wheel. It stands still, and its lights go round.</summary>
internal static class WheelScreen
{
    private const int TitleText = 5700;
    private const int FreeText = 5701;
    private const int SpinText = 5702;
    private const int SpinsLeftText = 5703;

    /// <summary>
    /// Dividing 360f rather than 360 keeps the fraction when the slots do not divide the circle
    /// evenly.
    /// </summary>
    private const float SlotAngle = 360f / WheelFace.Slots;
    /// <summary>
    /// The segment's glow and the prize's swelling both use this time and the same pulse, so they
    /// keep in step.
    /// </summary>
    private const float WinSeconds = 1.2f;
    /// <summary>
    /// The row of spin buttons hangs from this one height.
    /// </summary>
    private const float ButtonsY = -440;

    /// <summary>
    /// Three spin buttons share the place at 168: the paid one shows at first, while btn_Free and
    /// btn_Discount start hidden. The flying tween_Icon has a tween without end points, so these
    /// must be set before it is played.
    /// </summary>
    [Template(ViewModule.Folder + "UITurntableUIView")]
    public static Node Build() => Kit.View("Wheel",
        Kit.Page(),
        Kit.Rays("pic_TurntableGround", 1400).At(0, 50).Hidden(),
        Kit.Picture("Stand", "wheel_stand").At(0, -285),
        Wheel().At(0, 50),
        Kit.Ribbon("Title", TitleText, Tone.Reward, 620).At(0, 452),
        Kit.Counter("Diamonds", "Diamond", "icon_diamond", "lbl_Diamonds").At(-226, 584),
        Kit.Counter("Countdown", "Clock", "icon_clock", "Turntable_Time_2").At(4, 584),
        Kit.CloseButton("btn_Close", 0).At(Kit.Right - 42, Kit.Top - 42),
        Kit.Button("btn_Video", Tone.Reward, text: FreeText, icon: "icon_bonus", width: 320, height: 120).At(-176, ButtonsY),
        PaidButton().At(168, ButtonsY),
        Kit.Button("btn_Free", Tone.Go, text: SpinText).At(168, ButtonsY).Hidden(),
        Kit.Button("btn_Discount", Tone.Go, text: SpinText).At(168, ButtonsY).Hidden(),
        Kit.Group("Remaining",
            Kit.Pill("RemainingStrip", 336),
            Kit.Words("RemainingCaption", SpinsLeftText, 26, 200).Aligned(Pivot.Left).At(-148, 0),
            Kit.Words("Turntable_TimesRemain_2", size: 28, width: 96).Tinted(Palette.Gold).Aligned(Pivot.Right).At(148, 0))
                .At(168, -550),
        Kit.Group("Christmasnum").At(-226, 584),
        Kit.Icon("tween_Icon", "icon_gift", 96).With(new PositionTween().Over(0.6f, Ease.InQuad).InGameTime().Stopped())
            .Hidden());

    private static Node PaidButton() => Kit.Key("btn_Diamon", Tone.Go, 336, 120).Holding(
        Kit.Title("SpinCaption", SpinText, 46, 150).At(-74, Kit.FaceY),
        Kit.Icon("PriceIcon", "icon_diamond", 60).At(42, Kit.FaceY),
        Kit.Title("starSpriteLabel_Price", size: 42, width: 80).Aligned(Pivot.Left).At(74, Kit.FaceY));

    /// <summary>
    /// The order is the drawing order, from the segments at the bottom to the hub on top. The balls
    /// are moved by half a slot, so they mark the borders between segments while the prizes sit in
    /// the middle. The inner lights go on counting where the outer ring ends, so no two lights
    /// share a name.
    /// </summary>
    private static Node Wheel() => Kit.Group("Face",
    [
        .. EachSlot(Segment),
        Kit.Picture("Rim", "wheel_rim"),
        .. EachSlot((number, angle) => Kit.Picture($"Ball_{number}", WheelFace.DarkBall).OnRing(274, angle + SlotAngle / 2)),
        .. Lights(first: 1, radius: 306, size: 64),
        .. Lights(first: WheelFace.LightsInRing + 1, radius: 84, size: 40),
        .. EachSlot((number, angle) => Prize(number).OnRing(200, angle)),
        Kit.Picture("Arrow", "wheel_arrow", 108, 236),
        Kit.Icon("Hub", "icon_star", 74).At(0, 2),
    ]);

    /// <summary>
    /// The turn is negative because slot angles run clockwise. Even slots are pale and odd ones
    /// bright. The glow and the shade are wedges of the same form laid over the coloured one, and
    /// both start hidden.
    /// </summary>
    private static Node Segment(int number, float angle) => Kit.Group($"Segment{number}",
        Wedge($"bg_Img_{number}", number % 2 == 0 ? WheelFace.PaleSegment : WheelFace.BrightSegment),
        Wedge($"box_diban_{number}", "wheel_glow").Hidden()
            .With(new ColorTween(Color.White, Color.Hex(0xffb060)).Over(WinSeconds, Curve.Pulse).InGameTime().Stopped()),
        Wedge($"bg_Img_{number} (1)", "wheel_shade").Hidden()).Turned(-angle);

    /// <summary>
    /// The pivot at the bottom puts the wedge's foot on the wheel's centre, so turning the segment
    /// swings it around the hub.
    /// </summary>
    private static Node Wedge(string name, string sprite) => Kit.Picture(name, sprite).Aligned(Pivot.Bottom);

    /// <summary>
    /// A prize is moved along the ring but not turned, so its picture and number stay upright in
    /// any slot.
    /// </summary>
    private static Node Prize(int number) => Kit.Group($"Prize{number}",
        Kit.Icon($"pic_Icon_{number}", "icon_gift", 112).At(0, 14)
            .With(new ScaleTween(1, 1.45f).Over(WinSeconds, Curve.Pulse).InGameTime().Stopped()),
        Kit.Icon($"Sprite_small_{number}", "icon_star", 40).At(-30, -50),
        Kit.Title($"lbl_Num_{number}", size: 38, width: 90).Aligned(Pivot.Left).At(-10, -50)).Scaled(0.84f);

    /// <summary>
    /// Slot 1 points straight up at angle 0, and slot 2 follows one SlotAngle clockwise.
    /// </summary>
    private static IEnumerable<Node> EachSlot(Func<int, float, Node> build) =>
        Enumerable.Range(0, WheelFace.Slots).Select(index => build(index + 1, index * SlotAngle));

    /// <summary>
    /// Lights stand half a slot apart, so they close the circle evenly only while LightsInRing is
    /// twice WheelFace.Slots. Each lit picture is a child of its socket and needs no position of
    /// its own.
    /// </summary>
    private static IEnumerable<Node> Lights(int first, float radius, float size) =>
        Enumerable.Range(0, WheelFace.LightsInRing).Select(index => Kit.Icon($"Socket{first + index}", "wheel_socket", size)
            .OnRing(radius, index * SlotAngle / 2)
            .Holding(Kit.Icon($"lightL{first + index}", "wheel_light", size)));

    /// <summary>The angle runs clockwise from the top.</summary>
    private static Node OnRing(this Node node, float radius, float angle)
    {
        // Sine gives x and cosine gives y, the reverse of the usual order, which puts angle 0 at
        // the top: with radius 200, 0 degrees gives (0, 200) and 90 gives (200, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return node.At(sin * radius, cos * radius);
    }
}
