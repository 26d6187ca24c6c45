namespace Quellmark.Game.Core;

/// <summary>A step for a battle in a scene of its own, which counts its first frames as loading. Nothing requests it.</summary>
public sealed class LogicBattleScene : LogicSceneBase
{
    private const int AllCount = 40;
    private const int MaxCount = 40;

    private int count;

    public float fprogress { get; private set; }

    public bool isLoading { get; private set; } = true;

    public override void Active() => LoadScene("BattleScene");

    public override void LoadSceneFinish() => (isLoading, count) = (true, 0);

    public override void OnInit()
    {
        base.OnInit();
        (isLoading, count, fprogress) = (true, 0, 0);
    }

    public override void Update() => UpdateLoadProgress();

    public override void Deactive()
    {
        base.Deactive();
        count = 0;
    }

    public void UpdateLoadProgress()
    {
        if (!isLoading)
            return;
        count = Math.Min(count + 1, MaxCount);
        fprogress = (float)count / AllCount;
        isLoading = fprogress < 1;
    }

    public void InitGameBattle() { }
}
