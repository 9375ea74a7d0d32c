namespace Brimbolt.Game;

/// <summary>One of the start screen's chest slots.</summary>
public sealed class BoxColumnItem : Component
{
    public int boxID;
    public TextureView iconTex = null!;
    public Node boxState = null!;

    /// <summary>Holds <see cref="iconTex"/>, except while that is lent out for a flight.</summary>
    public Node icon = null!;
    public Node openObj = null!;
    public Node lockObj = null!;
    public Node timingObj = null!;
    public Node btn = null!;
    public Label lockTimeLabel = null!;
    public Label CDLabel = null!;
    public Label costLabel = null!;

    /// <summary>Everything that an empty slot hides.</summary>
    public Node info = null!;
    public Node openingState = null!;
    public Node arrowPrompt = null!;
    public Node arrowLabelLocked = null!;
    public Node arrowLabelUnlocked = null!;

    /// <summary>The sparkle of a box that is counting down, made on first need.</summary>
    public Node EffOpening =>
        field ??= QLoadManager.Load<Node>(CommonDefine.ResourcesPath_Effect + "box_column_opening")!.Instantiate(openingState);

    /// <summary>Films the slot's box. Null until it has held one.</summary>
    public Camera_RenderTex? Preview { get; private set; }

    public void ShowModel(string model)
    {
        Preview ??= Camera_RenderTex.LoadRenderTex(info);
        Preview.LoadBox(Camera_RenderTex.boxPath, model);
        boxState.SetActive(true);
        iconTex.MainTexture = Preview.RenderTex;
    }

    /// <summary>Shows one of the three state groups, or none.</summary>
    public void SetBoxColumnState(Node? shown)
    {
        foreach (var group in (ReadOnlySpan<Node>)[openObj, lockObj, timingObj])
        {
            group.SetActive(group == shown);
        }
    }

    public void SetBoxArrowState(bool isShown, bool isReady)
    {
        arrowPrompt.SetActive(isShown);
        arrowLabelLocked.SetActive(!isReady);
        arrowLabelUnlocked.SetActive(isReady);
    }
}
