namespace Quellmark.Game.Battle;

/// <summary>The crystal (shuijing) that the player defends; the run ends when it has broken (posui).</summary>
public sealed class ShuiJing
{
    private const string WholeFrame = "shuijing_0";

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
        model?.Need<Sprite>("Sprite").Frame = WholeFrame;
    }

    public void PosuiState()
    {
        if (model is null)
        {
            PosuiBack();
            return;
        }

        // The battle stands still once the run is lost, so the break has to run on its own time.
        var frames = model.Need<FrameAnimation>("Sprite");
        frames.BBattlePlay = false;
        frames.Enabled = true;
        frames.Play(frames.Prefix, loop: false, then: PosuiBack);
    }

    private static void PosuiBack() => EndUI.Instance.Open();
}
