using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Windowing;

/// <summary>Hands the window's input to the stage, runs the ticks that are due and shows the result.</summary>
internal sealed unsafe class GameLoop(Window window, Stage stage, SdlDevice device)
{
    private readonly HashSet<PointerButton> held = [];

    public void Run()
    {
        var lastAdvance = Stopwatch.GetTimestamp();
        Draw();
        while (!device.HasQuit)
        {
            SDL_Event input;
            while (SDL_PollEvent(&input))
                Handle(input);

            if (window.IsMinimised && !device.HasQuit)
            {
                SDL_WaitEvent(null);
                lastAdvance = Stopwatch.GetTimestamp();
                continue;
            }

            // Drawing only after a tick paces the loop even where the display does not.
            var now = Stopwatch.GetTimestamp();
            if (stage.Advance(Stopwatch.GetElapsedTime(lastAdvance, now).TotalSeconds))
                Draw();
            else
                SDL_Delay(1);
            lastAdvance = now;
        }
    }

    private void Draw()
    {
        window.Screen.BeginFrame();
        stage.Draw(window.Screen);
        window.Screen.EndFrame();
    }

    // SDL reports the first finger on a touch screen as the mouse with its left button.
    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToUnits(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Handle(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Scroll(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.Screen.ForgetTextures();
                break;
        }
    }

    private void Handle(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        stage.Pointer.Move(window.ToUnits(click.x, click.y));
        if (click.down && held.Add(button))
            stage.Pointer.Press(button);
        else if (!click.down && held.Remove(button))
            stage.Pointer.Release(button);
    }

    // The real release will go to another window, and a drag must not stay stuck to the pointer.
    private void ReleaseAll()
    {
        foreach (var button in held)
            stage.Pointer.Release(button);
        held.Clear();
    }
}
