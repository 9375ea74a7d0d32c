/*
 * Builds what stands on a level's place, as node trees registered under pool paths: the level
 * button, the badge of a key and one model per role. The button and the model each start from a
 * component whose fields are filled by Out while its tree is put together, so the component must
 * exist before the tree. The button is laid out in pixels; a model is laid out in units, with only
 * its signs drawn in pixels and scaled down to match.
 */
using static Brimbolt.Game.LevelDataElement;

namespace Brimbolt.Content;

/// <summary>What stands on a level's place: its button, the mark of a key, and a role that waits there.</summary>
public static class MapMarks
{
    private const string Folder = CommonDefine.ResourcesPath_PoolUI;
    private const float DiscSize = 118;
    private const float RigScale = 0.88f;

    /// <summary>A model is a unit large, and is scaled by this on the map.</summary>
    private const float PixelsPerModel = 120;

    [Template(Folder + CommonDefine.UIPool_lvlItem)]
    public static Node LevelButton()
    {
        var level = new ChapterLVLItem { openEffect = Arrival() };
        var (cleared, next) = (Kit.Disc("Cleared", Tone.Calm, DiscSize), Kit.Disc("Next", Tone.Reward, DiscSize + 8));
        var locked = Kit.Disc("Locked", Tone.Muted, DiscSize).Holding(Kit.Icon("Padlock", "map_padlock", 56).At(0, 5));
        // The three discs share one spot, so showing one means hiding the other two. Locking gets
        // the disc named Next; the padlock belongs to Lock alone.
        level.stateList = new() { [Level_State.UnLocked] = cleared, [Level_State.Locking] = next, [Level_State.Lock] = locked };
        level.queIcons = [Star(-44, -52, 14), Star(0, -64, 0), Star(44, -52, -14)];
        // One glow node fills both effect_1 and mark_Yellow, so a change to it through either
        // field shows in the other. The button area is 134 wide, which takes in the largest disc
        // at 126.
        return Kit.Group("Level",
                Glow("effect_1", Fx.Gold).Out(out level.effect_1).Out(out level.mark_Yellow),
                Glow("effect_2", Color.Hex(0xf4ffb0)).Out(out level.effect_2),
                Glow("effect_3", Color.White).Out(out level.effect_3),
                Kit.Area("btn", DiscSize + 16, DiscSize + 16).With(level.btn = new Button())
                    .Holding(cleared, next, Kit.Title("lvlNum", size: 52, width: 88).At(0, 5).Out(out level.lvlNum), locked)
                    .Holding(level.queIcons),
                Marker(level).Out(out level.mark_First),
                Arrival().Hidden().Out(out level.effect_open))
            .With(level, new UICenterOnClick { cantClick = true })
            .Playing(new AnimationClip("idle"), new AnimationClip("appear", 0.3f).Eased(Ease.OutBack).Scale("", 0, 1))
            .Out(out level.animator);
    }

    [Template(Folder + "cup")]
    public static Node KeyMark() => Kit.Group("cup",
        Kit.Disc("Badge", Tone.Royal, 62).At(60, 74).Holding(Kit.Icon("Key", "icon_key", 44).At(0, 1)).Pulsing(1.12f))
        .Lifted(MapSections.MarkDepth);

    [TemplateSet]
    public static IEnumerable<Template> Roles() =>
        RoleLook.All.Select(look => new Template($"{Folder}GameRoleInLevel_{look.Id}", () => Model(look)));

    private static Node Star(float x, float y, float angle) => Kit.Icon("Star", "icon_star", 52).At(x, y).Turned(angle);

    private static Node Glow(string name, Color color) =>
        Kit.Picture(name, "fx_glow", 270, 270).Tinted(color).Pulsing(1.15f).Hidden();

    private static Node Marker(ChapterLVLItem level) => Kit.Group("mark_First",
            Kit.Picture("Pin", "map_pin").Aligned(Pivot.Bottom).At(0, 30)
                .Holding(Kit.Icon("pic_roleIcon", "role_icon_1", 84).At(0, 78).Out(out level.pic_roleIcon)))
        .With(new PositionTween().Over(0.55f, Ease.InQuad).PingPong())
        .Lifted(MapSections.MarkDepth);

    private static Node Arrival() => Fx.Group(Fx.Ring(Color.White, 2.4f), Fx.Sparks(14, 5, Fx.Gold, Color.White)).InPixels();

    private static Node Model(RoleLook look)
    {
        // The signs are drawn in pixels and scaled by 1/120, so the map's scale of 120 brings them
        // back to their own size: the button, 240 wide at 0.68, shows about 163 wide. The hit box
        // is in units, and 0.8 by 0.85 becomes 96 by 102. The button and a tap on the model both
        // lead to OnUnlock.
        var model = new LevelRoleModule();
        return Kit.Group(look.Name,
                Rig(look).Out(out model.role),
                Kit.Group("Signs",
                        Kit.Icon("sprLock", "icon_lock", 48).At(38, -32).Out(out model.sprLock),
                        Kit.Picture("btnUnlock", "button_go", 240, 96).Scaled(0.68f).At(0, -66).Pressable().Doing(model.OnUnlock)
                            .Holding(Kit.Title("lblUnlock", 1250, 44, 206).At(0, Kit.FaceY)).Out(out model.btnUnlock))
                    .Scaled(1 / PixelsPerModel))
            .With(model, new HitBox(0.8f, 0.85f), new TapListener { OnClick = _ => model.OnUnlock() });
    }

    /// <summary>
    /// RigScale is the resting scale as well as the end of the first tween and the start of the
    /// second, so selecting and unselecting meet without a jump. The animator runs on unscaled
    /// time.
    /// </summary>
    private static Node Rig(RoleLook look) => RoleRig.Build(look.Id, "role", Poses(look)).Scaled(RigScale)
        .Configure<Animator>(rig => rig.Unscaled = true)
        .With(
            new ScaleTween(0, RigScale).Over(0.3f, Ease.OutBack).On(TweentriggerType._selected),
            new ScaleTween(RigScale, 0).Over(0.1f).On(TweentriggerType._unSelect));

    /// <summary>A fright, a dizzy spin and a hop.</summary>
    private static AnimationClip[] Poses(RoleLook look)
    {
        // The index picks the clip's name from LevelRoleModule.animNames, so the order of the
        // poses below must follow that array.
        AnimationClip Pose(int index, RoleFace face) =>
            new AnimationClip(LevelRoleModule.animNames[index], 0.7f).Sprite("body/face", look.Face(face)).Then("idle");

        // Each track ends where it began, at 0 or 1, or after a full turn of 360, so the return to
        // idle doesn't jerk the body.
        return
        [
            Pose(0, RoleFace.Frightened).Angle("body", 0, -9, 9, -9, 9, -6, 0).Squash("body", 1, 1.12f, 1.12f, 1),
            Pose(1, RoleFace.Straining).Angle("body", 0, 360).Squash("body", 1, 0.88f, 1),
            Pose(2, RoleFace.Flying).Y("body", 0, -0.05f, 0.22f, -0.03f, 0).Squash("body", 1, 0.85f, 1.12f, 0.9f, 1),
        ];
    }
}
