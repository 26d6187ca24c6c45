namespace Quellmark.Game.UI;

/// <summary>
/// Takes what a battle drops: gold, bones (gutou), health and mana potions (xueping, moping) and revival stones
/// (fuhuoshi). Drops are switched off, so it shows nothing and grants nothing.
/// </summary>
public sealed class BattleGoldFlyManager : Component
{
    public static BattleGoldFlyManager? Instance { get; private set; }

    public Node? golditem { get; set; }

    public Node? gutouItem { get; set; }

    public Node? xuepingitem { get; set; }

    public Node? mopingitem { get; set; }

    public Node? fuhuoshiitem { get; set; }

    public Node? parent { get; set; }

    public void AddGold(Vector3 startPosition, int num, int shownum) { }

    public void AddGutou(Vector3 startPosition, int num, int shownum) { }

    public void AddXueping(Vector3 startPosition, int num) { }

    public void Addmoping(Vector3 startPosition, int num) { }

    public void Addfuhuoshi(Vector3 startPosition, int num) { }

    public void GoldFlyBack(GlodFlyMono item) { }

    public void GutouFlyBack(GlodFlyMono item) { }

    public void xuepingback(GlodFlyMono item) { }

    public void mopingback(GlodFlyMono item) { }

    public void fuhuoshiback(GlodFlyMono item) { }

    protected override void OnCreated() => Instance = this;
}
