/*
 * Supplies shots from a pool of nodes. CreateBullet looks for a free node of the model and,
 * failing that, requests the template and builds a node once it arrives; either way the node goes
 * to a callback or to BulletReInit, which fits the steering component and starts the flight. A
 * shot returns to the pool just by switching its node off, so nothing has to be handed back.
 */
namespace Quellmark.Game.Battle;

/// <summary>Takes a shot's node as it is: switched off and not yet placed.</summary>
public delegate void ActionObjectBack(Node obj);

/// <summary>Makes the nodes of shots, and hands out again those that have been switched off.</summary>
public sealed class BulletManager : Singleton<BulletManager>
{
    public readonly List<Node> BulletObjList = [];

    /// <summary>
    /// Counts the clearings, so that a template request can tell whether one has happened since it
    /// was made.
    /// </summary>
    private int timesCleared;

    public void CreateBullet(string model, BUnitbase target, Tower tower, BulletKind type)
    {
        if (GetABullet(model) is { } free)
            BulletReInit(free, target, tower, type);
        else
            MakeBullet(model, made => BulletReInit(made, target, tower, type));
    }

    public void CreateBullet(string model, TowerHero hero, Vector3 pos) =>
        CreateBullet(model, shot => BulletReInit(shot, hero, pos));

    public void CreateBullet(string model, ActionObjectBack back)
    {
        if (GetABullet(model) is { } free)
            back(free);
        else
            MakeBullet(model, back);
    }

    public Node? GetABullet(string model) => EffectPool.FindFree(BulletObjList, model);

    public static void BulletReInit(Node obj, BUnitbase target, Tower tower, BulletKind type)
    {
        // The tower may be gone by the time a template arrives. The node then stays switched off
        // in the list, free for the next shot.
        if (tower.IsReleased)
            return;

        obj.Active = true;
        obj.Position = tower.ShootPosition;
        BulletBase bullet = type switch
        {
            BulletKind.Arrow => obj.Ensure<LineMono>(),
            BulletKind.Shell => obj.Ensure<ParaLineMono>(),
            BulletKind.Missile => obj.Ensure<GuideMissileMono>(),
            BulletKind.Lightning => obj.Ensure<LightMono>(),
            BulletKind.PiercingArrow => obj.Ensure<Line2Mono>(),
            BulletKind.Ball => obj.Ensure<Line3Mono>(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        bullet.Init(target, tower);
    }

    public static void BulletReInit(Node bulletobj, TowerHero hero, Vector3 pos)
    {
        // Unlike the tower's version this does not switch the node on or place it, because
        // LineHeroMono.Init does both.
        if (!hero.IsReleased)
            bulletobj.Ensure<LineHeroMono>().Init(hero, pos);
    }

    public void ClearAllBullet()
    {
        // Raising the count makes requests still under way drop their result, so no shot of the
        // old battle turns up after the clearing.
        timesCleared++;
        BulletObjList.ForEach(bullet => bullet.Destroy());
        BulletObjList.Clear();
    }

    private void MakeBullet(string model, ActionObjectBack back)
    {
        // The closure keeps the count as it was when ordered; comparing it with the field on
        // arrival reveals a clearing in between.
        var orderedAfter = timesCleared;
        ResourceManager.Instance.RequestTemplate(
            model,
            template =>
            {
                if (orderedAfter != timesCleared)
                    return;
                var bullet = Battlelogic.Instance.PlaceOnMap(template, Vector3.Zero);
                (bullet.Name, bullet.Active) = (model, false);
                // It is listed before the callback runs, so ClearAllBullet can reach the node even
                // if the callback does nothing with it.
                BulletObjList.Add(bullet);
                back(bullet);
            }
        );
    }
}
