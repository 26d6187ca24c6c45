namespace Quellmark.Engine;

/// <summary>The process's one HTTP client, made on first use.</summary>
public static class Web
{
    /// <summary>It has no time-out: each caller has its own.</summary>
    public static HttpClient Client { get; } =
        new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                // Disposing a response abandons its body, rather than reading it to keep the connection.
                MaxResponseDrainSize = 0,
                PooledConnectionLifetime = TimeSpan.FromMinutes(2),
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
