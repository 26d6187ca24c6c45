using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>Takes pictures of the stage through the window's renderer, without needing a display.</summary>
public sealed unsafe class Photographer : IDisposable
{
    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly DrawList picture = new();

    /// <exception cref="HostException">Not even drawing in software works.</exception>
    public Photographer()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_Window* hidden;
        SDL_Renderer* device;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !SDL_CreateWindowAndRenderer("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN, &hidden, &device)
        )
            throw new HostException($"There is nothing to draw with ({SDL_GetError()}).");
        window = hidden;
        renderer = new Renderer(device);
    }

    /// <summary>The whole screen, at one pixel a unit.</summary>
    public SKBitmap Take()
    {
        // Drawing at twice the size and halving it stands in for the filtering that the device lacks.
        var fineness = renderer.FiltersSmoothly ? 1 : 2;
        App.Paint(picture, Display.Size * fineness);
        var format = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var drawn = SKImage.FromPixelCopy(
            format.WithSize(format.Width * fineness, format.Height * fineness),
            renderer.Capture(picture)
        );
        var photo = new SKBitmap(format);
        using var pixels = photo.PeekPixels();
        drawn.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return photo;
    }

    public void SavePng(string file)
    {
        using var photo = Take();
        using var png = photo.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
