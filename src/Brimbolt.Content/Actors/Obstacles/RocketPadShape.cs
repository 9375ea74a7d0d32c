namespace Brimbolt.Content;

/// <summary>Fits a rocket pad to its tag. An exit spans the column, since a rider may have steered anywhere.</summary>
public sealed class RocketPadShape : Component
{
    protected override void OnEnable()
    {
        Fit();

        // A map file sets the tag after the pad is enabled.
        StartRoutine(Refitting());
    }

    private IEnumerator<Wait> Refitting()
    {
        yield return Wait.EndOfFrame;
        Fit();
    }

    private void Fit()
    {
        var isExit = Node.Tag == RocketItem.ExitTag;
        Node.Require<BoxCollider>().Size = isExit ? new(12, 0.4f) : new(1.4f, 1.6f);
        Node.Find("entry")!.SetActive(!isExit);
        Node.Find("exit")!.SetActive(isExit);
    }
}
