namespace Brimbolt.Game;

/// <summary>The clouds and globe that cover the map while it moves to a new section, paced by <see cref="EarthMove"/>.</summary>
public sealed class SwitchLevel : Component
{
    private const int SortingOrder = 55;

    public Node earth = null!;

    /// <summary>The globe's.</summary>
    public Animator[] animations = [];

    public Animator cloudAnim = null!;

    private Action? refresh;
    private Action? move;
    private int themeId;

    /// <summary>The globe has been set turning.</summary>
    public bool showEarth { get; set; }

    /// <summary>The clouds have closed once.</summary>
    public bool showLoading { get; set; }

    /// <summary>The clouds have parted once.</summary>
    public bool hideCloud { get; set; }

    /// <param name="refresh">Runs while the clouds hide the map.</param>
    /// <param name="move">Runs when the map is in sight again.</param>
    public void Show(int themeId, Action? refresh, Action? move)
    {
        Node.SetActive(true);
        Node.Require<Panel>().SortingOrder = SortingOrder;
        (this.themeId, this.refresh, this.move) = (themeId, refresh, move);
        (showEarth, showLoading, hideCloud) = (false, false, false);
        Array.ForEach(animations, animation => animation.Enabled = false);
        HideEarth();
        RollClouds("openCloud");
    }

    public void Hide() => Node.SetActive(false);

    public void ShowEarth() => earth.SetActive(true);

    public void HideEarth() => earth.SetActive(false);

    public void PlayEarth()
    {
        Array.ForEach(animations, animation => animation.Enabled = true);
        Sounds.Play("kaiqizhong");
    }

    public void ShowCloud() => RollClouds("closeCloud");

    /// <summary>Ends the transition.</summary>
    public void HideLoading()
    {
        Hide();
        if (themeId is 2 or 3)
        {
            Analytics.Send(themeId == 3 ? GAEventType.UI_kaichengshiok : GAEventType.UI_kaiyulinok);
        }

        MoveList();
    }

    public void RefreshList() => refresh?.Invoke();

    public void MoveList() => move?.Invoke();

    private void RollClouds(string state)
    {
        cloudAnim.Restart(state);
        Sounds.Play("yunju");
    }
}
