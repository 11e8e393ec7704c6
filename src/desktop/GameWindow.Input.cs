/*
 * Carries SDL's events to the stage and the stage's wishes back to the window. DesktopGame.Frame
 * calls PumpEvents before it steps the stage, so input counts in the same frame, and Follow after
 * the steps, so the cursor and screen saver match the new state. While minimised, Frame stops
 * after PumpEvents, which must go on running to notice the window's return.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowick.Desktop;

public sealed unsafe partial class GameWindow
{
    private SDL_Cursor* _hand;
    private bool _showsHand;
    /// <summary>
    /// Null until the first Follow, so that call always tells SDL which state is wanted.
    /// </summary>
    private bool? _screenMaySleep;

    public bool CloseRequested { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>Hands the stage whatever the player has done since the last call.</summary>
    public void PumpEvents(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    stage.Pointer.Move(ToStage(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    // Moves first, so that the press or release lands where the button event
                    // happened, even if no motion event came before it.
                    stage.Pointer.Move(ToStage(next.button.x, next.button.y));
                    if (next.button.down) stage.Pointer.Press();
                    else stage.Pointer.Release();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Folds both wheel axes into one number: scrolling right by 1 gives -1, the
                    // same as scrolling down by 1.
                    stage.Pointer.Wheel(next.wheel.y - next.wheel.x);
                    break;
                // Key repeats are ignored, so holding Escape goes back only once.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                    stage.Pointer.Back();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    _exposed = true;
                    break;
                // The guards on Minimised pair each GoToBackground with one ReturnToForeground. A
                // window restored from full size was never minimised, so that event is passed
                // over.
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !Minimised:
                    Minimised = true;
                    stage.GoToBackground();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when Minimised:
                    Minimised = false;
                    stage.ReturnToForeground();
                    break;
            }
        }
    }

    /// <summary>Shows a hand over what can be clicked, and keeps the screen awake while the game asks for it.</summary>
    public void Follow(Stage stage)
    {
        // The steps may have moved things under a pointer that stayed still, so the hover is
        // worked out anew before it is read.
        stage.Pointer.RefreshHover();
        var hand = stage.Pointer.Hovered is { Interactable: true, Responds: true };
        if (hand != _showsHand)
        {
            // The hand is created when first needed and then kept for later changes.
            if (_hand is null) _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetCursor((_showsHand = hand) ? _hand : SDL_GetDefaultCursor());
        }

        if (_screenMaySleep == stage.ScreenMaySleep) return;
        _screenMaySleep = stage.ScreenMaySleep;
        _ = stage.ScreenMaySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    private Vector2 ToStage(float x, float y)
    {
        // SDL gives mouse positions in window units, while the viewport is asked in pixels: at a
        // density of 2, x = 400 becomes 800.
        var density = SDL_GetWindowPixelDensity(_window);
        return Viewport.ToStage(x * density, y * density);
    }
}
