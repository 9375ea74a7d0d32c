namespace Brimbolt.Game;

/// <summary>The line across an endless run at which the score earns an instant promotion.</summary>
public sealed class Effect_LadderTarget : Component, IContactListener
{
    /// <summary>The name of the child that celebrates the hit.</summary>
    public string effect_Name { get; init; } = "lizi";

    /// <summary>Not yet hit.</summary>
    public bool isActive { get; private set; }

    public void DoInit() => SetArmed(true);

    public void OnCollided(Collision collision)
    {
        SetArmed(false);
        Events.Send(EventNameList.e_ArriveLadderTarget, true);
        QPlayerController.instance.OrNull()?.Node.SetParent(null);
    }

    private void SetArmed(bool armed)
    {
        isActive = armed;
        Node.Get<BoxCollider>()?.Enabled = armed;
        Node.Find(effect_Name)?.SetActive(!armed);
        Node.Find("Group_Info")?.SetActive(armed);
    }
}
