/*
 * Builds the picker dialog, in which three prop slots and a list of crown lines share the same
 * area above one button, so BG and GroupCrown are meant to take turns. Picker lays out the dialog
 * and Slot makes each prop's card, whose click goes to its own CustomspassItem. Crown lines start
 * at 170 and step down by 112; a fourth, at -166, would reach the button, whose top is at -162.
 */
namespace Brimbolt.Content;

/// <summary>The picker before a level.</summary>
public static class PropPickerScreen
{
    private const float Height = 660;
    private const float SlotWidth = 168;
    private const float SlotHeight = 200;

    [Template(ViewModule.Folder + "UICustomspassView")]
    public static Node Picker() => Kit.Dialog("Picker", Height,
        Kit.Heading("Container_LimitGift_Text", Height, tone: Tone.Calm),
        Kit.CloseButton("btn_Close", Height),
        Kit.Group("BG",
            Kit.Body("ItemName", size: 34, lines: 2).At(0, 190),
            Kit.Row(12,
                Slot(PropsDataModule.PropType.Shield),
                Slot(PropsDataModule.PropType.NewCannon),
                Slot(PropsDataModule.PropType.BuffLine)).At(0, 20)),
        Kit.Group("GroupCrown",
            Enum.GetValues<CrownType>().Select((type, i) => CrownParts.Line($"CrownItem{i + 1}", type).At(0, 170 - 112 * i))),
        Kit.Button("btn_BuyB", Tone.Go, text: 5832, width: 320, height: 116).At(0, -220));

    /// <summary>
    /// The item is created first because the card's click handler needs it, and is attached to the
    /// inset around both card and lock. The type's name becomes part of the node and sprite names,
    /// as in "prop_Shield", so renaming an enum value changes which picture is looked up. The
    /// icon's two tweens both drive its scale and are told apart by group; the count and the star
    /// price likewise share one place.
    /// </summary>
    private static Node Slot(PropsDataModule.PropType type)
    {
        var slot = new CustomspassItem(type);
        var face = Kit.Card("Sprite_BtnBg", SlotWidth, SlotHeight).Pressable()
            .Configure<Button>(button => button.Clicked.Add(slot.OnClickCheck))
            .Holding(
                Kit.Card("Sprite_Light", SlotWidth, SlotHeight, gold: true),
                Kit.Rays("checkEffect", 220).At(0, 26),
                Kit.Icon("Sprite_Icon", $"prop_{type}", 112).At(0, 26).With(
                    new ScaleTween(0.8f, 1).Over(0.2f, Ease.OutBack).On(TweentriggerType.NON, CustomspassItem.KnownTweens),
                    new ScaleTween(0, 1).Over(0.6f, Ease.OutBack).On(TweentriggerType.NON, CustomspassItem.NewTweens)),
                Kit.Pill("Sprite_Count_Bg", 110, 44).At(0, -58).Holding(Kit.Words("Label_Count", size: 28, width: 90)),
                Kit.Pill("costStarObj", 136, 44).At(0, -58).Holding(
                    Kit.Icon("costIcon", "icon_star", 44).At(-46, 1),
                    Kit.Words("costNum", size: 28, width: 80).At(18, 0)),
                Kit.Icon("Sprite_Check", "icon_check_green", 68).At(56, 80).PoppingIn());
        return Kit.Inset($"Slot_{type}", SlotWidth, SlotHeight).With(slot).Holding(
            face,
            Kit.Icon("Sprite_Lock", "icon_lock", 84).At(0, 36)
                .Holding(Kit.Body("Label_LockDesc", size: 24, width: 150, lines: 2).At(0, -86)));
    }
}
