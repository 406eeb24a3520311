using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Burraco.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>The window's loop: sleeps until a frame is due, passes input on, steps the game, and paints only what changed.</summary>
internal sealed unsafe class WindowHost(GameWindow window, GameLoop game, SdlShell shell) : IDisposable
{
    private const string IconPicture = "AppIcon";

    /// <summary>How often a still loop looks whether the icon can be made yet.</summary>
    private const int IconPollMilliseconds = 50;

    /// <summary>What SDL takes for a wait with no end.</summary>
    private const int WaitForEvents = -1;

    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly SoundDevice sound = new(game.Audio);
    private readonly DisplaySleep? sleep = DisplaySleep.For(window.Handle);
    private SKSizeI size;
    private bool sizeIsKnown;
    private bool isShown;
    private bool hasIcon;
    private bool needsWholePaint;
    private bool isClosing;
    private bool isInFrame;
    private bool isBehindInput;
    private bool hasRested;

    /// <summary>
    /// Rounded down at the display's pace, where a frame that starts early waits for the display and one that starts late misses it;
    /// rounded up for a longer sleep, which the game asked for until a moment that an early frame would find not yet come. Until
    /// the icon is made, the loop also wakes to look whether it can be.
    /// </summary>
    private int MillisecondsToWait
    {
        get
        {
            if (isBehindInput)
            {
                return 0;
            }

            var rest = Math.Min(game.SecondsToNextStep, Math.Min(shell.SecondsToNextPoll, sound.SecondsToNextCheck));
            var milliseconds = pacer.UntilNextFrame(rest) is not { } wait ? WaitForEvents
                : wait <= FramePacer.LivelyInterval ? (int)wait.TotalMilliseconds
                : (int)Math.Min(int.MaxValue, Math.Ceiling(wait.TotalMilliseconds));
            return hasIcon ? milliseconds
                : milliseconds == WaitForEvents ? IconPollMilliseconds : Math.Min(milliseconds, IconPollMilliseconds);
        }
    }

    public void Run()
    {
        var self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&WatchLiveResize, GCHandle.ToIntPtr(self));
        try
        {
            while (!isClosing && !game.QuitRequested)
            {
                RunFrame();
                AwaitNextFrame();
            }
        }
        finally
        {
            SDL_RemoveEventWatch(&WatchLiveResize, GCHandle.ToIntPtr(self));
            self.Free();
        }
    }

    public void Dispose()
    {
        sleep?.Dispose();
        sound.Dispose();
    }

    /// <summary>Windows and macOS hold up the loop while the window is dragged or resized, and ask for frames this way instead.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool WatchLiveResize(nint context, SDL_Event* received)
    {
        var isLiveResize = received->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && received->window.data1 == 1;
        if (isLiveResize && GCHandle.FromIntPtr(context).Target is WindowHost { isInFrame: false } host)
        {
            (host.needsWholePaint, host.sizeIsKnown) = (true, false);
            host.RunFrame();
        }

        return true;
    }

    private void RunFrame()
    {
        isInFrame = true;
        var (seconds, stalled) = pacer.BeginFrame();
        if (stalled)
        {
            game.Pause(true);
            game.Pause(false);
        }

        FollowWindowSize();
        shell.Poll();
        game.Step(seconds);
        isBehindInput = game.HasQueuedInput;
        window.AcceptsText = game.WantsTextInput;
        if ((game.NeedsPaint || needsWholePaint) && !window.IsCovered)
        {
            Paint();
        }

        sound.Update();
        ShowIconOnceWarm();
        isInFrame = false;
    }

    /// <summary>The size is asked for only after the window said that it changed: the question costs a round trip to the display.</summary>
    private void FollowWindowSize()
    {
        if (sizeIsKnown)
        {
            return;
        }

        sizeIsKnown = true;
        if (window.PixelSize is { Width: > 0, Height: > 0 } current && current != size)
        {
            size = current;
            game.Resize(size.Width, size.Height);
            needsWholePaint = true;
        }
    }

    private void Paint()
    {
        if (window.Renderer.BeginFrame(size) is not { } canvas)
        {
            return;
        }

        var changed = game.Paint(canvas, window.Renderer.KeepsPixels && !needsWholePaint);
        if (isShown)
        {
            window.Renderer.Present(changed);
        }
        else
        {
            Reveal(changed);
        }

        // A change on screen asks for no more frames of its own: what moves on has said so through the game's next step.
        needsWholePaint = false;
    }

    private void Reveal(SKRectI firstFrame)
    {
        isShown = true;
        window.Show();
        window.Renderer.Present(firstFrame);
    }

    /// <summary>The icon is a vector picture: it waits until the window shows and the SVG reader has warmed up on its own thread,
    /// which would otherwise hold up the frames after the first for a twentieth of a second.</summary>
    private void ShowIconOnceWarm()
    {
        if (isShown && !hasIcon && Pictures.IsWarm)
        {
            hasIcon = true;
            window.SetIcon(Pictures.EncodePng(Pictures.Get(IconPicture)));
        }
    }

    private void AwaitNextFrame()
    {
        SDL_Event received;
        while (!isClosing)
        {
            var milliseconds = MillisecondsToWait;
            if (milliseconds == WaitForEvents)
            {
                GiveBackTheStartsMemory();
            }

            if (milliseconds == WaitForEvents && sleep is not null)
            {
                // What the display sent may be nothing that SDL passes on, so the sleep begins again until an event comes.
                if (SDL_PollEvent(&received))
                {
                    Handle(received);
                }
                else
                {
                    sleep.Sleep();
                }
            }
            else if (SDL_WaitEventTimeout(&received, milliseconds))
            {
                Handle(received);
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>
    /// The start leaves behind what it read and decoded to make the first screens, and the collector keeps the memory that held
    /// it for allocations to come. The first time that nothing moves, which a player does not see, it is collected and given back.
    /// </summary>
    private void GiveBackTheStartsMemory()
    {
        if (!hasRested)
        {
            hasRested = true;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = true;
                break;
            // A window manager may put the window on screen only after its first frame was shown, and then shows it empty.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when isShown && !needsWholePaint && window.Renderer.PresentAgain(size):
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                needsWholePaint = true;
                pacer.NoteActivity();
                break;

            // As the window first appears, SDL tells of a change to the size that it already had.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when new SKSizeI(received.window.data1, received.window.data2) == size:
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                (needsWholePaint, sizeIsKnown) = (true, false);
                pacer.NoteActivity();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.RememberSize();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when received.key.key == SDL_Keycode.SDLK_F11 && !received.key.repeat:
                window.ToggleFullScreen();
                break;
            default:
                Forward(received);
                break;
        }
    }

    private void Forward(in SDL_Event received)
    {
        if (InputTranslator.Translate(received, window.PixelDensity) is { } input)
        {
            game.Post(input);
            pacer.NoteActivity();
        }
    }
}
