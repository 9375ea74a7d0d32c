/*
 * Pins down what each of the two event buses does when a listener is removed during delivery. The
 * first walks its live list and the second a chain fixed when the send began, so a removal takes
 * effect at different times. Both tests record the calls in one string.
 */
namespace Brimbolt.Tests;

public sealed class BusTests : IDisposable
{
    private readonly Stage stage = new();
    private string heard = "";

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_first_bus_delivers_to_the_list_as_it_changes()
    {
        const QEventType Id = QEventType.CC_REFRESH_SCORE;
        Events.On(Id, new Listener(_ => heard += "a"));
        Events.On(Id, new Listener(self => { heard += "b"; Events.Off(Id, self); }));
        Events.On(Id, new Listener(_ => heard += "c"));

        // The first send gives "ab": b's removal moves c into its place, so c is passed over. The
        // second gives "ac".
        Events.Send(Id);
        Events.Send(Id);

        Assert.Equal("abac", heard);
    }

    [Fact]
    public void The_second_bus_delivers_to_the_chain_as_it_stood()
    {
        const EventNameList Id = EventNameList.e_PausePlayer;
        Events.On(Id, First);
        Events.On(Id, Second);

        // First removes Second, yet this send still reaches it, which gives "12"; the next gives
        // "1".
        Events.Send(Id);
        Events.Send(Id);
        Events.Off(Id, First);

        Assert.Equal("121", heard);
        Assert.False(EventDispatcher.Instance.InvokeEvent(RSEventType.eTriggerEvent, Id, null));

        void First(object? data)
        {
            heard += "1";
            Events.Off(Id, Second);
        }

        void Second(object? data) => heard += "2";
    }
}
