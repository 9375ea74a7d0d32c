namespace Brimbolt.Game;

/// <summary>Brings its node to the middle of the scroll view around it when it is tapped.</summary>
public sealed class UICenterOnClick : Component, IPointerHandler
{
    private const float SpringStrength = 6;

    /// <summary>How far above the map's lower edge a selected level stands.</summary>
    private const float SelectedHeight = 500;

    /// <summary>Leaves taps alone.</summary>
    public bool cantClick;

    public void OnClick()
    {
        if (cantClick)
        {
            return;
        }

        if (Node.GetInParents<CenterOnChild>() is { } centring)
        {
            if (centring.Enabled)
            {
                centring.CenterOn(Node, isEvent: true);
            }
        }
        else if (Node.GetInParents<ScrollView>() is { } view)
        {
            var target = view.Node.LocalPosition * (Vector3.One - view.Axis) - view.Node.ToLocal(Node.Position) * view.Axis;
            Spring.Begin(view.Node, target, SpringStrength);
        }
    }

    /// <summary>A frame later, scrolls the map to this level's button and calls back. On anything else, does nothing.</summary>
    public void SelectMe(Action? callback = null) => Chain.AfterFrames(1, () =>
    {
        if (!IsAlive || Node.Get<ChapterLVLItem>() is not { } button
            || Node.GetInParents<QListView>() is not { IsRunning: true } list)
        {
            return;
        }

        var height = list.GetHeight(LevelViewModule.SectionOf(button.m_ID)) + Node.Parent!.LocalPosition.Y;
        list.OnMovingUpdateV(SelectedHeight - height);
        // Near either end of the map that is beyond the list, and the view springs back within it.
        list.dragPanel.Release();
        callback?.Invoke();
    });
}
