namespace Quellmark.BareWindow;

/// <summary>
/// The least that a game's picture can be: a number of quads of one size from one texture, all blended normally, so
/// that they make one batch. The benchmark holds the game's drawing and start against this.
/// </summary>
public sealed class BareScene(int quads, float side)
{
    private const int TextureSide = 64;

    // A fixed sequence of places, so that every run draws the same picture.
    private const uint Multiplier = 1664525;
    private const uint Increment = 1013904223;

    private readonly Texture texture = new Disc();

    public int QuadCount => quads;

    public float Side => side;

    /// <summary>Lays the quads out over a picture of that many pixels, scattered as sprites are.</summary>
    public void Paint(DrawList list, Vector2 pixels)
    {
        list.Begin(pixels);
        var room = Vector2.Max(pixels - new Vector2(side), Vector2.One);
        var state = 1u;
        for (var quad = 0; quad < quads; quad++)
        {
            var corner = new Vector2(Next(ref state) * room.X, Next(ref state) * room.Y);
            list.Add(
                texture,
                Blend.Normal,
                Matrix4x4.Identity,
                new Rect(corner, corner + new Vector2(side)),
                new Vector4(0, 0, 1, 1),
                Color.White,
                Color.White
            );
        }
    }

    private static float Next(ref uint state)
    {
        state = state * Multiplier + Increment;
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>A soft white disc, with the alpha multiplied in as textures have it.</summary>
    private sealed class Disc() : Texture("bare", TextureSide, TextureSide)
    {
        public override void ReadPixels(Action<ReadOnlySpan<byte>> take)
        {
            var pixels = new byte[TextureSide * TextureSide * 4];
            const float Middle = TextureSide / 2f;
            for (var y = 0; y < TextureSide; y++)
            for (var x = 0; x < TextureSide; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Middle)) / Middle;
                var alpha = (byte)(255 * Math.Clamp(1.5f - distance, 0, 1));
                pixels.AsSpan((y * TextureSide + x) * 4, 4).Fill(alpha);
            }
            take(pixels);
        }
    }
}
