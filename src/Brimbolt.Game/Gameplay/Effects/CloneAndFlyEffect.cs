/*
 * Load places the node under the UI root and starts Clone, which copies the hidden template num
 * times, 0.02 seconds apart, and starts a Fly routine for each copy. Fly hops the icon, sends it
 * to endPos and destroys it. Clone then waits for the last icon, plays the sound and destroys the
 * node a second later.
 */
namespace Brimbolt.Game;

/// <summary>A burst of icons that hop out of a reward and fly to its counter.</summary>
public sealed class CloneAndFlyEffect : Component
{
    private const int AboveScreens = 54;
    private const float Interval = 0.02f;
    private const float LegSeconds = 0.5f;
    private const float Scatter = 80;

    /// <summary>The icon that is copied.</summary>
    public Node pre = null!;

    private int num;
    private Vector3 endPos;
    private FlyEffType flyType;

    /// <summary>Where the icons go.</summary>
    public Vector3 Destination => endPos;

    public void Load(Vector3 _startPos, Vector3 _endPos, int _num, FlyEffType flyType_)
    {
        (endPos, num, flyType) = (_endPos, _num, flyType_);
        Node.Require<Panel>().SortingOrder = AboveScreens;
        Node.SetParent(QGameLauncher.instance.m_uiRoot);
        Node.LocalScale = Vector3.One;
        Node.Position = _startPos;
        Node.SetActive(true);
        StartRoutine(Clone());
    }

    private IEnumerator<Wait> Clone()
    {
        pre.SetActive(false);
        for (var i = 0; i < num; i++)
        {
            yield return Wait.Seconds(Interval);
            StartRoutine(Fly(pre.Instantiate(Node).At(Rng.Range(-Scatter, Scatter), Rng.Range(0, Scatter))));
        }

        // The last Fly starts just before this wait and lasts two legs of 0.5 seconds, so the
        // sound comes as that icon arrives.
        yield return Wait.Seconds(2 * LegSeconds);
        Sounds.Play(flyType == FlyEffType.Diamon ? "goumai_baoshi_02" : "get_jinbi_04");
        Node.Destroy(1);
    }

    private IEnumerator<Wait> Fly(Node icon)
    {
        icon.SetActive(true);
        var start = icon.Position;
        var hop = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(0.05f, 0.1f), 0);
        // A hop of (0.1, 0.05) passes through start + (0.1, 0.05) and lands at start + (0.2, 0),
        // back at the starting height.
        Motion.MoveAlong(icon, [start, start + hop, start.WithX(start.X + 2 * hop.X)], LegSeconds);
        yield return Wait.Seconds(LegSeconds);
        Motion.MoveTo(icon, endPos, LegSeconds);
        icon.Destroy(LegSeconds);
    }
}
