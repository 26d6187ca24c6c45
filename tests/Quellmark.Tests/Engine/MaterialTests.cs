/*
 * Sets colours and picture placements on a material by property name and reads them back.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class MaterialTests
{
    [Fact]
    public void TheMainColourAndPictureAreDrawnAndOtherPropertiesAreOnlyKept()
    {
        var material = new Material();
        var red = new Color(1, 0, 0, 0.5f);

        material.Tint(Material.MainColor, red);
        material.Tint("_Glow", Color.Green);
        material.Repeat(Material.MainPicture, new Vector2(2, 3), new Vector2(0.5f, 0));
        material.Repeat("_Detail", new Vector2(9, 9), new Vector2(1, 1));

        // A colour that was never set, such as "_None", reads as white.
        Assert.Equal(
            (red, Color.Green, Color.White),
            (material.Color, material.ColorOf("_Glow"), material.ColorOf("_None"))
        );
        Assert.Equal((new Vector2(2, 3), new Vector2(0.5f, 0)), (material.Tiling, material.Offset));
        // The tiling is kept in the first two parts of the vector and the offset in the last two.
        Assert.Equal(new Vector4(9, 9, 1, 1), material.Vectors["_Detail"]);
    }
}
