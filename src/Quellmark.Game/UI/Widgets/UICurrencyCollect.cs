/*
 * BoombToCollectCurrency spawns the coins under a fresh holder node and starts Burst, a routine
 * that runs frame by frame through scatter, rest and flight. Burst ends by calling StopAni, which
 * can also be called from outside to break off; it destroys the holder and with it the coins.
 */
namespace Quellmark.Game.UI;

/// <summary>A burst of coins that scatter, rest, and then fly to a counter. One burst runs at a time.</summary>
public sealed class UICurrencyCollect : Component
{
    private Routine? ani;
    private Node? parentOfCurrency;

    public static UICurrencyCollect? Instance { get; private set; }

    /// <summary>The child of which the coins are copies; a caller chooses it before the burst.</summary>
    public Node? currencyTemplate { get; set; }

    public int minIcon { get; set; }

    public int maxIcon { get; set; }

    /// <summary>How far the coins scatter.</summary>
    public float range { get; set; }

    public float timeToBoom { get; set; }

    public float timeToStop { get; set; }

    public float timeToCollect { get; set; }

    public Vector3 startPos { get; set; }

    public bool isPlaying => ani is { IsRunning: true };

    // Nothing reads this.
    public int maxCurrency { get; set; }

    /// <summary>Both points are in the world.</summary>
    public void BoombToCollectCurrency(int count, Vector3 from, Vector3 to)
    {
        if (isPlaying || currencyTemplate is not { } template)
            return;

        // Moved first, so that the holder made under it starts out at this point.
        Node.WorldPosition = startPos = from;
        var holder = parentOfCurrency = new Node("parentOfCurrency", Node);
        // With limits 5 and 10, a count of 3 gives 5 coins; Math.Clamp throws if minIcon exceeds
        // maxIcon.
        var coins = new Node[Math.Clamp(count, minIcon, maxIcon)];
        for (var i = 0; i < coins.Length; i++)
            coins[i] = template.Spawn(holder);
        ani = Run(Burst(coins, to));
    }

    public void StopAni()
    {
        ani?.Stop();
        parentOfCurrency?.Destroy();
        (ani, parentOfCurrency) = (null, null);
    }

    protected override void OnCreated()
    {
        Instance = this;
        startPos = Node.WorldPosition;
        currencyTemplate?.Active = false;
    }

    /// <summary>
    /// The share is capped at 1, so the last step lands exactly on the target: 0.5 seconds at 0.2 a
    /// frame gives 0.4, 0.8, 1. With zero seconds nothing moves.
    /// </summary>
    private static IEnumerable<Wait> Over(float seconds, Node[] coins, Func<int, float, Vector3> placeAt)
    {
        for (var timer = 0f; timer < seconds; )
        {
            timer += Clock.Delta;
            for (var i = 0; i < coins.Length; i++)
                coins[i].WorldPosition = placeAt(i, MathF.Min(timer / seconds, 1));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Burst(Node[] coins, Vector3 to)
    {
        var rests = Array.ConvertAll(coins, coin => coin.WorldPosition + new Vector3(Chance.InUnitCircle() * range, 0));
        // Each step starts from where the coin now is, so shares of 0.4 and 0.8 already cover 88%
        // of the way; the flight below starts from fixed rests and is even.
        foreach (
            var wait in Over(timeToBoom, coins, (i, share) => Vector3.Lerp(coins[i].WorldPosition, rests[i], share))
        )
            yield return wait;
        yield return Wait.Seconds(timeToStop);
        foreach (var wait in Over(timeToCollect, coins, (i, share) => Vector3.Lerp(rests[i], to, share)))
            yield return wait;
        StopAni();
    }
}
