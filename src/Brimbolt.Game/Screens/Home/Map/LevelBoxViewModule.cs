namespace Brimbolt.Game;

/// <summary>The bubble that shows, for a few seconds, what a box on the map's path holds.</summary>
public sealed class LevelBoxViewModule() : ViewModule(ViewNames.LevelBoxUI, "UILevelBoxUIView")
{
    public const int Cells = 3;

    private const float AutoCloseSeconds = 3;
    private const float FadeSeconds = 1;
    private const float HeightOverTarget = 165;

    private static readonly Slot<Node?> Box = new();
    private static readonly Slot<string> Contents = new("");

    /// <summary>What the bubble follows.</summary>
    public static Node? Target { get => Box.Value; set => Box.Value = value; }

    /// <summary>Entries of an award item and a count, such as "1|100;7|5".</summary>
    public static string Rewards { get => Contents.Value; set => Contents.Value = value; }

    private Node UIContainerObj => Nodes["Container_Center"];

    /// <summary>Opens the bubble, or starts it afresh.</summary>
    public static void Show()
    {
        Views.Close(ViewNames.LevelBoxUI);
        Views.Open(ViewNames.LevelBoxUI);
    }

    public override void ViewOpen()
    {
        QCoroutineController.CoroutineInit(QCoroutineType.LevelBox, OnYieldClose());
        QCoroutineController.CoroutineInit(QCoroutineType.LevelBoxUpdate, OnUpdateShow());
        var rewards = Data.LevelBox.GetRewardList(Rewards);
        for (var cell = 1; cell <= Cells; cell++)
        {
            Nodes.Show($"Sprite_Item{cell}", cell <= rewards.Count);
            if (cell <= rewards.Count)
            {
                Nodes.SetSprite($"Sprite_Item{cell}", Data.Box.GetItemIconName(rewards[cell - 1].itemID));
                Nodes.Write($"Label_Count{cell}", $"x{rewards[cell - 1].num}");
            }
        }

        Nodes.Get<Grid>("Grid").Reposition();
    }

    public override void ViewClose()
    {
        QCoroutineController.RemoveCoroutine(QCoroutineType.LevelBox);
        QCoroutineController.RemoveCoroutine(QCoroutineType.LevelBoxUpdate);
        UIContainerObj.Position = default;
    }

    private IEnumerator<Wait> OnYieldClose()
    {
        for (var elapsed = 0f; elapsed < AutoCloseSeconds; elapsed += Time.Delta)
        {
            if (Target.Exists())
            {
                UIContainerObj.Position = Target.Position;
                UIContainerObj.LocalPosition += Vector3.UnitY * HeightOverTarget;
            }

            UIContainerObj.Require<Widget>().Alpha = Maths.Clamp01((AutoCloseSeconds - elapsed) / FadeSeconds);
            yield return Wait.Frame;
        }

        Close();
    }

    /// <summary>A later tap on anything but the bubble closes it. A drag of the map does not.</summary>
    private IEnumerator<Wait> OnUpdateShow()
    {
        yield return Wait.EndOfFrame;
        do
        {
            yield return Wait.Frame;
        }
        while (!Pointer.WasTapped || Pointer.Hovered?.IsWithin(UIContainerObj) == true);

        Close();
    }
}
