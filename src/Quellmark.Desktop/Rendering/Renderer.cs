using SDL;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>Draws the engine's draw lists, one call for each batch.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* device;
    private readonly TextureCache textures;
    private int[] indices = [];

    /// <summary>Takes the device over.</summary>
    public Renderer(SDL_Renderer* device)
    {
        this.device = device;
        textures = new TextureCache(device);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(device, Clamp, Clamp);
    }

    /// <summary>The window library's name for the way it draws, such as "opengl" or "software".</summary>
    public string Name => SDL_GetRendererName(device) ?? "";

    /// <summary>Without a graphics driver, triangles take the nearest pixel of a texture rather than a blend.</summary>
    public bool FiltersSmoothly => Name != "software";

    /// <summary>What the device holds of the textures, at four bytes a pixel.</summary>
    public long TextureBytes => textures.Bytes;

    public Vector2 OutputSize
    {
        get
        {
            int width,
                height;
            SDL_GetRenderOutputSize(device, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Shows the picture in the window with its upper left at the corner, on black.</summary>
    public void Present(DrawList picture, Vector2 corner)
    {
        Draw(picture, target: null, corner, Color.Black);
        SDL_RenderPresent(device);
        textures.EndFrame();
    }

    /// <summary>Draws the picture on black and answers its rows from the top, as red, green, blue and alpha bytes.</summary>
    public byte[] Capture(DrawList picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        var target = SDL_CreateTexture(
            device,
            SDL_PIXELFORMAT_RGBA32,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            width,
            height
        );
        Draw(picture, target, Vector2.Zero, Color.Black);
        var surface = SDL_RenderReadPixels(device, null);
        SDL_DestroyTexture(target);
        textures.EndFrame();
        if (surface is null)
            throw new HostException($"The picture could not be read back ({SDL_GetError()}).");

        var pixels = new byte[width * height * 4];
        fixed (byte* first = pixels)
            SDL_ConvertPixels(
                width,
                height,
                surface->format,
                surface->pixels,
                surface->pitch,
                SDL_PIXELFORMAT_RGBA32,
                (nint)first,
                width * 4
            );
        SDL_DestroySurface(surface);
        return pixels;
    }

    /// <summary>For when the device has lost them; each is made again as it is needed.</summary>
    public void ForgetTextures() => textures.Clear();

    public void Dispose()
    {
        textures.Clear();
        SDL_DestroyRenderer(device);
    }

    private static SDL_Rect WholePixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new SDL_Rect
        {
            x = (int)min.X,
            y = (int)min.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
    }

    private void Draw(DrawList picture, SDL_Texture* target, Vector2 corner, Color ground)
    {
        // Pictures that are new in the same frame are decoded side by side.
        foreach (var batch in picture.Batches)
        {
            if (textures.CopyOf(batch.Texture).IsBehind(batch.Texture))
                batch.Texture.Prepare();
        }

        // Bringing a render target up to date changes the device's target, so that comes first.
        foreach (var batch in picture.Batches)
            Refresh(batch.Texture);

        var viewport = WholePixels(new Rect(corner, corner + picture.Size));
        SDL_SetRenderTarget(device, target);
        SDL_SetRenderViewport(device, &viewport);
        SDL_SetRenderDrawColorFloat(device, ground.R, ground.G, ground.B, ground.A);
        SDL_RenderClear(device);
        foreach (var batch in picture.Batches)
            Draw(batch, picture.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
    }

    private void Draw(in DrawList.Batch batch, ReadOnlySpan<DrawList.Vertex> corners)
    {
        var texture = textures.CopyOf(batch.Texture).Handle;
        if (texture is null)
            return;

        var clip = WholePixels(batch.Clip);
        SDL_SetRenderClipRect(device, &clip);
        SDL_SetTextureBlendMode(
            texture,
            batch.Blend == Blend.Additive
                ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED
                : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED
        );
        fixed (DrawList.Vertex* vertices = corners)
        fixed (int* order = IndicesFor(batch.QuadCount))
            SDL_RenderGeometry(device, texture, (SDL_Vertex*)vertices, corners.Length, order, batch.QuadCount * 6);
    }

    private void Refresh(Texture texture)
    {
        var copy = textures.CopyOf(texture);
        if (!copy.IsBehind(texture))
            return;

        copy.Version = texture.Version;
        if (texture is RenderTarget target)
            Draw(target.Content, copy.Handle, Vector2.Zero, Color.Clear);
        else
            copy.Upload(texture);
    }

    private int[] IndicesFor(int quads)
    {
        if (indices.Length >= quads * 6)
            return indices;

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        indices = new int[BitOperations.RoundUpToPowerOf2((uint)quads) * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        return indices;
    }
}
