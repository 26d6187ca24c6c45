/*
 * Opens the SDL window and its renderer, and shows in them what the engine paints. The constructor
 * sets its hints before SDL_Init and hands the device to Renderer, which then owns it. Show,
 * called for each frame, first brings the screen saver and the text input in line with the game by
 * comparing its wishes with those last passed on. It then paints into one reused draw list and
 * presents that at the letterbox's corner. Dispose releases the renderer before the window, and
 * SDL last.
 */
using SDL;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>The game's window, which shows the logical screen letterboxed at its own pixel size.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Quellmark";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private readonly SDL_Window* handle;
    private readonly DrawList picture = new();
    /// <summary>
    /// SDL keeps the screen saver off from the start, so true matches that, and Show makes no call
    /// until the game wants otherwise.
    /// </summary>
    private bool keepsScreenAwake = true;
    private Vector2? caret;

    /// <exception cref="HostException">There is no display.</exception>
    public Window()
    {
        SDL_SetAppMetadata(Title, App.Version, "quellmark");
        // DesktopHost registers its own handlers for the signals, so SDL must not install others.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that gives the window focus also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !SDL_CreateWindowAndRenderer(Title, FirstWidth, FirstHeight, Flags, &window, &renderer)
        )
            throw new HostException($"Quellmark needs a display and could not open its window ({SDL_GetError()}).");

        // The Xlib handlers matter only to this driver, and which driver is in use is known only
        // after SDL_Init.
        if (SDL_GetCurrentVideoDriver() == "x11")
            LinuxLibraries.SaveWhenDisplayGoes();
        handle = window;
        Renderer = new Renderer(renderer);
        SDL_SetWindowMinimumSize(handle, FirstWidth / 4, FirstHeight / 4);
    }

    public Renderer Renderer { get; }

    /// <summary>In the units that the pointer's positions come in, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Draws the stage as it stands, and follows what the game wants of the window.</summary>
    public void Show()
    {
        if (keepsScreenAwake != App.KeepsScreenAwake)
            _ = (keepsScreenAwake = App.KeepsScreenAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        // Stands before the check for a minimized window, so that text input still stops when a
        // field loses its focus meanwhile.
        FollowCaret();
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        var box = Display.Letterbox(Renderer.OutputSize);
        App.Paint(picture, box.Size);
        Renderer.Present(picture, box.Min);
    }

    public void ShowIcon()
    {
        if (Assets.Load(FilePath.GetBuiltInPath("window_iconpkg")) is not Texture icon)
            return;

        icon.ReadPixels(pixels =>
        {
            fixed (byte* first = pixels)
            {
                // The surface points at the pinned pixels rather than copying them, so it has to
                // be destroyed before the fixed block ends.
                var surface = SDL_CreateSurfaceFrom(
                    icon.Width,
                    icon.Height,
                    SDL_PIXELFORMAT_RGBA32,
                    (nint)first,
                    icon.Width * 4
                );
                SDL_SetWindowIcon(handle, surface);
                SDL_DestroySurface(surface);
            }
        });
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Has the input method on while a field takes text, with its candidates under the caret.</summary>
    private void FollowCaret()
    {
        const int LineHeight = 32;
        if (caret == TextField.Focused?.CaretOnScreen)
            return;

        caret = TextField.Focused?.CaretOnScreen;
        if (caret is not { } screen)
        {
            SDL_StopTextInput(handle);
            return;
        }

        var point = Display.ToWindow(screen, Size);
        // The area is centred on the caret's height: for a caret at y 300 it runs from 284 to 316.
        var line = new SDL_Rect
        {
            x = (int)point.X,
            y = (int)point.Y - LineHeight / 2,
            w = 1,
            h = LineHeight,
        };
        SDL_SetTextInputArea(handle, &line, cursor: 0);
        if (!SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
    }
}
