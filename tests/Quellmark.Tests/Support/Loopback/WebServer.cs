/*
 * Answers HTTP requests on loopback with the actions that a test sets for each path. One thread
 * accepts connections, and each connection gets a thread of its own, on which Serve parses the
 * request into an Exchange, records it and runs the action for its path. Tests register paths with
 * On or Offer, use the address returned and look at Requests afterwards. Actions run on those
 * threads and not on the test's, which matters for whatever they share with it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quellmark.Tests.Support;

/// <summary>An HTTP server that can also lie, stall and hang up. Each connection carries one request.</summary>
public sealed class WebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Action<Exchange>> routes = [];
    private readonly ConcurrentQueue<Exchange> requests = [];
    private readonly ManualResetEventSlim ended = new();

    public WebServer()
    {
        // Holds for the whole process: an empty proxy makes clients that use the default go
        // straight to loopback, whatever the environment names.
        HttpClient.DefaultProxy = new WebProxy();
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        InBackground(() =>
        {
            // The pattern always matches, so the loop ends only when the accept throws, as it does
            // once Dispose has stopped the listener. Each round has its own client variable, so no
            // thread sees another's.
            while (listener.AcceptTcpClient() is var client)
                InBackground(() => Serve(client));
        });
    }

    public string Url { get; }

    public Exchange[] Requests => [.. requests];

    /// <summary>Sets how the path is answered, and gives its address.</summary>
    public string On(string path, Action<Exchange> answer)
    {
        // Setting a path again replaces its answer for later requests.
        routes[path] = answer;
        return Url + path;
    }

    /// <summary>Serves a file, in ranges if asked.</summary>
    public string Offer(string path, byte[] file) => On(path, exchange => exchange.SendRangeOf(file));

    public string Offer(string path, string text) => Offer(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Keeps the calling answer's connection open and silent for the rest of the test.</summary>
    public void Stall() => ended.Wait(Eventually.Limit);

    public void Dispose()
    {
        // Wakes the answers held in Stall, whose threads then go on and close their connections.
        ended.Set();
        listener.Dispose();
    }

    /// <summary>
    /// An exception that escapes a thread ends the whole process; kinds not caught here, such as a
    /// failed assertion in an answer, still do.
    /// </summary>
    private static void InBackground(Action work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e) when (e is IOException or SocketException or InvalidOperationException)
            {
                // The client has hung up, or the test is over.
            }
        })
        {
            IsBackground = true,
        }.Start();

    private void Serve(TcpClient client)
    {
        using var connection = client;
        var exchange = new Exchange(client.GetStream());
        // Recorded before it is answered, so a client that has its reply finds the request in
        // Requests already.
        requests.Enqueue(exchange);
        routes.GetValueOrDefault(exchange.Path, missing => missing.Send(404, []))(exchange);
    }

    /// <summary>One request, and the means to answer it.</summary>
    public sealed class Exchange
    {
        private readonly Stream stream;

        public Exchange(Stream stream)
        {
            this.stream = stream;
            var first = ReadLine().Split(' ');
            (Method, Path) = (first[0], first[1]);
            // The empty line after the headers splits into one part, not two, and so ends the
            // loop.
            while (ReadLine().Split(": ", 2) is [var name, var value])
                Headers[name] = value;
            Body = new byte[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
            stream.ReadExactly(Body);
        }

        public string Method { get; }

        public string Path { get; }

        /// <summary>
        /// Names are case-sensitive here, and a repeated header keeps its last value.
        /// </summary>
        public Dictionary<string, string> Headers { get; } = [];

        public byte[] Body { get; }

        public string? Range => Headers.GetValueOrDefault("Range");

        public void Send(int status, byte[] body, params string[] headers) =>
            SendRaw(status, body, [$"Content-Length: {body.Length}", .. headers]);

        /// <summary>Declares no length but what the headers say.</summary>
        public void SendRaw(int status, byte[] body, params string[] headers)
        {
            // The two empty strings at the end become the blank line that parts the headers from
            // the body.
            string[] lines = [$"HTTP/1.1 {status} Test", "Connection: close", .. headers, "", ""];
            stream.Write([.. Encoding.ASCII.GetBytes(string.Join("\r\n", lines)), .. body]);
        }

        public void SendRangeOf(byte[] file)
        {
            // The range must be open-ended: "bytes=100-" loses its prefix and last dash and gives
            // 100. For a file of 250 bytes that answers 206 with bytes 100-249/250, while a start
            // of 250 or more answers 416.
            var from = Range is null ? 0 : int.Parse(Range["bytes=".Length..^1]);
            if (Range is null)
                Send(200, file);
            else if (from >= file.Length)
                Send(416, []);
            else
                Send(206, file[from..], $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}");
        }

        /// <summary>
        /// Reads byte by byte, so that nothing of the body is taken along with the headers.
        /// </summary>
        private string ReadLine()
        {
            var line = new StringBuilder();
            for (int next; (next = stream.ReadByte()) != '\n'; )
                line.Append(next < 0 ? throw new EndOfStreamException() : (char)next);
            return line.ToString().TrimEnd('\r');
        }
    }
}
