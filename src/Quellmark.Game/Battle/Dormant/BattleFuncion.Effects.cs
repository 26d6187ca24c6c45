/*
 * Gives skills two ways to put effects on screen, both built on one EffectPool and its list of
 * objects. ShowEffect hands timing and reuse to the pool, while CreateEffectObj copies a loaded
 * template under a caller's key, by which GetEffectObj and DestroyEffect look it up later.
 * RemoveAllEffect empties the list for both.
 */
namespace Quellmark.Game.Battle;

// The skills' own pool of effects, in which an effect can also be made and destroyed under a key.
public static partial class BattleFuncion
{
    private static readonly EffectPool Effects = new();

    public static List<Node> EffectObjList => Effects.Objects;

    public static Node? EffectParent => Effects.Holder;

    public static void ShowEffect(string effectname, Node? parent, Vector3 position, float time)
    {
        // A null parent shows nothing here; the other overload is the one that passes null on
        // purpose.
        if (parent is not null)
            Effects.Show(effectname, parent, position, time);
    }

    /// <summary>Shows an effect at a point of the world, under no node.</summary>
    public static void ShowEffect(string effectname, Vector3 pos, bool isSpecial, float time) =>
        Effects.Show(effectname, null, pos, time, isSpecial ? "SpecialEffect" : null);

    public static void CreateEffectObj(string effectRes, Vector3 pos, Quaternion ros, string key, bool active) =>
        ResourceManager.Instance.CreateResource(
            effectRes,
            (_, _) =>
            {
                if (ResourceManager.Instance.GetResource(effectRes) is not Template template)
                {
                    Log.Error("CreateEffectObj  null  effectname=" + effectRes);
                    return;
                }

                var effect = template.Copy(null, key);
                (effect.Position, effect.Rotation) = (pos, ros);
                if (!active)
                    HideObj(effect);
                // Listed only once the load callback has run, so a search by key finds nothing
                // before that.
                EffectObjList.Add(effect);
            },
            null,
            null
        );

    public static Node? GetEffectObj(string key) => EffectPool.FindFree(EffectObjList, key);

    public static void HideObj(Node? obj) => Effects.Hide(obj);

    public static void DestroyEffect(string key)
    {
        // Entries destroyed elsewhere can still be in the list and are passed over. One call
        // removes one match.
        if (EffectObjList.Find(effect => !effect.IsDestroyed && effect.Name == key) is not { } found)
            return;
        found.Destroy();
        EffectObjList.Remove(found);
    }

    public static void RemoveAllEffect()
    {
        foreach (var effect in EffectObjList.Where(effect => !effect.IsDestroyed))
        {
            ResourceManager.Instance.ReleaseResource(effect.Name);
            effect.Destroy();
        }
        EffectObjList.Clear();
    }
}
