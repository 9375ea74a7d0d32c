using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brimbolt.Desktop;

/// <summary>Takes events, steps the game and shows it, until the player leaves.</summary>
internal sealed class GameLoop(GameWindow window, HostedGame game, Speaker speaker, SqliteStore store, Termination termination)
{
    /// <summary>What the log says once the first playable frame has been shown.</summary>
    public const string ReadyLine = "Ready to play.";

    /// <summary>How long loading may go on between two frames of its progress figure.</summary>
    private static readonly TimeSpan LoadingSlice = TimeSpan.FromMilliseconds(50);

    private const string IconSprite = "role_icon_1";
    private const int IdleMilliseconds = 200;

    private readonly Controls controls = new(game);
    private readonly StepPacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Task<SKBitmap>? icon = Task.Run(() => ((Sprite)GameSetup.Art.Load(IconSprite, typeof(Sprite))!).ToBitmap());
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool isReady;
    private bool closing;

    /// <summary>
    /// From now on garbage is collected in small helpings. The whole heap is only gone through when the game asks for it, as
    /// it does at the end of a run, or when memory is short.
    /// </summary>
    public static void ShortenCollections() => GCSettings.LatencyMode = GCLatencyMode.LowLatency;

    public void Run()
    {
        while (!closing && !termination.IsAsked && !game.Runtime.QuitRequested)
        {
            TakeEvents();
            if (game.IsInBackground)
            {
                Idle();
            }
            else
            {
                PlayFrame();
            }
        }
    }

    private void PlayFrame()
    {
        var (now, refreshRate) = (clock.Elapsed, window.RefreshRate);
        for (var steps = pacer.Advance(now - lastFrame, refreshRate); steps > 0 && !game.Runtime.QuitRequested && !termination.IsAsked; steps--)
        {
            game.Step();
        }

        lastFrame = now;
        while (game.IsLoading && clock.Elapsed - now < LoadingSlice && !termination.IsAsked)
        {
            game.Step();
            lastFrame = clock.Elapsed;
        }

        window.TakesText = game.IsTyping;
        SetIconOnceDrawn();
        window.Show(game, pacer.Blend);
        if (game.HasStarted && !isReady)
        {
            isReady = true;

            // Making the sounds leaves much garbage, which should be gone first.
            speaker.PrepareSounds().ContinueWith(_ => ShortenCollections());
            Log.Info(ReadyLine);

            // Not before: it would hold up the first frame longer than it spares it.
            window.Rehearse();
        }

        LimitFrameRate(refreshRate);
    }

    /// <summary>Where the display paces the frames this only guards against a driver that says so and doesn't.</summary>
    private void LimitFrameRate(float refreshRate)
    {
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds((window.WaitsForDisplay ? 0.9 : 1) / refreshRate);
        if (nextFrame > now)
        {
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        }
        else
        {
            nextFrame = now;
        }
    }

    private void SetIconOnceDrawn()
    {
        if (icon is { IsCompletedSuccessfully: true })
        {
            using var picture = icon.Result;
            window.SetIcon(picture);
            icon = null;
        }
    }

    private unsafe void Idle()
    {
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        lastFrame = clock.Elapsed;
    }

    private unsafe void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Take(happened);
        }
    }

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                when !game.IsInBackground:
                SetInBackground(true);
                store.KeepCopy();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                when game.IsInBackground && window.IsInFront:
                SetInBackground(false);
                controls.NoteReturn(happened.common.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when game.IsInBackground:
                window.Show(game, pacer.Blend);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                window.ToggleFullScreen();
                break;
            case var _ when !game.IsInBackground:
                controls.Take(happened, window.Points);
                break;
        }
    }

    private void SetInBackground(bool away)
    {
        Log.Info(away ? "To the background." : "Back in front.");
        game.SetInBackground(away);
        speaker.SetPaused(away);
    }
}
