using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// The finger on the map: a tap builds or opens a tower, a hold aims the heroes.
public sealed partial class Battlelogic
{
    private const float TapSeconds = 0.3f;
    private const float TapDistance = 64;

    // The aim lies above the finger, which would hide it.
    private const float AimLift = 80;

    // The teaching index has one digit for each of the two things that a new player has to try.
    private const int TaughtBuilding = 1;
    private const int TaughtAiming = 10;
    private const int TaughtBoth = TaughtBuilding + TaughtAiming;

    /// <summary>Where on the map the heroes shoot.</summary>
    public Vector3 PlayerTouchPos;

    /// <summary>The crosshair (zhunxing).</summary>
    public Node? ZxTrans;

    private Vector2 lastpos;
    private Vector2 touchDownPos;
    private float touchTime = float.NegativeInfinity;
    private bool btouchdown;
    private Tower? touchtower;

    /// <summary>A point of the screen in the space of the interface's camera.</summary>
    public static Vector3 ScreenPos_to_UIPos(Vector2 screenPoint)
    {
        var camera = Stage.At(UIRoot.CameraPath);
        return camera.ToLocal(camera.Need<Camera>().ToWorld(screenPoint));
    }

    public Pos GetMapTiledPosByTouchpos(Vector2 touch)
    {
        var point = TouchToMap(touch) / Pos.TileSize;
        return new Pos(-(int)point.Y, (int)point.X);
    }

    private Vector3 TouchToMap(Vector2 touch)
    {
        var zoom = GlobalScripts.UIpixelAdjustment * (GameCamera.Instance?.size ?? 1);
        return new Vector3((touch - Display.Size / 2) * zoom + (cameraTrans?.Position.Flat() ?? default), 0);
    }

    private void CheckTouch()
    {
        if (Pointer.IsOnWidget)
            StopAiming();
        else if (Pointer.WentDown)
            OnPress(Pointer.Position);
        else if (Pointer.WentUp)
            OnRelease(Pointer.Position);
        else if (Pointer.IsDown && btouchdown && Clock.Now - touchTime > TapSeconds)
            AimAt(Pointer.Position);
    }

    private void OnPress(Vector2 touch)
    {
        (lastpos, touchDownPos, touchTime, btouchdown, touchtower) = (touch, touch, Clock.Now, true, null);
        ZxTrans?.Active = false;
        if (battleState == EBattleState_AddTower)
            BuildAt(GetMapTiledPosByTouchpos(touch));
        else
            touchtower = GetTowerByPos(GetMapTiledPosByTouchpos(touch));
    }

    private void OnRelease(Vector2 touch)
    {
        var wasTap = Clock.Now - touchTime < TapSeconds && Vector2.Distance(lastpos, touchDownPos) <= TapDistance;
        StopAiming();
        lastpos = Vector2.Zero;
        if (wasTap && GetPosTower(GetMapTiledPosByTouchpos(touch)) is { } tower && tower == touchtower)
            UpdateTower(tower);
    }

    private void AimAt(Vector2 touch)
    {
        PlayerTouchPos = TouchToMap(touch) + new Vector3(0, AimLift, 0);
        TowerHeroList.ForEach(static hero => hero.ChangeState(EAIState.EAIState_playskill));
        ZxTrans?.Position = PlayerTouchPos;
        ZxTrans?.Active = true;
        Teach(TaughtAiming);
    }

    private void StopAiming()
    {
        btouchdown = false;
        ZxTrans?.Active = false;
        TowerHeroList.ForEach(static hero => hero.ChangeState(EAIState.EAIState_idle));
    }

    private void Teach(int lesson)
    {
        var player = GameData.Instance;
        if (player.TeachIndex != 0 && player.TeachIndex != TaughtBoth - lesson)
            return;
        player.TeachIndex += lesson;
        TeachCheck();
    }

    private void TeachCheck() => Hud.At("top/info/teachbtn").Active = GameData.Instance.TeachIndex < TaughtBoth;
}
