namespace Quellmark.Game.Battle;

/// <summary>The map's handle on the path finder: a four-way grid whose tiles are blocked and opened one by one.</summary>
public sealed class AStarPath
{
    private static readonly List<bool> m_NodePassList = [];
    private static readonly List<AStarUnit> m_ReadyUtilList = [];

    private AStarUtils? m_AstarUtils;
    private int m_Width;
    private int m_Height;
    private bool m_InitFinished;

    public AStarNode? m_BeginNode { get; private set; }

    public AStarNode? m_EndNode { get; private set; }

    /// <summary>The last search's result.</summary>
    public List<AStarNode>? m_PathList { get; private set; }

    /// <param name="passes">Whether each tile can be entered, row by row.</param>
    public void Init(IReadOnlyList<bool> passes, int width, int height)
    {
        if (m_AstarUtils is not null && m_Width >= width && m_Height >= height)
        {
            UpdateNodeList(passes, width, height);
            return;
        }

        m_AstarUtils = new AStarUtils(width, height, isFourWay: true);
        (m_Width, m_Height, m_InitFinished) = (width, height, true);
        m_NodePassList.Clear();
        for (var i = 0; i < width * height; i++)
        {
            if (i == m_ReadyUtilList.Count)
                m_ReadyUtilList.Add(new AStarUnit());
            m_ReadyUtilList[i].isPassable = passes[i];
            m_AstarUtils.GetNode(i % width, i / width)?.AddUnit(m_ReadyUtilList[i]);
            m_NodePassList.Add(passes[i]);
        }
    }

    /// <summary>Rewrites the stored flags for a grid that is no larger. The nodes stay as they are.</summary>
    public void UpdateNodeList(IReadOnlyList<bool> passes, int width, int height)
    {
        if (!m_InitFinished || m_Width * m_Height < width * height)
            return;

        for (var i = 0; i < m_Width * m_Height; i++)
        {
            var (row, col) = Math.DivRem(i, m_Width);
            m_NodePassList[i] = col < width && row < height && passes[col + row * width];
        }
    }

    public void UpdateNode(bool pass, int col, int row)
    {
        if (m_AstarUtils?.GetNode(col, row) is not { } node)
            return;
        node.UpdatePassStatus(pass);
        m_NodePassList[col + row * m_Width] = pass;
    }

    public bool bPass(int col, int row) => m_NodePassList[col + row * m_Width];

    /// <summary>A way may begin or end on a blocked tile, since a tower can be built under a monster.</summary>
    public List<AStarNode>? FindPath(int beginX, int beginY, int endX, int endY)
    {
        if (m_AstarUtils?.GetNode(beginX, beginY) is not { } begin || m_AstarUtils.GetNode(endX, endY) is not { } end)
            return null;

        (m_BeginNode, m_EndNode) = (begin, end);
        var (beginIsBlocked, endIsBlocked) = (!begin.walkable, !end.walkable);
        SetBlockedEnds(pass: true);
        m_PathList = m_AstarUtils.FindPath(begin, end);
        SetBlockedEnds(pass: false);
        return m_PathList;

        void SetBlockedEnds(bool pass)
        {
            if (beginIsBlocked)
                begin.UpdatePassStatus(pass);
            if (endIsBlocked)
                end.UpdatePassStatus(pass);
        }
    }
}
