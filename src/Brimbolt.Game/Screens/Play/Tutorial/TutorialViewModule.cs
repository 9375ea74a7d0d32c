/*
 * Teaches one control of the play screen by holding the rest behind a mask. SetTutorialItem has to
 * come first, because StartJumpPropTutorial takes its step from that item. Starting lifts the
 * control and, as the item asks, stops time and opens a dialog; StopJumpPropTutorial undoes the
 * lift, restarts time and reports back. Lift and Lower share the lifted node and its former layer.
 */
namespace Brimbolt.Game;

/// <summary>Masks the run, and lifts one control of the heads-up display above the mask until it is tapped.</summary>
public sealed class TutorialViewModule() : ViewModule(ViewNames.TutorialViewModule, "UITutorialUIView")
{
    private const string Dialog = "TutorialUI_GroupDialogBg";

    private QTutorialManager.TutorialItem tutorialItem = null!;
    private Node? pointToTarget;
    private int poinToTargetLayer;
    private Action? endAction;

    public void SetTutorialItem(QTutorialManager.TutorialItem item) => tutorialItem = item;

    public void showMask() => Nodes.Hide("TutorialUI_picArrow", Dialog);

    /// <summary>Shows the tutorial's first step, which is the only one there is.</summary>
    public void StartJumpPropTutorial(Action? onEnd)
    {
        var step = tutorialItem.stepList[0];
        endAction = onEnd;
        showMask();
        // A control still lifted from an earlier start goes back first, since Lift overwrites the
        // remembered node and layer.
        Lower();
        Lift(QTutorialManager.GetViewByType()!.ViewRootObj!.FindDeep(step.PointToObjName)!);
        if (tutorialItem.isPauseGame)
        {
            Time.Scale = 0;
        }

        if (step.isHaveDialogBg)
        {
            OpenDialog(step);
        }
    }

    public void StopJumpPropTutorial()
    {
        Time.Scale = 1;
        tutorialItem.IsCompleter = true;
        Lower();
        QTutorialManager.instance.closeTutorial();
        // Called last, so that the callback finds time running and the control back on its own
        // layer.
        endAction?.Invoke();
    }

    private void Lift(Node control)
    {
        (pointToTarget, poinToTargetLayer) = (control, control.Layer);
        // A panel one deeper than the mask's draws the control above it: with the mask at 5, the
        // control gets 6.
        control.OnLayer(Layers.Tutorial).GetOrAdd<Panel>().Depth = Root.Require<Panel>().Depth + 1;
        var animator = control.Require<Animator>();
        // Unscaled, or the animation would freeze when the item pauses the game with a time scale
        // of 0.
        animator.Enabled = animator.Unscaled = true;
        animator.Restart("jumpfte");
    }

    private void Lower()
    {
        if (pointToTarget.OrNull() is { } control)
        {
            control.OnLayer(poinToTargetLayer).Get<Panel>()?.Destroy();
            var animator = control.Require<Animator>();
            animator.Enabled = animator.Unscaled = false;
        }

        pointToTarget = null;
    }

    private void OpenDialog(QTutorialManager.TutorialItemStep step)
    {
        Nodes[Dialog].LocalPosition = step.dialogPos;
        Nodes["TutorialUI_picDialogPao1"].LocalPosition = step.dialogPao1Pos;
        Nodes["TutorialUI_picDialogPao2"].LocalPosition = step.dialogPao2Pos;
        Nodes.WriteText("TutorialUI_lblTitle", step.dialogTitle);
        Nodes.WriteText("TutorialUI_lblText", step.dialogText);
        Nodes.SetSprite("TutorialUI_picRole", step.roleImageName);
        Nodes.Show(Dialog);
    }
}
