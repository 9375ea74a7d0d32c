namespace Brimbolt.Game;

/// <summary>Which of a collider's tag and name a <see cref="TriggerElement"/> tests.</summary>
public enum RSTriggerMode
{
    None = 0,
    OnlyTag = 1,
    OnlyName = 2,
    TagAndName = 3,
}

/// <summary>Sends an event, with the collider, when a collider enters the trigger on its node.</summary>
public sealed class TriggerElement : Component, IContactListener
{
    public RSTriggerMode triggerMode;
    public EventNameList eventID;
    public string TagLimit = "";
    public string NameLimit = "";

    public void OnTriggerEntered(Collider other)
    {
        if (Admits(other.Node))
        {
            Events.Send(eventID, other);
        }
    }

    private bool Admits(Node node) => triggerMode switch
    {
        RSTriggerMode.None => true,
        RSTriggerMode.OnlyTag => node.Tag == TagLimit,
        RSTriggerMode.OnlyName => node.Name == NameLimit,
        RSTriggerMode.TagAndName => node.Tag == TagLimit && node.Name == NameLimit,
        _ => false,
    };
}
