using System.Runtime.InteropServices;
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
            copy.FreeTheRest();
            copies.Remove(texture);
        }
    }

    public void Clear()
    {
        foreach (var copy in copies.Values)
        {
            SDL_DestroyTexture(copy.Handle);
            copy.FreeTheRest();
        }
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

    /// <summary>Copies the rows that the last frame's pictures left out, before the next is drawn.</summary>
    public void CopyTheRest()
    {
        foreach (var (texture, copy) in copies)
            copy.CopyTheRest(texture);
    }

    /// <param name="handle">Null when the device has refused the texture.</param>
    public sealed class Copy(SDL_Texture* handle)
    {
        /// <summary>
        /// A picture of more bytes than this that a frame draws only a small part of, as the loading panel does the
        /// interface's atlas, has only those rows copied at first, and the rest before the next frame.
        /// </summary>
        private const int LargeBytes = 4 << 20;

        private (int Top, int Bottom)? needed;
        private (int Top, int Bottom) copied;

        // Outside the managed heap, which would hold on to its pages until a full collection long after.
        private byte* rest;

        public SDL_Texture* Handle => handle;

        /// <summary>The version of the texture that it shows.</summary>
        public int? Version { get; set; }

        public long LastUse { get; set; }

        public bool IsBehind(Texture texture) => handle is not null && Version != texture.Version;

        /// <summary>Says that this frame draws from these rows, of those that are behind.</summary>
        public void Need(int top, int bottom) =>
            needed = needed is var (from, to) ? (Math.Min(from, top), Math.Max(to, bottom)) : (top, bottom);

        public void Upload(Texture texture)
        {
            var (width, height) = (texture.Width, texture.Height);
            var (top, bottom) = needed is var (from, to) ? (Math.Max(from, 0), Math.Min(to, height)) : (0, height);
            if (4L * width * height <= LargeBytes || 2 * (bottom - top) > height)
                (top, bottom) = (0, height);
            needed = null;
            FreeTheRest();
            texture.ReadPixels(pixels =>
            {
                CopyRows(pixels, width, top, bottom);
                if (bottom - top == height)
                    return;
                rest = (byte*)NativeMemory.Alloc((nuint)pixels.Length);
                pixels.CopyTo(new Span<byte>(rest, pixels.Length));
                copied = (top, bottom);
            });
        }

        public void CopyTheRest(Texture texture)
        {
            if (rest is null)
                return;
            var pixels = new ReadOnlySpan<byte>(rest, texture.Width * texture.Height * 4);
            CopyRows(pixels, texture.Width, 0, copied.Top);
            CopyRows(pixels, texture.Width, copied.Bottom, texture.Height);
            FreeTheRest();
        }

        /// <summary>Gives back what <see cref="CopyTheRest"/> would have copied, when the copy itself goes.</summary>
        public void FreeTheRest()
        {
            NativeMemory.Free(rest);
            rest = null;
        }

        private void CopyRows(ReadOnlySpan<byte> pixels, int width, int top, int bottom)
        {
            if (bottom <= top)
                return;
            var rows = new SDL_Rect
            {
                x = 0,
                y = top,
                w = width,
                h = bottom - top,
            };
            fixed (byte* first = pixels[(top * width * 4)..])
                SDL_UpdateTexture(handle, &rows, (nint)first, width * 4);
        }
    }
}
