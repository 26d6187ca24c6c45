/*
 * Animates panels for the rest of PanelManager: StartCreatePanel calls FadeIn and SlideIn,
 * ClosePanel calls FadeOut, and CreatePanel calls SlideOut on the panel being replaced. Both ways
 * out end by destroying the panel. The model tweens come from FindTweens, which runs when Parent
 * is first read, so Parent must be read before the tween fields are.
 */
namespace Quellmark.Game.UI;

// How panels fade and slide.
public sealed partial class PanelManager
{
    private const float FadeInSeconds = 0.4f;
    /// <summary>
    /// Used both as the length of the tween and as the delay before the panel is destroyed, so the
    /// two end together.
    /// </summary>
    private const float FadeOutSeconds = 0.3f;
    private const float DownwardExtraSeconds = 0.2f;

    /// <summary>The panels that fade in and out. Some of the names have no panel.</summary>
    // csharpier-ignore
    private static readonly HashSet<string> EffectList =
    [
        "GameSetUI", "HelpUI", "HeroTipUI", "GetAdBuffUI", "MonsterTipUI", "CardUI", "LoadGameUI", "ChengJiuUI",
        "CardAttUI", "LanguageUI", "TeachUI", "BossListUI", "BattleBossResultUI", "BattlePauseUI", "HeroUpUI",
        "HeroInfoUI", "QiyueUI", "OpenGiftUI", "TujianUI", "InfoTipUI", "HeroTrainUI", "ShilaimuListUI", "ShiLianUI",
        "EquipInfoUI", "PackageUI", "SkillUpUI", "StarUpUI", "BookSelectUI", "TalentUpUI", "LevelUpUI",
        "SkillInfoTipUI", "StageUI", "HeroInfoTipUI", "JingJiChangUI", "PauseUI", "EquipUpUI", "ChongZhiUI",
        "ChoiceHuoBanUI", "BuyUI", "AboutUI", "ShilianchangUI", "GoldLessUI", "RevivalUI", "EndUI",
    ];

    private ScaleTween? normalUIScaleOpen;

    // Without it the listed panels close at once.
    private ScaleTween? normalUIScaleClose;

    // Slides take its duration and its curve.
    private PositionTween? normalPositionTween;

    private static void FadeIn(Node panel) => panel.Ensure<AlphaTween>().Replay(0, 1, FadeInSeconds);

    /// <summary>
    /// Gives the offset at which a leaving panel ends. With a screen width of 1000, left gives x =
    /// -1000; no direction gives zero.
    /// </summary>
    private static Vector3 Travel(EUIMoveType direction) =>
        direction switch
        {
            EUIMoveType.UIMoveType_left => -Vector3.UnitX * GlobalScripts.ScreenWidth,
            EUIMoveType.UIMoveType_right => Vector3.UnitX * GlobalScripts.ScreenWidth,
            EUIMoveType.UIMoveType_down => -Vector3.UnitY * GlobalScripts.ScreenHeight,
            _ => Vector3.Zero,
        };

    private void FadeOut(Node panel)
    {
        // From here ClosePanel ignores the panel, and CreatePanel destroys it at once and builds a
        // new one, so a panel about to vanish is not reopened.
        panel.Get<UIPanelComponent>()?.IsClosing = true;
        // The node stands for another 0.3 seconds, and its buttons must not react in that time.
        panel.Ensure<DrawGroup>().TakesClicks = false;
        panel.Ensure<AlphaTween>().Replay(1, 0, FadeOutSeconds);
        After(FadeOutSeconds, panel.Destroy);
    }

    /// <summary>
    /// The sign is turned so that both panels move the same way: for left, the new one starts a
    /// screen width to the right and ends at zero.
    /// </summary>
    private void SlideIn(Node panel, EUIMoveType direction) => AddSlide(panel).Replay(-Travel(direction), Vector3.Zero);

    private void SlideOut(Node panel, EUIMoveType direction)
    {
        // The extra time is added to this slide alone and not to the model, so it does not build
        // up: a model of 0.3 seconds gives 0.5 for each downward exit.
        var slide = AddSlide(panel);
        if (direction == EUIMoveType.UIMoveType_down)
            slide.Duration += DownwardExtraSeconds;
        slide.Finished = panel.Destroy;
        slide.Replay(panel.Position, Travel(direction));
    }

    /// <summary>
    /// Without a model the new tween keeps its own default settings, and the slide still runs.
    /// </summary>
    private PositionTween AddSlide(Node panel)
    {
        var slide = panel.Add<PositionTween>();
        if (normalPositionTween is { } model)
            (slide.Duration, slide.Curve, slide.Ease) = (model.Duration, model.Curve, model.Ease);
        return slide;
    }

    private void FindTweens()
    {
        var holder = Stage.Find(UIRoot.TweensPath);
        // Both scale tweens sit on one node, so Group tells them apart: 0 opens, 1 closes. A
        // missing holder gives an empty list, which leaves the fields null. ClosePanel only asks
        // whether the closing one exists; the fade takes its time from FadeOutSeconds.
        var scales = holder?.Components.OfType<ScaleTween>().ToList() ?? [];
        normalUIScaleOpen = scales.Find(tween => tween.Group == 0);
        normalUIScaleClose = scales.Find(tween => tween.Group == 1);
        normalPositionTween = holder?.Get<PositionTween>();
        if (normalPositionTween is null)
            Log.Error("PanelManager normalPositionTween ==null ");
        if (normalUIScaleOpen is null)
            Log.Error("PanelManager normalUIScale ==null ");
    }
}
