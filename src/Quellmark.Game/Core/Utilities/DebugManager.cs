/*
 * Spawns nodes that show positions, circles and rectangles in the scene. Position markers are
 * copied from one kept template and stay listed until they are cleared, while the other shapes are
 * destroyed after two seconds. The drawing methods return at once unless isDebug is set, so it
 * must be switched on first.
 */
namespace Quellmark.Game.Core;

/// <summary>A developer's aid that marks positions and ranges with plain shapes, while it is switched on.</summary>
public sealed class DebugManager : Component
{
    private const float ShapeSeconds = 2;
    private const float SphereHeight = 0.3f;
    private const float PlaneSide = 10;
    /// <summary>
    /// Positions match by distance below this, so a tiny rounding difference does not hide a
    /// marker.
    /// </summary>
    private const float SamePlace = 1e-5f;

    private static readonly Vector3 MarkerScale = new(0.1f, 0.8f, 0.1f);

    private readonly List<Node> m_posObjList = [];
    private Node? m_posObj;

    public static DebugManager? Instance { get; private set; }

    public bool isDebug { get; set; }

    /// <summary>
    /// The first call adds the component to AppMain; until then Instance is null.
    /// </summary>
    public static DebugManager GetInstace() => Instance ??= Stage.At("AppMain").Add<DebugManager>();

    /// <summary>Replaces all markers.</summary>
    public void ShowPostionList(IEnumerable<Vector3> posList)
    {
        if (!isDebug)
            return;

        clearPostionList();
        // Holds for null and for a destroyed template alike, so the copies below have a live node
        // to start from.
        if (m_posObj is not { IsDestroyed: false })
            m_posObj = Square("Cube", side: 1).Copy(null);
        foreach (var position in posList)
        {
            var marker = m_posObj.Copy(null, "Marker");
            (marker.Position, marker.Scale) = (position, MarkerScale);
            m_posObjList.Add(marker);
        }
    }

    /// <summary>Works while switched off as well.</summary>
    public void clearPostionList()
    {
        foreach (var marker in m_posObjList)
            marker.Destroy();
        m_posObjList.Clear();
    }

    public void clearPostion(IEnumerable<Vector3> posList)
    {
        foreach (var position in posList)
            clearPostion(position);
    }

    public void clearPostion(Vector3 pos)
    {
        // Takes one marker at most, so two at the same place need two calls.
        if (!isDebug || m_posObjList.Find(each => Vector3.Distance(each.Position, pos) < SamePlace) is not { } marker)
            return;
        marker.Destroy();
        m_posObjList.Remove(marker);
    }

    public void ShowSphere(Vector3 pos, float scale)
    {
        if (!isDebug)
            return;

        // The sprite is one unit wide, so doubling makes scale a radius: 3 gives a shape 6 units
        // across.
        var sphere = new Node("Sphere") { WorldPosition = pos, Scale = new(2 * scale, SphereHeight, 2 * scale) };
        sphere.Add(
            new Sprite
            {
                Atlas = "ui",
                Frame = "dot",
                Size = Vector2.One,
            }
        );
        sphere.Destroy(ShapeSeconds);
    }

    /// <summary>Unturned, the rectangle spans x and z, so the screen sees it edge on.</summary>
    public void ShowSkillRangeRect(Vector3 pos, Quaternion rotation, float h, float w)
    {
        if (!isDebug)
            return;

        var plane = new Node("Plane") { Position = pos, Rotation = rotation };
        // The face is 10 units wide, so w = 4 and h = 6 give factors 0.4 and 0.6, which is 4 along
        // x and 6 along z.
        plane.Scale = new Vector3(w / PlaneSide, 1, h / PlaneSide);
        // The quarter turn about x lays the upright square into x and z; without it the factor for
        // h would not stretch it.
        Square("Face", PlaneSide, plane).Angles = new Vector3(90, 0, 0);
        plane.Destroy(ShapeSeconds);
    }

    /// <summary>Does nothing: there is no shape for a sector.</summary>
    public void ShowSector(Vector3 startPos, Vector3 dirPos, float angel, float r) { }

    private static Node Square(string name, float side, Node? parent = null) =>
        new Node(name, parent).Add(new Picture { Texture = Texture.White, Size = new Vector2(side) }).Node;
}
