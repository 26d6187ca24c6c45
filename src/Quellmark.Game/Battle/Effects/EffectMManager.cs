/*
 * Passes its calls on to one static EffectPool, so hidden effects are found again by whoever asks
 * here next.
 */
namespace Quellmark.Game.Battle;

/// <summary>The sparks and blasts of hits.</summary>
public sealed class EffectMManager : Singleton<EffectMManager>
{
    private static readonly EffectPool Pool = new();

    public static List<Node> EffectObjList => Pool.Objects;

    public static Node? EffectParent => Pool.Holder;

    public static void ShowEffect(string effectname, Node? parent, Vector3 position, float time)
    {
        // The pool takes a null parent to mean the top of the stage; here it means that nothing is
        // shown.
        if (parent is not null)
            Pool.Show(effectname, parent, position, time);
    }

    public static Node? GetEffectObj(string key) => EffectPool.FindFree(EffectObjList, key);

    public static void HideObj(Node? obj) => Pool.Hide(obj);
}
