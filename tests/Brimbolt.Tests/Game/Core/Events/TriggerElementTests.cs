/*
 * Checks which colliders a trigger element lets through to its event. One trigger stays in place
 * while four visitors enter in turn, and the handler collects the labels of those admitted.
 */
namespace Brimbolt.Tests;

public sealed class TriggerElementTests
{
    [Theory]
    [InlineData(RSTriggerMode.None, "both tag name neither")]
    [InlineData(RSTriggerMode.OnlyTag, "both tag")]
    [InlineData(RSTriggerMode.OnlyName, "both name")]
    [InlineData(RSTriggerMode.TagAndName, "both")]
    public void The_event_is_sent_for_the_colliders_that_the_mode_admits(RSTriggerMode mode, string admitted)
    {
        using var stage = new Stage();
        List<string> sent = [];
        var id = EventNameList.On_LevelEnding;
        Events.On(id, collider => sent.Add(((Collider)collider!).Node.Parent!.Name));
        var element = new TriggerElement { triggerMode = mode, eventID = id, TagLimit = "T", NameLimit = "N" };
        new Node().With(new BoxCollider { IsTrigger = true }, element).Enter();

        foreach (var (label, tag, name) in new[] { ("both", "T", "N"), ("tag", "T", ""), ("name", "", "N"), ("neither", "", "") })
        {
            // The collider sits on the inner node, whose name and tag the element compares. The
            // label is the name of the outer node, so it cannot affect the match.
            var visitor = new Node(label).Holding(new Node(name).Tagged(tag).With(new Body(), new CircleCollider())).Enter();
            stage.Step();
            visitor.Destroy();
        }

        Assert.Equal(admitted, string.Join(' ', sent));
    }
}
