namespace Quellmark.Game.Battle;

/// <summary>The crystal (shuijing) that the player defends; the run ends when it has broken (posui).</summary>
public sealed class ShuiJing
{
    private const string WholeFrame = "shuijing_0";

    // The battle draws the whole crystal all the time; the large frames of its breaking lie in an atlas of their own,
    // which is on the device only while a lost run shows them.
    private const string WholeAtlas = "landmarks";
    private const string BreakingAtlas = "crystal_break";

    public Node? model;

    public void InstanceModel()
    {
        var battle = Battlelogic.Instance;
        ResourceManager.Instance.RequestTemplate(
            "shuijing_modelpkg",
            template =>
            {
                if (battle.shuijing != this)
                    return;
                model = battle.PlaceOnMap(template, battle.AimTargetVector2.Center);
                NormalState();
            }
        );
    }

    public void NormalState()
    {
        model?.Need<FrameAnimation>("Sprite").Enabled = false;
        if (model?.Need<Sprite>("Sprite") is { } sprite)
            (sprite.Atlas, sprite.Frame) = (WholeAtlas, WholeFrame);
    }

    public void PosuiState()
    {
        if (model is null)
        {
            PosuiBack();
            return;
        }

        // The battle stands still once the run is lost, so the break has to run on its own time.
        model.Need<Sprite>("Sprite").Atlas = BreakingAtlas;
        var frames = model.Need<FrameAnimation>("Sprite");
        frames.BBattlePlay = false;
        frames.Enabled = true;
        frames.Play(frames.Prefix, loop: false, then: PosuiBack);
    }

    private static void PosuiBack() => EndUI.Instance.Open();
}
