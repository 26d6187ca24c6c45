/*
 * Keeps a button over the thing that the guide's current step points at. Open stores the step,
 * Awake has SetGuid turn it into a target, and Update moves the button there once a frame. A
 * target is either a node of the HUD, whose world position is copied, or a point on the map, which
 * is projected through the game camera. With neither, the button stays where it is.
 */
namespace Quellmark.Game.UI;

/// <summary>A pointer that a forced guide puts on a button of the HUD or on a tile of the map.</summary>
public sealed class ForceGuidUI : UILogic<ForceGuidUI>
{
    private const string FirstTile = "follow3d";

    private static readonly Vector3 CentreOf708 = new(544, -480, 0);
    private static readonly Vector3 CentreOf709 = new(608, -480, 0);

    /// <summary>The step of the guide.</summary>
    public int teachIndex { get; private set; }

    public Node? btnTrans { get; private set; }

    /// <summary>A node of the interface that the pointer follows, or none.</summary>
    public Node? followTrans { get; private set; }

    /// <summary>A point on the map that the pointer follows, or none.</summary>
    public Node? followTrans3d { get; private set; }

    public void Open(int index)
    {
        // Stored before the panel is created, because Awake reads it through SetGuid.
        teachIndex = index;
        PanelManager.Instance.CreatePanel(EUILogicType.ForceGuidUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("Button"), GuidClick);
        uibase.UpdateAction = Update;
        btnTrans = Root.At("Button");
        SetGuid();
    }

    public void SetGuid()
    {
        Log.Error("teachIndex=" + teachIndex);
        followTrans = null;
        // The map point is a node made by MapPoint, so it is destroyed before a new step is set; a
        // HUD node belongs to the HUD and is only let go of.
        followTrans3d?.Destroy();
        followTrans3d = null;
        switch (teachIndex)
        {
            case < 0:
                break;
            case 0:
                followTrans3d = MapPoint(CentreOf708);
                break;
            case 1:
                followTrans = HudNode("BattleUI/bottomr/opption/opbtn");
                break;
            case 2:
                followTrans = HudNode("BattleUI/bottomr/opption/skill/normal");
                break;
            case 4:
                followTrans = HudNode("BattleUI/bottomr/opption/skill/0");
                break;
            // Step 3 and those from 5 up land here, while a negative step has no target.
            default:
                followTrans3d = MapPoint(CentreOf709);
                break;
        }
    }

    public void GuidClick(Node? go) { }

    public void Update()
    {
        if (btnTrans is null)
            return;
        if (followTrans is not null)
        {
            btnTrans.WorldPosition = followTrans.WorldPosition;
            return;
        }
        if (followTrans3d is null || GameCamera.Instance?.camera is not { } camera)
            return;

        var seen = camera.ToViewport(followTrans3d.WorldPosition);
        var (width, height) = (GlobalScripts.ScreenWidth, GlobalScripts.ScreenHeight);
        // The viewport runs from 0 to 1, but the button's position counts from the screen's
        // centre. On a width of 1280, an X of 0.75 gives 960 - 640 = 320.
        btnTrans.Position = new Vector3(seen.X * width - width / 2, seen.Y * height - height / 2, 0);
    }

    private static Node? HudNode(string path) => PanelManager.Instance.Parent.Find(path);

    /// <summary>
    /// Gives null while there is no map, and Update then leaves the button alone.
    /// </summary>
    private static Node? MapPoint(Vector3 place) =>
        Battlelogic.Instance.map_transform is { } map ? new Node(FirstTile, map) { Position = place } : null;
}
