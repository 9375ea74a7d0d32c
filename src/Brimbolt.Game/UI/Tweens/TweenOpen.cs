/*
 * Holds one tween, handed over by InitTween, and restarts it at each enabling; after
 * AddPlayerPause it also follows the pause event until it is destroyed.
 */
namespace Brimbolt.Game;

/// <summary>Replays a tween whenever its node is shown and, if asked, pauses it with the player.</summary>
public sealed class TweenOpen : Component
{
    public Tween? tween;

    [Transient]
    public bool isPausePlayer;

    public void InitTween(Tween m)
    {
        tween = m;
        m.Restart();
    }

    public void AddPlayerPause()
    {
        // The flag prevents a second subscription, and tells OnDestroy whether there is one to
        // remove.
        if (!isPausePlayer)
        {
            isPausePlayer = true;
            Events.On(EventNameList.e_PausePlayer, e_PausePlayer);
        }
    }

    public void e_PausePlayer(object? mValue)
    {
        if (!Node.ActiveSelf || !tween.Exists())
        {
            return;
        }

        if (mValue is true)
        {
            tween.Enabled = false;
        }
        else
        {
            // Any value but true, null included, resumes the tween.
            tween.PlayForward();
        }
    }

    /// <summary>
    /// Before InitTween there is no tween to restart, so InitTween makes the first start itself.
    /// </summary>
    protected override void OnEnable() => tween.OrNull()?.Restart();

    protected override void OnDestroy()
    {
        if (isPausePlayer)
        {
            Events.Off(EventNameList.e_PausePlayer, e_PausePlayer);
        }
    }
}
