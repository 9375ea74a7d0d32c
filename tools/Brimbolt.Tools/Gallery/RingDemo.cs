/*
 * Builds a dormant screen around a single ScrollGrid, together with the slot template that the
 * grid refers to by name. Build registers the template with the running game, then hands the same
 * grid object to the Slots group and to UITest, so both work on one instance.
 */
namespace Brimbolt.Tools;

/// <summary>A screen for <see cref="UITest"/>, whose slots show the names that it gives them.</summary>
public static class RingDemo
{
    private const string SlotName = "UIPool_ringItem";

    private static readonly Vector2 SlotSize = new(520, 150);
    /// <summary>
    /// Five slots of 150 with four gaps of 20 make the height of 830, which matches
    /// defaultShowMaxLine; change the slot height, the gap or that count and this must follow.
    /// </summary>
    private static readonly Vector2 ViewSize = new(540, 830);

    /// <summary>A dormant screen for the current game, which is given the slots' template.</summary>
    public static Node Build()
    {
        Runtime.Current.Resources.Override(new MemorySource { [CommonDefine.ResourcesPath_PoolUI + SlotName] = Slot() });
        var grid = new ScrollGrid
        {
            slotTemplate = SlotName,
            defaultShowMaxLine = 5,
            defaultMaxLine = 7,
            space = 20,
            size = SlotSize,
            vSize = ViewSize,
        };
        return Kit.View("RingDemo",
            Kit.Page(),
            Kit.Board("Board", Kit.DialogWidth, 1000),
            Kit.Heading("Title", 1000, tone: Tone.Calm).Showing("Title", nameof(ScrollGrid)),
            Kit.Scroll("Ring", ViewSize.X, ViewSize.Y, ScrollDirection.Vertical, Kit.Group("Slots").With(grid)))
            .With(new UITest { sg = grid });
    }

    private static Node Slot() => Kit.Inset(SlotName, SlotSize.X, SlotSize.Y).With(new HitBox(), new NamePlate()).Holding(
        Kit.Icon("Icon", "icon_chest", 110).At(-180, 0),
        Kit.Body("Name", size: 48, width: 320).At(60, 0));

    private sealed class NamePlate : Component
    {
        /// <summary>
        /// Written again on every late update, so a name given to the slot after it was built still
        /// reaches the label.
        /// </summary>
        protected override void OnLateUpdate() => Node.Showing("Name", Node.Name);
    }
}
