using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>Events, step, paint, sleep: until the player closes the window or the game quits.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Stage stage)
{
    // Out of sight the game still steps now and then, so that its reminders come due.
    private const int HiddenFrameMilliseconds = 500;

    // A game left alone whose picture stands still steps this seldom, until the first input wakes it.
    private const int RestingFrameMilliseconds = 100;

    private long nextFrame;
    private volatile bool isTerminated;
    private bool isClosed;
    private bool isMinimised;
    private bool isCovered;
    private bool isUnfocused;
    private bool mustRepaint = true;
    private bool isStill;

    private bool IsHidden => isMinimised || isCovered;

    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var input = new WindowInput(window.Handle, stage.Input);
        stage.Input.Clipboard = new SystemClipboard();

        FitStage();
        stage.Step(0);
        if (stage.HasQuit)
            return;

        window.Show(Assets.Locate("Sprites/img_app_icon.png"));
        Paint();
        Log.Info($"The window is open at {stage.PixelSize.X}x{stage.PixelSize.Y}, drawn by {window.Painter.Name}.");

        using var audio = new AudioDevice(stage.Mixer);
        var lastFrame = nextFrame = Stopwatch.GetTimestamp();
        while (!isClosed && !stage.HasQuit)
        {
            Sleep();
            ReadEvents(input);

            var now = Stopwatch.GetTimestamp();
            stage.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            Paint();
            input.FollowGame();
            audio.SetRunning(!IsHidden);
            GameWindow.KeepScreenAwake(stage.KeepScreenAwake && !stage.IsPaused);
        }

        // After a failure the saves may be half loaded, and a pause would copy them over their backup.
        if (stage.Failure is null)
            stage.SetPaused(true);
    }

    private void ReadEvents(WindowInput input)
    {
        isClosed |= isTerminated;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            input.Handle(next);
            Handle(next.Type);
        }
    }

    private void Handle(SDL_EventType change)
    {
        switch (change)
        {
            case SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitStage();
                break;
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_EXPOSED:
                isCovered = change == SDL_EVENT_WINDOW_OCCLUDED;
                mustRepaint = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = isCovered = change == SDL_EVENT_WINDOW_MINIMIZED;
                mustRepaint = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                isUnfocused = change == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
        }

        stage.SetPaused(isMinimised || isUnfocused);
    }

    private void FitStage()
    {
        var pixels = window.PixelSize;
        stage.Resize(pixels.Width, pixels.Height);
        mustRepaint = true;
    }

    private void Paint()
    {
        if (IsHidden)
            return;
        isStill = !window.Painter.Paint(stage, fromScratch: mustRepaint);
        mustRepaint = false;
    }

    private void Sleep()
    {
        if (IsHidden || (isStill && stage.IsResting))
        {
            SDL_WaitEventTimeout(null, IsHidden ? HiddenFrameMilliseconds : RestingFrameMilliseconds);
            return;
        }

        // Frames are due on a fixed beat, so oversleeping does not add up; a late frame starts a new beat.
        var now = Stopwatch.GetTimestamp();
        nextFrame = Math.Max(now, nextFrame + Stopwatch.Frequency / stage.TargetFrameRate);
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrame).TotalNanoseconds);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal is left to end a game that no longer answers.
        signal.Cancel = !isTerminated;
        isTerminated = true;
    }
}
