namespace Quellmark.Game.Data;

// A currency is held, and saved, as its real amount less baseRandom.
public sealed partial class GameData
{
    private int _diamond;
    private int _gold;
    private int _bone;

    /// <summary>The offset of the currencies, drawn once for each game.</summary>
    public int baseRandom { get; private set; }

    public int GetGold() => Real(_gold);

    public int GetDiamond() => Real(_diamond);

    public int GetBone() => Real(_bone);

    /// <summary>Unlike adding and using, this raises no event.</summary>
    public void SetGold(int num) => _gold = Stored(num);

    public void AddGold(int num) => Add(ref _gold, num);

    public void AddDiamond(int num) => Add(ref _diamond, num);

    public void AddBone(int num) => Add(ref _bone, num);

    /// <summary>Never refuses: a balance that is short becomes 0.</summary>
    public void UseGold(int num) => Use(ref _gold, num);

    public void UseDiamond(int num) => Use(ref _diamond, num);

    public void UseBone(int num) => Use(ref _bone, num);

    private void Add(ref int currency, long amount) => Change(ref currency, Real(currency) + amount);

    private void Use(ref int currency, long amount) => Change(ref currency, Math.Max(0, Real(currency) - amount));

    private void Change(ref int currency, long real)
    {
        currency = Stored(Words.Saturate(real));
        GameEventMgr.Instance.ExecuteEvent(BattleConfig.GoldChange_event, null);
    }

    private int Real(int stored) => Words.Saturate((long)stored + baseRandom);

    private int Stored(int real) => Words.Saturate((long)real - baseRandom);
}
