using SDL;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>The device's copies of the engine's textures, each kept until it has been out of use for a while.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* device)
{
    // Five seconds: what the scene draws keeps its copy, and a panel's atlas goes soon after the panel.
    private const int IdleFrames = 150;

    // Render targets are made for one panel, and drawn again from their lists should they be needed after all.
    private const int IdleTargetFrames = 30;

    private readonly Dictionary<Texture, Copy> copies = [];
    private long frame;

    /// <summary>What the copies take on the device, at four bytes a pixel.</summary>
    public long Bytes => copies.Keys.Sum(texture => 4L * texture.Width * texture.Height);

    public Copy CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copy = copies[texture] = new Copy(Create(texture));
        copy.LastUse = frame;
        return copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastUse <= (texture is RenderTarget ? IdleTargetFrames : IdleFrames))
                continue;
            SDL_DestroyTexture(copy.Handle);
            copies.Remove(texture);
        }
    }

    public void Clear()
    {
        foreach (var copy in copies.Values)
            SDL_DestroyTexture(copy.Handle);
        copies.Clear();
    }

    private SDL_Texture* Create(Texture texture)
    {
        var access =
            texture is RenderTarget
                ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
                : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var handle = SDL_CreateTexture(device, SDL_PIXELFORMAT_RGBA32, access, texture.Width, texture.Height);
        if (handle is null)
            Log.Error($"The texture {texture.Name} cannot be shown: {SDL_GetError()}");
        else
            SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return handle;
    }

    /// <param name="handle">Null when the device has refused the texture.</param>
    public sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle => handle;

        /// <summary>The version of the texture that it shows.</summary>
        public int? Version { get; set; }

        public long LastUse { get; set; }

        public bool IsBehind(Texture texture) => handle is not null && Version != texture.Version;

        public void Upload(Texture texture) =>
            texture.ReadPixels(pixels =>
            {
                fixed (byte* first = pixels)
                    SDL_UpdateTexture(handle, null, (nint)first, texture.Width * 4);
            });
    }
}
