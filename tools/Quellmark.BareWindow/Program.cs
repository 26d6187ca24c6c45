using System.Globalization;
using Quellmark.BareWindow;
using Quellmark.Desktop;
using SDL;
using static SDL.SDL3;

// Usage: Quellmark.BareWindow QUADS SIDE. Opens a window as the game does and draws that many quads through the game's
// renderer, 30 times a second. It says "first frame" on standard output once the first is shown, and closes when its
// standard input ends or its window is closed.
const int Width = 1280;
const int Height = 720;
const int FrameRate = 30;

if (args is not [var countText, var sideText])
{
    Console.Error.WriteLine("Usage: Quellmark.BareWindow QUADS SIDE");
    return 2;
}
var scene = new BareScene(
    int.Parse(countText, CultureInfo.InvariantCulture),
    float.Parse(sideText, CultureInfo.InvariantCulture)
);

var ended = false;
new Thread(() =>
{
    while (Console.In.Read() >= 0) { }
    ended = true;
})
{
    IsBackground = true,
}.Start();

unsafe
{
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    SDL_Window* window;
    SDL_Renderer* device;
    if (
        !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
        || !SDL_CreateWindowAndRenderer("Quellmark.BareWindow", Width, Height, Flags, &window, &device)
    )
    {
        Console.Error.WriteLine($"No window: {SDL_GetError()}");
        return 1;
    }

    using var renderer = new Renderer(device);
    var picture = new DrawList();
    var pacer = new FramePacer();
    for (var frame = 0; !ended; frame++)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            ended |= happening.Type == SDL_EventType.SDL_EVENT_QUIT;
        scene.Paint(picture, renderer.OutputSize);
        renderer.Present(picture, Vector2.Zero);
        if (frame == 0)
            Console.WriteLine("first frame");
        pacer.AwaitFrame(FrameRate);
    }
    SDL_DestroyWindow(window);
    SDL_Quit();
}
return 0;
