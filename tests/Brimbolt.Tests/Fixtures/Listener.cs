namespace Brimbolt.Tests;

/// <summary>A listener of the first bus that hands itself to an action.</summary>
public sealed class Listener(Action<Listener> heard) : QEventExecute
{
    public void OperateEvent(QEventData eventObject) => heard(this);
}
