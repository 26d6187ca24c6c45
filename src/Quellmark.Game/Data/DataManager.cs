/*
 * Requests one resource for each name in TXT_NAME_ARRAY and parses its bytes into the matching
 * table of m_TxtDic. LoadAllData stores the callback and resets the count, then sends the
 * requests; LoadTxtCallBack handles each arrival, and the one that brings the count to the number
 * of names invokes the callback. Names and tables are matched by position, so the array and
 * ETXT_NAME must change together.
 */
namespace Quellmark.Game.Data;

/// <summary>Loads the design tables at start-up and owns their rows, which every reader shares.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The resource names, in the order of <see cref="ETXT_NAME"/>.</summary>
    public static readonly IReadOnlyList<string> TXT_NAME_ARRAY =
    [
        "ItemConfig_txtpkg",
        "HeroConfig_txtpkg",
        "SkillConfig_txtpkg",
        "BuffConfig_txtpkg",
        "LevelConfig_txtpkg",
        "LanguageConfig_txtpkg",
        "SceneConfig_txtpkg",
        "MonsterConfig_txtpkg",
        "BattleSkillConfig_txtpkg",
        "ShiLianConfig_txtpkg",
        "StageConfig_txtpkg",
        "RandomAttConfig_txtpkg",
        "TowerConfig_txtpkg",
    ];

    /// <summary>
    /// Needs an entry for each name in the array, because a key without one makes LoadTxtCallBack
    /// throw before it parses.
    /// </summary>
    private readonly Dictionary<ETXT_NAME, AbstractDataBase> m_TxtDic = new()
    {
        [ETXT_NAME.ItemConfig] = new ItemDataBase(),
        [ETXT_NAME.HeroConfig] = new HeroDataBase(),
        [ETXT_NAME.SkillConfig] = new SkillDataBase(),
        [ETXT_NAME.BuffConfig] = new BuffDataBase(),
        [ETXT_NAME.LevelConfig] = new LevelDataBase(),
        [ETXT_NAME.LanguageConfig] = new LanguageDataBase(),
        [ETXT_NAME.SceneConfig] = new SceneDataBase(),
        [ETXT_NAME.MonsterConfig] = new MonsterDataBase(),
        [ETXT_NAME.BattleSkillConfig] = new BattleSkillDataBase(),
        [ETXT_NAME.ShiLianConfig] = new ShilianDataBase(),
        [ETXT_NAME.StageConfig] = new StageDataBase(),
        [ETXT_NAME.RandomAttConfig] = new RandomAttDataBase(),
        [ETXT_NAME.TowerConfig] = new TowerDataBase(),
    };

    private int m_iLoadCount;
    private ResourceLoadFinish? m_LoadAllDataCallBack;

    /// <summary>Calls back on a later frame, once every table is in. A table that fails ends the game instead.</summary>
    public void LoadAllData(ResourceLoadFinish? callBack)
    {
        EnsureDataFolder();
        m_LoadAllDataCallBack = callBack;
        m_iLoadCount = 0;
        foreach (var name in TXT_NAME_ARRAY)
        {
            // The name is also passed as the parameter, which is how LoadTxtCallBack learns which
            // table has arrived. A result of zero or less counts as a failed request.
            if (ResourceManager.Instance.CreateResource(name, LoadTxtCallBack, name) <= 0)
                GiveUp(name);
        }
    }

    /// <summary>
    /// Counts the names before the match: "HeroConfig_txtpkg" has one before it, giving 1,
    /// HeroConfig. An unknown name runs through all 13 and gives Max, which has no table.
    /// </summary>
    public ETXT_NAME FindEnum(string name) => (ETXT_NAME)TXT_NAME_ARRAY.TakeWhile(known => known != name).Count();

    public void LoadTxtCallBack(int resid, object? param)
    {
        if (param is not string { Length: > 0 } name)
        {
            Log.Error("Load txtname is null!");
            return;
        }

        var parsed = false;
        try
        {
            m_TxtDic[FindEnum(name)].ParseData(ResourceManager.Instance.GetBytesResource(name));
            // Set before the callback runs, so that an exception thrown by the callback is only
            // logged and not blamed on the table.
            parsed = true;
            if (++m_iLoadCount >= TXT_NAME_ARRAY.Count)
                m_LoadAllDataCallBack?.Invoke(null);
        }
        catch (Exception failure)
        {
            Log.Caught(failure.ToString());
            // An unknown name is only logged, since no table of the game depends on it.
            if (!parsed && TXT_NAME_ARRAY.Contains(name))
                GiveUp(name);
        }
    }

    private static void EnsureDataFolder()
    {
        try
        {
            FileUtils.ensureFolder(FilePath.GetDataFilePath("", false));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game can be played without it. Each save tries again, and tells the player when it cannot.
            Log.Error($"The data folder cannot be made: {failure.Message}");
        }
    }

    private static void GiveUp(string name) =>
        App.Fail($"The game cannot start because its table {name} is missing or damaged; please install it again.");
}
