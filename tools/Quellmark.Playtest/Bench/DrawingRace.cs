using System.Diagnostics;
using System.Text.Json.Nodes;
using Quellmark.BareWindow;
using Quellmark.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quellmark.Playtest;

/// <summary>
/// Draws the heavy scene in a real window, and a bare picture of as many quads of the same mean size from one texture
/// in the same window, by turns, so that whatever else the machine does weighs on both alike.
/// </summary>
public static class DrawingRace
{
    private const int Rounds = 40;
    private const int FramesARound = 10;

    /// <summary>Without a display the window library draws in memory, on the processor alone.</summary>
    private const string NoDisplayDriver = "dummy";

    /// <summary>Answers the figures, and the bare scene that the separate bare window is to draw.</summary>
    public static (JsonObject Figures, BareScene Bare) Run(HeadlessGame game)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, NoDisplayDriver);
        using var window = new Window();
        var output = window.Renderer.OutputSize;
        var heavy = new DrawList();
        App.Paint(heavy, Display.Letterbox(output).Size);
        var bare = new BareScene(heavy.QuadCount, MeanSide(heavy));
        var barePicture = new DrawList();

        // The first frames upload the textures, which is no part of drawing.
        window.Show();
        DrawBare();
        var (heavyTime, bareTime) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round < Rounds; round++)
        {
            game.Step();
            heavyTime += Time(window.Show);
            bareTime += Time(DrawBare);
        }

        var frames = Rounds * FramesARound;
        var figures = new JsonObject
        {
            ["drawRatio"] = Math.Round(heavyTime / bareTime, 2),
            ["drawMs"] = Math.Round(heavyTime.TotalMilliseconds / frames, 3),
            ["bareDrawMs"] = Math.Round(bareTime.TotalMilliseconds / frames, 3),
            ["videoDriver"] = SDL_GetCurrentVideoDriver() ?? "",
            ["renderer"] = window.Renderer.Name,
            ["pixels"] = $"{output.X}x{output.Y}",
            ["bareQuadSide"] = Math.Round(bare.Side, 1),
            ["textureMb"] = Math.Round(window.Renderer.TextureBytes / (double)(1 << 20), 1),
        };
        return (figures, bare);

        void DrawBare()
        {
            bare.Paint(barePicture, output);
            window.Renderer.Present(barePicture, Vector2.Zero);
        }
    }

    private static TimeSpan Time(Action draw)
    {
        var started = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < FramesARound; frame++)
            draw();
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>The side of a square of the quads' mean area within the picture.</summary>
    private static float MeanSide(DrawList picture)
    {
        var screen = new Rect(Vector2.Zero, picture.Size);
        var vertices = picture.Vertices;
        var area = 0.0;
        for (var quad = 0; quad < picture.QuadCount; quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            var (min, max) = (corners[0].Position, corners[0].Position);
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            var seen = Vector2.Max(Vector2.Min(max, screen.Max) - Vector2.Max(min, screen.Min), Vector2.Zero);
            area += seen.X * seen.Y;
        }
        return picture.QuadCount == 0 ? 1 : (float)Math.Sqrt(area / picture.QuadCount);
    }
}
