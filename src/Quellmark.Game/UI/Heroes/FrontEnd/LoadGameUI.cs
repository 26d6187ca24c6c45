/*
 * Shows which save slots are filled, empty or damaged, and loads or deletes the one chosen. Awake
 * copies four slots from a sample and gives both buttons of each the slot's number, which the
 * click handlers read back. Whether a slot is filled is asked of the file system each time, not
 * remembered. Loading goes through the one TeamData.Instance, so listing the slots overwrites it
 * and a click must load its slot again.
 */
namespace Quellmark.Game.UI;

/// <summary>The four save slots of the earlier team game: load one, create one (which does nothing), or delete one.</summary>
public sealed class LoadGameUI : UILogic<LoadGameUI>
{
    private const int Slots = 4;
    private const string Toggle = "B/info/Sprite1";
    private const float CoverSeconds = 2;
    private const float HandOverAt = 0.5f;
    private const string DungeonFloor = "12";

    private static readonly Vector3 CreateButtonPlace = new(0, -47, 0);

    /// <summary>Delete mode is on: each filled slot shows its delete button.</summary>
    public bool deleteState { get; private set; }

    /// <summary>The slot clicked last.</summary>
    public int SelectTeamIndex { get; private set; }

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.LoadGameUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("B/info/Sprite2/Button", Close);
        deleteState = false;
        var template = Root.At("info/item");
        for (var n = 1; n <= Slots; n++)
        {
            var slot = template.Spawn(Root.At("info/Grid"), $"{n}");
            BindSlot(slot, "Sprite1/Button", n, CundangClick);
            BindSlot(slot, "Sprite2/Button", n, shanchuComfim);
            if (Exists(n))
                ShowFilled(slot, n);
            else
                ShowEmpty(slot, n);
        }
        template.Active = false;
        Root.Need<Grid>("info/Grid").Arrange();
        if (AnyExists())
            OnClick(Toggle + "/Button", shanchuClick);
        else
            SetShown(Toggle, false);
    }

    public void CundangClick(Node button)
    {
        SelectTeamIndex = Panel.GetButtonID(button);
        // An empty slot's create button comes here too and stops at the first test. A damaged slot
        // stops at the second.
        if (!Exists(SelectTeamIndex) || !TryLoad(SelectTeamIndex))
            return;

        ChangeDayEffectUI.Instance.Open(CoverSeconds);
        // The screens change half a scaled second after the effect opens. The main and battle
        // screens open before this panel and the login screen close.
        Panel.BehaviourInvoke(
            () =>
            {
                MainUI.Instance.Open();
                BattleUI.Instance.Open();
                CloseUI();
                PanelManager.Instance.ClosePanel(EUILogicType.LoginUI);
            },
            HandOverAt
        );
    }

    public void shanchuComfim(Node button)
    {
        // Held in a local for the callback, so the answer deletes the slot that was asked about,
        // whatever is clicked meanwhile.
        var n = Panel.GetButtonID(button);
        MessageBoxUI.Instance.OpenMassageConfim(
            Language.quedingshangchuncundangma,
            confirmed =>
            {
                if (!confirmed)
                    return;
                FileUtils.DeleteFile(SlotPath(n));
                // The panel may have closed before the answer came. The file is deleted all the
                // same, and only the redrawing is skipped.
                if (transform?.Find($"info/Grid/{n}") is { } slot)
                    ShowEmpty(slot, n);
            }
        );
    }

    public void shanchuClick()
    {
        // Once the last save is deleted there is nothing left to switch, so the next press only
        // turns delete mode off and resets the label.
        if (!AnyExists())
        {
            (deleteState, ToggleLabel.Text) = (false, "删除");
            return;
        }

        deleteState = !deleteState;
        ToggleLabel.Text = deleteState ? "取消删除" : "删除";
        for (var n = 1; n <= Slots; n++)
        {
            // An empty slot keeps its create button in both modes.
            if (!Exists(n))
                continue;
            SetShown($"info/Grid/{n}/Sprite2", deleteState);
            SetShown($"info/Grid/{n}/Sprite1", !deleteState);
        }
    }

    public void Close() => CloseUI();

    private Label ToggleLabel => Root.Need<Label>(Toggle + "/Button/Label");

    private static string SlotPath(int n) => FilePath.GetDataFilePath(TeamData.Instance.FileName + n, false);

    private static bool Exists(int n) => FileUtils.FileExists(SlotPath(n));

    private static bool AnyExists() => Enumerable.Range(1, Slots).Any(Exists);

    /// <summary>A damaged slot loads nothing, and is listed so that it can be deleted.</summary>
    private static bool TryLoad(int n)
    {
        // Load takes no slot number, so the index is set first. It stays at n even when the load
        // fails.
        TeamData.Instance.TeamIndex = n;
        try
        {
            TeamData.Instance.Load();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access failures mark the slot as damaged; other exceptions go on to the
            // caller.
            Log.Error($"teamdata{n} load error {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The number goes on the button because the handlers receive only the node. GetButtonID gives
    /// -1 for a node without a Button.
    /// </summary>
    private void BindSlot(Node slot, string path, int n, VoidDelegate click)
    {
        var button = slot.At(path);
        Panel.AddClick(button, click);
        Panel.SetButtonID(button, n);
    }

    private static void ShowFilled(Node slot, int n)
    {
        // The slot is really loaded to find out whether it can be read, which leaves its data in
        // TeamData.Instance.
        var words = TryLoad(n) ? Language.fuben + DungeonFloor : Language.sunhuai;
        slot.Need<Label>("Label").Text = $"{Language.cundang}{n}:{words}";
        slot.At("Sprite1").Active = true;
        slot.At("Sprite2").Active = false;
    }

    /// <summary>
    /// Serves both the first listing and a slot just deleted, so it also hides the delete button
    /// that delete mode had shown.
    /// </summary>
    private static void ShowEmpty(Node slot, int n)
    {
        slot.Need<Label>("Label").Text = $"{Language.cundang}{n}:{Language.kong}";
        slot.At("Grid").Active = false;
        slot.At("Sprite1").Position = CreateButtonPlace;
        slot.Need<Label>("Sprite1/Button/Label").Text = Language.chuangjian;
        slot.At("Sprite1").Active = true;
        slot.At("Sprite2").Active = false;
    }
}
