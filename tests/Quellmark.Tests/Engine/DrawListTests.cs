/*
 * Checks how a draw list gathers quads into batches without changing the picture. Random quads are
 * painted into a list, and the order they end up in is read back from their vertices, because
 * Paint hides the index of a quad in its texture coordinates. That order is then held against the
 * batches and against the overlaps of the quads. A second test counts the batches for a fixed
 * column of buttons.
 */
using CsCheck;

namespace Quellmark.Tests.EngineTests;

public sealed class DrawListTests
{
    private static readonly Texture[] Textures = [new Plain("frame"), new Plain("icon"), new Plain("text")];
    /// <summary>
    /// The clips differ by one unit, enough to keep batches apart, yet neither cuts a quad, since
    /// those reach 120 at most.
    /// </summary>
    private static readonly Rect[] Clips = [new(Vector2.Zero, new(200)), new(Vector2.Zero, new(201))];

    [Fact]
    public void QuadsChangeOrderOnlyWhereTheyShareNoPixelAndEachBatchHoldsOnlyItsOwn()
    {
        var quad =
            from x in Gen.Int[0, 90]
            from y in Gen.Int[0, 90]
            from width in Gen.Int[1, 30]
            from height in Gen.Int[1, 30]
            from texture in Gen.Int[0, Textures.Length - 1]
            from blend in Gen.Enum<Blend>()
            from clip in Gen.Int[0, Clips.Length - 1]
            select new Quad(new Rect(new(x, y), new(x + width, y + height)), texture, blend, clip);

        quad.Array[1, 80]
            .Sample(quads =>
            {
                var list = Paint(quads);
                // A quad has four vertices in a row, so the first corner of each four tells which
                // quad was drawn there.
                var order = list.Vertices.ToArray().Chunk(4).Select(corners => (int)corners[0].Uv.X).ToArray();

                Assert.Equal(Enumerable.Range(0, quads.Length), order.Order());
                foreach (var batch in list.Batches)
                {
                    Assert.All(
                        order.AsSpan(batch.FirstQuad, batch.QuadCount).ToArray(),
                        index => Assert.Equal(Key(quads[index]), (batch.Texture, batch.Blend, batch.Clip))
                    );
                }
                // Turns the order round: order gives the quad at a place, place gives the place of
                // a quad.
                var place = new int[quads.Length];
                for (var at = 0; at < order.Length; at++)
                    place[order[at]] = at;
                for (var earlier = 0; earlier < quads.Length; earlier++)
                for (var later = earlier + 1; later < quads.Length; later++)
                {
                    if (Touch(quads[earlier].Area, quads[later].Area))
                        Assert.True(place[earlier] < place[later], $"quad {later} passed quad {earlier}");
                }
                // Neighbours with the same key must at least share a batch, so quads keyed A, A, B
                // may take two batches but not three.
                Assert.InRange(list.Batches.Length, 1, quads.Length - AdjacentAlike(quads));
            });
    }

    /// <summary>
    /// Buttons are 30 high. At a spacing of 40 the rows stay apart and 12 rows merge into one batch
    /// per texture; at 0 the 36 quads lie on one another with textures alternating, so none can
    /// merge.
    /// </summary>
    [Theory]
    [InlineData(40, 3)]
    [InlineData(0, 36)]
    public void AColumnOfButtonsTakesABatchForEachTextureUnlessTheButtonsOverlap(int spacing, int batches)
    {
        var buttons = Enumerable
            .Range(0, 12)
            .SelectMany(row =>
            {
                var top = new Vector2(10, 10 + row * spacing);
                return Enumerable
                    .Range(0, Textures.Length)
                    .Select(texture => new Quad(new Rect(top, top + new Vector2(30)), texture, Blend.Normal, 0));
            })
            .ToArray();

        Assert.Equal(batches, Paint(buttons).Batches.Length);
    }

    private static DrawList Paint(Quad[] quads)
    {
        var list = new DrawList();
        list.Begin(new Vector2(200));
        for (var index = 0; index < quads.Length; index++)
        {
            var (area, texture, blend, clip) = quads[index];
            list.Clip = Clips[clip];
            // The index goes in as texture coordinate so that it survives the reordering.
            var uv = new Vector4(index, 0, index, 0);
            list.Add(Textures[texture], blend, Matrix4x4.Identity, area, uv, Color.White, Color.White);
        }
        return list;
    }

    private static (Texture, Blend, Rect) Key(Quad quad) => (Textures[quad.Texture], quad.Blend, Clips[quad.Clip]);

    private static int AdjacentAlike(Quad[] quads) =>
        quads.Zip(quads.Skip(1)).Count(pair => Key(pair.First) == Key(pair.Second));

    /// <summary>
    /// Shared edges count as touching: areas from 0 to 30 and from 30 to 60 must keep their order.
    /// </summary>
    private static bool Touch(Rect one, Rect other) =>
        one.Min.X <= other.Max.X && other.Min.X <= one.Max.X && one.Min.Y <= other.Max.Y && other.Min.Y <= one.Max.Y;

    private readonly record struct Quad(Rect Area, int Texture, Blend Blend, int Clip);

    private sealed class Plain(string name) : Texture(name, 1, 1)
    {
        public override void ReadPixels(Action<ReadOnlySpan<byte>> take) => take([255, 255, 255, 255]);
    }
}
