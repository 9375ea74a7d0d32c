namespace Brimbolt.Game;

/// <summary>
/// Takes the calls of the transition's animations. The clouds close and part twice, and make the same calls both times:
/// first they uncover the globe, and then the map.
/// </summary>
public sealed class EarthMove : Component
{
    public SwitchLevel switchLevel = null!;

    public void OnCloudClose()
    {
        if (switchLevel.showLoading)
        {
            switchLevel.HideEarth();
            switchLevel.RefreshList();
        }
        else
        {
            switchLevel.showLoading = true;
            switchLevel.ShowEarth();
        }

        Sounds.Play("yunsan");
    }

    public void OnCloudOpen()
    {
        if (!switchLevel.showEarth)
        {
            switchLevel.showEarth = true;
            switchLevel.PlayEarth();
        }
    }

    /// <summary>The globe has made its turn.</summary>
    public void OnAnimationOK() => switchLevel.ShowCloud();

    public void HideCloud()
    {
        if (switchLevel.hideCloud)
        {
            switchLevel.HideLoading();
            Sounds.Play("kaiqiok");
        }

        switchLevel.hideCloud = true;
    }

    public void ShowLoading() => Events.Send(EventNameList.On_ShowSwitchLevelLoading, true);

    public void HideLoading() => Events.Send(EventNameList.On_ShowSwitchLevelLoading, false);
}
