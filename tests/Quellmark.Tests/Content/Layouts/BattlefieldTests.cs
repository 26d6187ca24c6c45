/*
 * Spawns shipped towers and effects, and loads the main scene, each in a game that is otherwise
 * empty. Because of that, positions can be compared with plain numbers, and the quads that a paint
 * produces belong to the effect under test. Spawn makes a live node from a template, and
 * QuadsShown paints one frame to count what is visible.
 */
namespace Quellmark.Tests.ContentTests;

/// <summary>Holds the shipped battlefield layouts against what the battle expects of them.</summary>
public sealed class BattlefieldTests
{
    private const string Models = "BuildResData/ResModel/ModelPKG/";
    private const string Effects = "BuildResData/ResEffect/EffectPKG/";

    [FreshFact]
    public void EveryTowerHasItsRunsAndTurnsAboutItsTileCentre()
    {
        using var game = TestGame.Empty();
        foreach (var id in (int[])[1, 2, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14])
        {
            var tower = Spawn($"{Models}t_{id}_modelpkg");
            var animation = tower.Need<FrameAnimation>("t/m");
            // Tower 14 alone needs a third run of frames.
            foreach (var prefix in id == 14 ? ["idle_", "attack_", "jiazi_attack_"] : (string[])["idle_", "attack_"])
            {
                // Play selects the run by its prefix, so FrameCount afterwards tells whether the
                // atlas has frames for it.
                animation.Play(prefix, loop: false);
                Assert.True(animation.FrameCount > 0, $"tower {id} has no {prefix} frames");
            }

            // An arrow leaves along the turret's up axis, so a muzzle off that axis would miss what it faces.
            Assert.Equal(new Vector3(0, 20, 0), tower.At("t").WorldPosition);
            Assert.Equal(0, tower.At("t/fire").WorldPosition.X);
        }
    }

    [FreshTheory]
    [InlineData("hit1", 0.6f)]
    [InlineData("hit2", 0.6f)]
    [InlineData("gongjianhit", 0.6f)]
    [InlineData("hitbing", 0.6f)]
    [InlineData("hitjiguang", 0.6f)]
    [InlineData("hitpaota2", 1f)]
    [InlineData("bomb_eff", 0.8f)]
    [InlineData("refresh_monster", 2f)]
    public void AnEffectPlaysOutBeforeItIsTakenAwayAndAgainWhenReused(string name, float shownSeconds)
    {
        using var game = TestGame.Empty();
        new Node("Camera").Add<Camera>();
        var effect = Spawn($"{Effects}{name}_effectpkg");
        // The second round uses the same node, so it passes only if switching Active off and on
        // starts the effect afresh.
        for (var use = 0; use < 2; use++)
        {
            effect.Active = true;
            Assert.NotEqual(0, QuadsShown());
            game.Wait(shownSeconds);
            // Still active here, so the count is zero because the effect has played out and not
            // because it was hidden.
            Assert.Equal(0, QuadsShown());
            effect.Active = false;
        }
    }

    [FreshFact]
    public void TheSceneShowsOnlyTheVaultAndThatFillsTheView()
    {
        using var game = TestGame.Empty();
        Stage.LoadScene("MainScene");
        var map = Stage.At("MapRoot/map");
        var shown = map.Tree().Where(node => node.IsLive && node.Get<Tinted>() is not null);
        Assert.All(shown, node => Assert.StartsWith("MapRoot/map/vault/", node.Path));

        var camera = Stage.At("MapRoot/Camera").Need<Camera>();
        var backdrop = map.Need<Sprite>("vault/backdrop");
        var painted = backdrop.Area.Transform(backdrop.Node.WorldMatrix);
        Assert.True(painted.Contains(camera.ToWorld(Vector2.Zero).Flat()));
        // The area is an upright rectangle, so holding two opposite corners of the screen means
        // holding the whole view.
        Assert.True(painted.Contains(camera.ToWorld(Display.Size).Flat()));
    }

    private static Node Spawn(string path) => Assert.IsType<Template>(Assets.Load(path)).Spawn(null);

    private static int QuadsShown()
    {
        // A new list for each count, so quads of an earlier paint are not counted again.
        var list = new DrawList();
        App.Paint(list, Display.Size);
        return list.QuadCount;
    }
}
