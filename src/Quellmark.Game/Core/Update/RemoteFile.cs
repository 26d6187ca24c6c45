using System.Net;
using System.Net.Http.Headers;

namespace Quellmark.Game.Core;

/// <summary>A file on a web server, open for reading. Each call blocks, and throws when the server stays silent.</summary>
internal sealed class RemoteFile : IDisposable
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(10);

    private readonly HttpResponseMessage response;
    private Stream? body;

    private RemoteFile(string url, long from)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (from > 0)
            request.Headers.Range = new RangeHeaderValue(from, null);
        using var patience = new Patience(LongestSilence);
        response = Web.Client.Send(request, HttpCompletionOption.ResponseHeadersRead, patience.Renew());
    }

    /// <summary>Where in the file the bytes that are read begin.</summary>
    public long Start => IsPart ? Headers.ContentRange?.From ?? -1 : 0;

    /// <summary>The whole file's length, if the server declares it.</summary>
    public long? Length => IsPart ? Headers.ContentRange?.Length : Headers.ContentLength;

    private bool IsPart => response.StatusCode == HttpStatusCode.PartialContent;

    private HttpContentHeaders Headers => response.Content.Headers;

    /// <summary>Opens it at that place if the server will send just that range, and otherwise at its beginning.</summary>
    public static RemoteFile Open(string url, long from)
    {
        var file = new RemoteFile(url, from);
        if (file.response.IsSuccessStatusCode && (file.Start == from || file.Start == 0))
            return file;

        var status = file.response.StatusCode;
        file.Dispose();
        return from > 0 ? Open(url, from: 0) : throw new HttpRequestException($"The server answered {(int)status}.");
    }

    /// <summary>Answers how many bytes came, and 0 at the end.</summary>
    public int Read(byte[] buffer)
    {
        body ??= response.Content.ReadAsStream();
        // Only the asynchronous read can be cancelled.
        using var patience = new Patience(LongestSilence);
        return body.ReadAsync(buffer, patience.Renew()).AsTask().GetAwaiter().GetResult();
    }

    public void Dispose() => response.Dispose();
}
