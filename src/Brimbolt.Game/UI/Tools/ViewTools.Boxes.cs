namespace Brimbolt.Game;

// The ways into the box-opening screen, and what the box screens show.
public static partial class ViewTools
{
    /// <summary>Rolls a box and grants it now, for the box-opening screen to show later.</summary>
    public static void SaveBoxData(int boxID) =>
        Data.Box.SaveBoxRewarData(OpenBoxViewModule.rewards = Data.Box.GetBoxReward(boxID));

    /// <param name="isSaveData">The screen rolls and grants; false after <see cref="SaveBoxData"/>.</param>
    public static void OpenBoxView(bool isSaveData, int boxID)
    {
        (OpenBoxViewModule.isSaveReward, Data.Box.showBoxID) = (isSaveData, boxID);
        Views.Open(ViewNames.OPENBOX_VIEW);
    }

    public static void OpenLevelBoxView(List<BoxReward> rw, string boxIcon, bool isSaveData)
    {
        (OpenBoxViewModule.isSaveReward, OpenBoxViewModule.isLevelBox) = (isSaveData, true);
        (OpenBoxViewModule.boxIcon, OpenBoxViewModule.rewards) = (boxIcon, rw);
        Views.Open(ViewNames.OPENBOX_VIEW);
    }

    /// <summary>Shows a box's model in a widget, through a preview camera whose node it returns.</summary>
    public static Node ShowBox(TextureView tex, int boxID, Camera_RenderTex cr)
    {
        if (Q_Box_Sheet1.ById(boxID) is { } box)
        {
            cr.LoadBox(Camera_RenderTex.boxPath, box.icon);
            tex.MainTexture = cr.RenderTex;
        }

        return cr.Node;
    }
}
