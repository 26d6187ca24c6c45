namespace Quellmark.Engine;

/// <summary>Cancels work on the network when one step of it takes too long by the device's clock.</summary>
public sealed class Patience(TimeSpan perStep) : IDisposable
{
    private readonly CancellationTokenSource source = new(Timeout.InfiniteTimeSpan, Clock.Device);

    /// <summary>Starts the wait anew, and answers the token that is cancelled when it runs out.</summary>
    public CancellationToken Renew()
    {
        source.CancelAfter(perStep);
        return source.Token;
    }

    public void Dispose() => source.Dispose();
}
