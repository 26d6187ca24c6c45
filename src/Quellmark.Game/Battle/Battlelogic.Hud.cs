/*
 * Builds the battle's buttons and labels under UITransform, keeps them up to date and answers some
 * of their presses. InitUIShow makes a button for each tower id that has a model and names it
 * after the id; masks, prices and the choice of a tower all read the id back from that name.
 * UITransform must be set first, as Hud throws without it. What is locked depends on the player's
 * highest floor, not on the current one.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// The battle's own buttons and labels on the HUD.
public sealed partial class Battlelogic
{
    /// <summary>The highest floor from which on the player may be reborn.</summary>
    public const int RebirthFloor = 50;

    private const string TowerButtons = "right/tower/Grid";
    private const int AllTowers = 0;
    private const int FastestSpeed = 3;
    private const int LastNarrowPrice = 9;

    private static readonly Vector3 ModelLift = new(0, 10, 0);

    /// <summary>The step of the speed button, from 1.</summary>
    public int Speed = 1;

    /// <summary>The root of the HUD.</summary>
    public Node? UITransform;

    private Node Hud => UITransform ?? throw new InvalidOperationException("No battle has been set up.");

    /// <summary>Lifts the masks of the towers that have been unlocked.</summary>
    public void UpdateTowerLayer()
    {
        // Each child's name must be a tower id, or the parsing throws.
        foreach (var button in Hud.At(TowerButtons).Children)
            button.At("mask").Active = !GameData.Instance.BTowerUNLock(int.Parse(button.Name));
    }

    /// <summary>
    /// Without a panel component nothing is bound, and the path is not even looked up.
    /// </summary>
    private void BindClick(string path, Action handler) =>
        BattleUI.Instance.panelComponent?.AddClick(Hud.At(path), _ => handler());

    private void InitUIShow()
    {
        var grid = Hud.At(TowerButtons);
        // Clears the buttons of an earlier set-up, which would otherwise stand beside the new
        // ones.
        GlobalFunction.ClearChild(grid);
        foreach (var id in GameData.Instance.towerIDList.Where(id => Hud.Find("model/" + id) is not null))
            AddTowerButton(id, grid);
        // Needs the finished buttons, as do the masks and the arranging below: each goes through
        // the grid's children.
        UpdateBuildTowerGold(AllTowers);
        UpdateTowerLayer();
        grid.Need<Grid>().Arrange();
        // The patterns for buttons and models are hidden only after the copies have been made.
        Hud.At("right/tower/item").Active = false;
        Hud.At("model").Active = false;
        HideTowerAddTip();

        BindClick("uptower/tower/l", ClickUpdateTower);
        BindClick("uptower/tower/r", ClickremoveTower);
        // A press on the card itself, on its mask or on any of the mask's three parts closes it.
        foreach (var closer in (ReadOnlySpan<string>)["", "/mask", "/mask/1", "/mask/2", "/mask/3"])
            BindClick("uptower/tower" + closer, CloseTowerUpClick);
        BindClick("top/reset", OpenResetUI);
        BindClick("top/info/teachbtn", OpenTeach);
        BindClick("B/btn", ChangeBoss);
        UpdateLayer();
        TeachCheck();
    }

    private void AddTowerButton(int id, Node grid)
    {
        // The name given here is what AddTowerTip, UpdateTowerLayer and UpdateBuildTowerGold
        // parse.
        var button = Hud.At("right/tower/item").Spawn(grid, id.ToString());
        button.Need<Label>("Label").Text = Tower.RowOf(id).Name ?? "";
        BattleUI.Instance.panelComponent?.AddClick(button, AddTowerTip);
        BattleUI.Instance.CopyTowerModel(id, button)?.Position = ModelLift;
        // Chosen once, from the price at the time the button is made: up to 9 the label is moved,
        // from 10 on it stays where the pattern has it.
        if (GetTowerBuildGold(id) <= LastNarrowPrice)
            button.At("jnum").Position = new Vector3(0, -36, 0);
    }

    /// <summary>
    /// Takes a tower id to refresh one kind, or AllTowers to refresh the whole grid.
    /// </summary>
    private void UpdateBuildTowerGold(int id)
    {
        foreach (var button in Hud.At(TowerButtons).Children)
        {
            var kind = int.Parse(button.Name);
            if (id == AllTowers || id == kind)
                button.Need<Label>("jnum").Text = GetTowerBuildGold(kind).ToString();
        }
    }

    private void UpdateLayer()
    {
        Hud.Need<Label>("top/info/layernum").Text = Layer.ToString();
        Hud.At("top/reset/mask").Active = GameData.Instance.MaxLayer < RebirthFloor;
        UpdateChangeBoss();
    }

    /// <summary>
    /// Goes by the highest floor alone. The button can therefore look open on floor 100 or below,
    /// where ChangeBoss still turns the press down.
    /// </summary>
    private void UpdateChangeBoss()
    {
        var open = GameData.Instance.MaxLayer > LastFloorWithoutCall;
        Hud.At("B/btn/mask").Active = !open;
        Hud.At("B/btn/boss").Active = open;
    }

    private void SpeedClick()
    {
        // Goes 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1.
        Speed = Speed % FastestSpeed + 1;
        UpdateSpeed();
    }

    private void UpdateSpeed()
    {
        // The label shows the step, not the factor: "X 3" runs the clock at 1.8. Any step but 2
        // and 3 gives normal speed.
        Clock.Scale = Speed switch
        {
            2 => 1.4f,
            3 => 1.8f,
            _ => 1,
        };
        Hud.Need<Label>("top/info/speed/Label").Text = "X " + Speed;
    }

    private void OpenResetUI()
    {
        if (battleState != EBattleState_Play)
            return;

        // The mask set by UpdateLayer only shows the lock; this check is what enforces it.
        if (GameData.Instance.MaxLayer < RebirthFloor)
        {
            PopWordUI.Instance.Pop(Language.tip50, Color.Red);
            return;
        }
        // Pauses first, so that the battle does not run on behind the dialog.
        ChangeState(EBattleState_Pause);
        RevivalUI.Instance.Open();
    }

    private void OpenTeach()
    {
        if (battleState == EBattleState_Play)
            TeachUI.Instance.Open(0);
    }
}
