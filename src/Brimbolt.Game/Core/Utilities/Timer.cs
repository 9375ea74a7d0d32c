/*
 * Runs a timer as a component: startTiming sets the target and callbacks, then OnUpdate adds each
 * frame's time, reports progress from 0 to 1 and calls back at the end. Starting again replaces
 * the callbacks and counts from 0.
 */
namespace Brimbolt.Game;

/// <summary>Counts up to a time, in game or in real seconds. It stands still while the game is in the background.</summary>
public sealed class Timer : Component
{
    private float target;
    private float elapsed;
    private Action? onCompleted;
    private Action<float>? onProgress;
    private bool isRealTime;
    private bool repeats;
    private bool destroysAtEnd;
    private bool isTiming;

    public static Timer createTimer(string name = "Timer") => Node.Spawn(name).Add<Timer>();

    public void startTiming(
        float time, Action? completed, Action<float>? progress = null,
        bool realTime = true, bool repeat = false, bool destroy = true)
    {
        (target, onCompleted, onProgress) = (time, completed, progress);
        (isRealTime, repeats, destroysAtEnd) = (realTime, repeat, destroy);
        (elapsed, isTiming) = (0, true);
    }

    protected override void OnUpdate()
    {
        if (!isTiming)
        {
            return;
        }

        elapsed += isRealTime ? Time.UnscaledDelta : Time.Delta;
        // A target of 0 or less counts as complete, which avoids the division; 0.5 of 2 seconds
        // gives 0.25.
        onProgress?.Invoke(target > 0 ? Maths.Clamp01(elapsed / target) : 1);
        if (elapsed < target)
        {
            return;
        }

        (elapsed, isTiming) = (0, repeats);
        // The state is already reset here, so the callback may call startTiming again; isTiming is
        // then true and the node survives the check below.
        onCompleted?.Invoke();
        if (!isTiming && destroysAtEnd)
        {
            Node.Destroy();
        }
    }
}
