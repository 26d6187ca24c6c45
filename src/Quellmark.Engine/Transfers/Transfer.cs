using System.Text;

namespace Quellmark.Engine;

/// <summary>Bytes on their way from a web server or a file. It never throws: ask each frame whether it is done.</summary>
public sealed class Transfer
{
    /// <summary>What may stand before the full path of a file.</summary>
    public const string FilePrefix = "file:///";

    private const int ChunkSize = 64 * 1024;

    private readonly Task work;
    private volatile float progress;
    private byte[] bytes = [];
    private string? error;
    private Package? package;

    private Transfer(string address, Func<Transfer, Task> fetch)
    {
        Address = address;
        work = Task.Run(async () =>
        {
            try
            {
                await fetch(this);
            }
            catch (Exception failure)
            {
                error = failure.Message;
            }
        });
    }

    public string Address { get; }

    public bool IsDone => work.IsCompleted;

    /// <summary>From 0 to 1. While the length is unknown it stays at 0.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>Why it failed, once it is done; null otherwise.</summary>
    public string? Error => IsDone ? error : null;

    /// <summary>Empty until all of them have come.</summary>
    public byte[] Bytes => IsDone ? bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The bytes as a package; null when they are none.</summary>
    public Package? Package => package ??= Package.Read(Bytes);

    public static Transfer Get(string url) => new(url, transfer => transfer.Request(HttpMethod.Get, null));

    public static Transfer Post(string url, IEnumerable<KeyValuePair<string, string>> form)
    {
        var body = new FormUrlEncodedContent(form);
        return new(url, transfer => transfer.Request(HttpMethod.Post, body));
    }

    /// <param name="address">A path, with or without <see cref="FilePrefix"/>.</param>
    public static Transfer ReadFile(string address) => new(address, transfer => transfer.Open());

    private async Task Request(HttpMethod method, HttpContent? body)
    {
        using var request = new HttpRequestMessage(method, Address) { Content = body };
        using var response = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        await Take(await response.Content.ReadAsStreamAsync(), response.Content.Headers.ContentLength);
    }

    private async Task Open()
    {
        var path = Address.StartsWith(FilePrefix, StringComparison.Ordinal) ? Address[FilePrefix.Length..] : Address;
        await using var file = File.OpenRead(path);
        await Take(file, file.Length);
    }

    private async Task Take(Stream source, long? length)
    {
        var taken = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk) is > 0 and var count)
        {
            taken.Write(chunk, 0, count);
            progress = (float?)taken.Length / length ?? 0;
        }
        bytes = taken.ToArray();
    }
}
