/*
 * Animates a hero and fires from the animation itself instead of from a separate attack timer.
 * LoadAndInstance requests the model, and Update does nothing until BaseInstance has found its
 * sprite. ChangeState switches between the idle and the shooting cycle and starts the new one at
 * frame 0. Update then steps through the frames, and at ShotFrame of the shooting cycle it sends a
 * bullet towards PlayerTouchPos.
 */
using static Quellmark.Game.Battle.EAIState;

namespace Quellmark.Game.Battle;

/// <summary>A hero who stands behind the crystal and shoots at the point that the player holds.</summary>
public class TowerHero(int id)
{
    private const int ShotFrame = 2;
    private const int DamagePerLevel = 2;

    public readonly int ID = id;
    public readonly string modelstr = $"hero_{id}_modelpkg";
    /// <summary>
    /// Read once, when the hero is created, so a later upgrade does not change the damage of this
    /// object. Level 3 deals 6.
    /// </summary>
    public readonly int uplevel = GameData.Instance.GetHeroLevel(id);
    public int PosIndex;
    public Vector3 Position;
    public Node? ModelTrans;
    public Sprite? modelSprite;
    public EAIState AIState = EAIState_idle;
    public float preFramsTime = 0.15f;
    public float skillFramsTime = 0.06f;

    private readonly string shotResource = $"hero_{id}_effectpkg";
    private float changetime = 0.1f;
    private int spriteIndex;
    /// <summary>
    /// Set once the current cycle has fired, and cleared when the cycle wraps to frame 0 or the
    /// state changes.
    /// </summary>
    private bool bshoot;

    public bool IsReleased { get; private set; }

    /// <summary>Where its shots start, in the world.</summary>
    public Vector3 ShootPosition => ModelTrans?.Find("point")?.WorldPosition ?? Position;

    private bool IsShooting => AIState == EAIState_playskill;

    public Pos GetVectorPos() => Pos.Under(Position);

    public void LoadAndInstance(Action? back = null) =>
        ResourceManager.Instance.RequestTemplate(
            modelstr,
            model =>
            {
                if (!IsReleased)
                    Instance(model);
            }
        );

    public void ReleaseResource()
    {
        IsReleased = true;
        ModelTrans?.Destroy();
    }

    public void ChangeState(EAIState state)
    {
        // Asking for the current state again must not restart the cycle, or a caller that repeats
        // playskill on every frame would keep it from ever reaching ShotFrame.
        if (state == AIState)
            return;

        AIState = state;
        if (state is not (EAIState_idle or EAIState_playskill))
            return;
        (changetime, spriteIndex, bshoot) = (0, 0, false);
        ShowFrame();
    }

    public void Update()
    {
        if (modelSprite is null)
            return;

        changetime -= Clock.Delta;
        if (changetime > 0 || AIState is not (EAIState_idle or EAIState_playskill))
            return;

        spriteIndex = (spriteIndex + 1) % SpriteFrames.PerCycle;
        bshoot &= spriteIndex != 0;
        ShowFrame();
        if (IsShooting && spriteIndex == ShotFrame && !bshoot)
        {
            bshoot = true;
            BulletManager.Instance.CreateBullet(shotResource, this, Battlelogic.Instance.PlayerTouchPos);
        }
    }

    public void ExDamage(BUnitbase? target, Vector3 pos) =>
        target?.DecHp(new DamageResult(uplevel * DamagePerLevel), pos, "hit1_effectpkg", towerid: 0);

    protected virtual void Instance(Template model) => BaseInstance(model);

    private void BaseInstance(Template model)
    {
        var tile = Pos.FromIndex(PosIndex);
        ModelTrans = Battlelogic.Instance.PlaceOnMap(model, tile.Foot);
        Position = tile.Center;
        modelSprite = ModelTrans.Need<Sprite>("Sprite");
        ChangeState(EAIState_idle);
    }

    private void ShowFrame()
    {
        // The frame time is added to what is left, not put in its place, so an overrun is made up
        // for: at -0.01 s a shooting frame of 0.06 s lasts only 0.05 s.
        changetime += IsShooting ? skillFramsTime : preFramsTime;
        modelSprite?.Frame = IsShooting ? SpriteFrames.HeroShooting(spriteIndex) : SpriteFrames.HeroIdle(spriteIndex);
    }
}
