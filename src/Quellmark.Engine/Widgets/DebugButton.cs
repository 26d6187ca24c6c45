namespace Quellmark.Engine;

/// <summary>A plain button over everything else, which is there in each frame in which a tick asks for it.</summary>
public sealed class DebugButton : Component, ILateTicking
{
    private static readonly Dictionary<(Rect, string), DebugButton> Shown = [];

    private bool wanted;
    private bool clicked;

    /// <summary>Shows the button for this frame, and answers whether it has just been clicked.</summary>
    /// <param name="corner">Its upper left corner, from the screen's upper left.</param>
    public static bool Show(Vector2 corner, Vector2 size, string text)
    {
        var area = Rect.Around(new Vector2(corner.X + size.X / 2, Display.Height - corner.Y - size.Y / 2), size);
        if (Shown.GetValueOrDefault((area, text)) is not { IsDestroyed: false } button)
        {
            if (Camera.All is not [.., var top])
                return false;
            button = Shown[(area, text)] = Make(top, area, text);
        }

        var wasClicked = button.clicked;
        (button.wanted, button.clicked) = (true, false);
        return wasClicked;
    }

    public void LateTick()
    {
        if (!wanted)
            Node.Destroy();
        wanted = false;
    }

    private static DebugButton Make(Camera camera, Rect area, string text)
    {
        var node = new Node(text, camera.Node) { Layer = camera.Layers[0], Scale = new Vector3(camera.Size) };
        node.WorldPosition = camera.ToWorld(area.Center);
        node.Add(new DrawGroup { Order = int.MaxValue });
        node.Add(
            new Picture
            {
                Texture = Texture.White,
                Size = area.Size,
                Color = Color.Black.Faded(0.7f),
            }
        );
        node.Add(new Label { Text = text, Size = area.Size });
        var button = node.Add<DebugButton>();
        node.Add(new PointerTarget { Click = () => button.clicked = true });
        return button;
    }
}
