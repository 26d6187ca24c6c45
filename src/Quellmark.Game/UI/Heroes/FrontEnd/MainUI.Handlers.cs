/*
 * Answers touches on the main screen and refreshes its money counters. HeroClick and BgClick work
 * as a pair through currentMainHero: the first chooses a figure, the second sends that figure to
 * the touched point and puts the marker there. ScreenPos_to_UIPos turns the pointer's position
 * into that point. UpdateMoney copies the balances from GameData into the two count labels, and
 * Destroy takes it off the gold event.
 */
namespace Quellmark.Game.UI;

// The main screen's buttons and its walking heroes. No control is bound to these handlers.
public sealed partial class MainUI
{
    private const string Click = "ui_dianji_soundpkg";
    private const string Marker = "Panel/newpos";
    private const string Shadow = "UnitRoot/Shadow/Shadow";

    /// <summary>
    /// ChosenShadow differs from this in its red alone, 1 instead of 0; the alpha of 0.6 is shared.
    /// </summary>
    private static readonly Color RestingShadow = new(0, 0, 0, 0.6f);
    private static readonly Color ChosenShadow = new(1, 0, 0, 0.6f);
    private static readonly Vector3 StandingScale = new(MainHeromono.Size, MainHeromono.Size, 1);
    private static readonly Vector3 ChosenScale = new(140, 160, 1);

    /// <summary>The hero figure that the player touched last.</summary>
    public MainHeromono? currentMainHero { get; private set; }

    public override void Destroy()
    {
        GameEventMgr.Instance.UnRegisterEvent(BattleConfig.GoldChange_event, UpdateMoney);
        base.Destroy();
    }

    /// <summary>
    /// The event's argument is ignored: gold and diamonds are both read afresh from GameData, and a
    /// count label that is null is skipped.
    /// </summary>
    public void UpdateMoney(object? param)
    {
        if (transform is null)
            return;
        goldLabelCount?.SetLabel(GameData.Instance.GetGold(), false);
        diamodLabelCount?.SetLabel(GameData.Instance.GetDiamond(), false);
    }

    /// <summary>Plays the object's scale tween again.</summary>
    public void effectClick(Node go) => go.Get<ScaleTween>()?.Replay();

    public void OpenBuy() => PlayClick();

    public void OpenWorld() => PlayClick();

    public void zhaomuOpen() => PlayClick();

    public void ShowHero() => PlayClick();

    public void OpenBag()
    {
        PackageUI.Instance.Open();
        PlayClick();
    }

    /// <summary>Chooses the touched figure, and makes it swell.</summary>
    public void HeroClick(Node figure)
    {
        // The earlier hero has to be handled before currentMainHero is overwritten. The marker
        // showed where that hero was sent, so it goes too; touching the same figure again leaves
        // it standing.
        if (currentMainHero is { } earlier && earlier.Node != figure)
        {
            earlier.Node.Find(Shadow)?.Get<Sprite>()?.Color = RestingShadow;
            transform?.Find(Marker)?.Active = false;
        }
        // Becomes null when the figure has no MainHeromono, and BgClick then does nothing.
        currentMainHero = figure.Get<MainHeromono>();
        figure.Find(Shadow)?.Get<Sprite>()?.Color = ChosenShadow;

        var swell = figure.Get<ScaleTween>() ?? figure.Add<ScaleTween>();
        if (transform?.Find("Panel/effect")?.Get<ScaleTween>() is { } model)
            (swell.Curve, swell.Duration) = (model.Curve, model.Duration);
        // A mirrored figure has a negative X scale, and the tween must keep that sign or the
        // figure would flip. From a scale X of -120, the swell runs to (-140, 160, 1).
        var mirror = figure.Scale.X < 0 ? new Vector3(-1, 1, 1) : Vector3.One;
        swell.Replay(StandingScale * mirror, ChosenScale * mirror);
        AudioTools.PlaySound("dianji_hero_soundpkg", 1, 1);
    }

    /// <summary>Sends the chosen figure to the touched point.</summary>
    public void BgClick()
    {
        if (currentMainHero is not { } hero || transform?.Find(Marker) is not { } marker)
            return;

        // One point serves the marker and the hero's goal, so the two agree.
        var point = ScreenPos_to_UIPos(Pointer.Position);
        marker.Active = true;
        marker.Position = point;
        hero.SetMovePos(point);
        AudioTools.PlaySound("walk_floor_soundpkg", 1, 1);
    }

    /// <summary>A point of the screen in the space of the interface's camera.</summary>
    public Vector3 ScreenPos_to_UIPos(Vector2 screen)
    {
        var camera = Stage.At(UIRoot.CameraPath).Need<Camera>();
        return camera.Node.ToLocal(camera.ToWorld(screen));
    }

    public void UpdateTeamHeroWeaponShow() { }

    public void UpdateTeamHeroShow() { }

    public void InitNpc() { }

    public void NpcClick() { }

    public void OpenGift() { }

    public void UpdateGift() { }

    public void ShowTeam() { }

    public void ShowGuild() { }

    public void UpdateRedPoint() { }

    public void Onpause() { }

    private static void PlayClick() => AudioTools.PlaySound(Click, 1, 1);

    // Nothing reads or sets these.
    public Label? goldLabel { get; set; }

    public Label? diamondLabel { get; set; }

    public Label? boneLabel { get; set; }

    public UILabelCount? goldLabelCount { get; set; }

    public UILabelCount? diamodLabelCount { get; set; }

    public UILogicBase?[] tabLogic { get; } = new UILogicBase?[5];
}
