namespace Brimbolt.Game;

/// <summary>What the two forms of the finish line have in common.</summary>
public interface IFinishLine
{
    /// <summary>Shown when the role arrives.</summary>
    Node? effect { get; }

    /// <summary>Shown until then.</summary>
    Node? line { get; }

    /// <summary>Not yet crossed.</summary>
    bool isActive { get; set; }
}

/// <summary>The finish line as a map element.</summary>
public sealed class ObstacleLevelEnding : GroundBase, IFinishLine
{
    public Node? effect { get; set; }

    public Node? line { get; set; }

    public bool isActive { get; set; }

    public override string GetModelName() => nameof(LevelEnding);

    public override void OnCollisionRegister(Collision collision) => this.Cross();

    protected override void OnEnable() => this.SetArmed(true);
}

/// <summary>The finish line as a plain component, which knows the role by its layer.</summary>
public sealed class LevelEnding : Component, IFinishLine, IContactListener
{
    public Node? effect { get; set; }

    public Node? line { get; set; }

    public bool isActive { get; set; }

    public void OnCollided(Collision collision)
    {
        if (collision.Node.Layer == Layers.Role)
        {
            this.Cross();
        }
    }

    protected override void OnEnable() => this.SetArmed(true);
}

/// <summary>The rules of the finish line.</summary>
file static class FinishLine
{
    public static void SetArmed(this IFinishLine finish, bool armed)
    {
        finish.isActive = armed;
        finish.effect?.SetActive(!armed);
        finish.line?.SetActive(armed);
    }

    public static void Cross(this IFinishLine finish)
    {
        if (finish.isActive)
        {
            finish.effect?.SetActive(true);
            finish.isActive = false;
            Events.Send(EventNameList.On_LevelEnding, true);
            QPlayerController.instance.OrNull()?.Node.SetParent(null);

            // The line goes last: whoever hears of the finish still finds it where it was crossed.
            finish.line?.SetActive(false);
        }
    }
}
