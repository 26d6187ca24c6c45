/*
 * Runs HTTP requests on pool threads and hands their outcome to the main thread through the
 * session's message queue. HttpPost and HttpGet build a state object for StartHttp, which starts
 * GetResponseCallBack; that collects the response, and QueueReply writes it out for the handlers
 * registered under the caller's id. UploadVoice wraps its bytes and goes through HttpPost. The
 * state carries the Patience that each step renews, so the time limit applies to a step, not to
 * the whole transfer.
 */
using System.Net;
using System.Text;

namespace Quellmark.Game.Services;

// Each request ends as one message under the caller's id: the user data with its 32-bit length if there is any,
// the 32-bit status, and on success the body, as plain bytes or as a length-prefixed string.
public sealed partial class ClientSession
{
    private const int DefaultTimeout = 15000;
    /// <summary>
    /// HttpPost names this boundary in its header whatever the body, so a body made elsewhere must
    /// use it too, with two dashes in front.
    /// </summary>
    private const string boundary = "----------ThIs_Is_tHe_bouNdaRY_$";
    private const string crlf = "\r\n";
    private const int HttpChunkSize = 64 * 1024;

    /// <summary>
    /// Statuses set on the client: 404, 417 and 503. They replace a server's own error status: when
    /// a GET is answered with 500, EnsureSuccessStatusCode throws and the reply says 404.
    /// </summary>
    private const HttpStatusCode WebFailure = HttpStatusCode.NotFound;
    private const HttpStatusCode OtherFailure = HttpStatusCode.ExpectationFailed;
    private const HttpStatusCode BodyNotSent = HttpStatusCode.ServiceUnavailable;

    /// <summary>Posts the buffer's first bytes. False when the request cannot start; no reply comes then.</summary>
    public bool HttpPost(string url, byte[]? buffer, int size, ushort msgID, bool binary) =>
        StartHttp(
            "HttpPost",
            () =>
            {
                // The range copies the bytes before HttpPost returns, so the caller may reuse its
                // buffer at once. A size beyond the array throws, which StartHttp turns into
                // false.
                var body = new MemoryStream(buffer is not null && size > 0 ? buffer[..size] : []);
                var state = new HttpRequestState(msgID, new(HttpMethod.Post, url), binary, body);
                state.httpWebRequest.Headers.Add("Accept", "*/*");
                Describe(state.httpWebRequest, new PostBody(state), "multipart/form-data; boundary=" + boundary);
                return state;
            }
        );

    /// <param name="customData">Comes back at the head of the reply.</param>
    public bool HttpGet(string url, ushort msgID, bool binary, byte[]? customData) =>
        StartHttp(
            "HttpGet",
            () =>
            {
                // Copied, so that later changes to the caller's array do not reach the reply.
                var state = new HttpResponeState(msgID, new(HttpMethod.Get, url), binary, customData?.ToArray());
                // HttpClient counts Content-Type among the content's headers, so even a GET needs
                // content, here empty, to carry one.
                Describe(state.httpWebRequest, new ByteArrayContent([]), "application/x-www-form-urlencoded");
                return state;
            }
        );

    public bool UploadVoice(string url, byte[] buffer, ushort msgID)
    {
        const string divider = "--" + boundary + crlf;
        byte[] body =
        [
            .. Encoding.ASCII.GetBytes(divider + "Content-Type:audio/amr" + crlf + crlf),
            .. buffer,
            .. Encoding.ASCII.GetBytes(crlf + divider + crlf),
        ];
        return HttpPost(url, body, body.Length, msgID, binary: false);
    }

    private static void Describe(HttpRequestMessage request, HttpContent content, string contentType)
    {
        // This throws inside StartHttp's try, so a relative or ftp address makes HttpPost or
        // HttpGet return false.
        if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            throw new HttpRequestException($"'{request.RequestUri}' is no web address.");
        request.Headers.TryAddWithoutValidation("User-Agent", BuildSettings.UserAgent);
        request.Content = content;
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
    }

    private static bool IsWebError(Exception failure) =>
        failure is HttpRequestException or IOException or OperationCanceledException;

    private static void LogWebError(string step, Exception failure)
    {
        var kind = failure switch
        {
            OperationCanceledException => WebExceptionStatus.RequestCanceled,
            HttpRequestException { StatusCode: not null } => WebExceptionStatus.ProtocolError,
            HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } =>
                WebExceptionStatus.NameResolutionFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } =>
                WebExceptionStatus.ConnectFailure,
            IOException => WebExceptionStatus.ReceiveFailure,
            _ => WebExceptionStatus.UnknownError,
        };
        Log.Error($"{step} Exception raised! \nMessage:{failure.Message} \nStatus:{kind} !");
    }

    private bool StartHttp(string step, Func<HttpResponeState> prepare)
    {
        try
        {
            var state = prepare();
            var token = state.Patience.Renew();
            // Nobody awaits this task, so GetResponseCallBack has to catch failures itself and
            // report them as replies.
            Task.Run(() => GetResponseCallBack(state, token));
            return true;
        }
        catch (Exception failure)
        {
            if (IsWebError(failure))
                LogWebError(step, failure);
            else
                Log.Exception(failure);
            return false;
        }
    }

    private async Task GetResponseCallBack(HttpResponeState state, CancellationToken token)
    {
        using var patience = state.Patience;
        using var request = state.httpWebRequest;
        try
        {
            // Returns once the headers are in. Otherwise the client would buffer the whole body
            // under this one token, and the renewal for each chunk below would come too late.
            using var response = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            response.EnsureSuccessStatusCode();

            var source = await response.Content.ReadAsStreamAsync(token);
            var (body, chunk) = (new MemoryStream(), new byte[HttpChunkSize]);
            while (await source.ReadAsync(chunk, patience.Renew()) is > 0 and var count)
                body.Write(chunk, 0, count);
            QueueReply(state, response.StatusCode, body);
        }
        catch (Exception failure) when (state is HttpRequestState { IsSent: false })
        {
            // Only a post whose body has not gone out gets here, whatever the cause. The filter
            // must stand before the general catch, which would answer 404 or 417.
            Log.Error($"GetRequestStreamCallBack Exception, msg = {failure.Message}");
            QueueReply(state, BodyNotSent);
        }
        catch (Exception failure)
        {
            if (IsWebError(failure))
                LogWebError("GetResponseCallBack", failure);
            Log.Exception(failure);
            QueueReply(state, IsWebError(failure) ? WebFailure : OtherFailure);
        }
    }

    private void QueueReply(HttpResponeState state, HttpStatusCode code, MemoryStream? body = null)
    {
        // Having no Connection, the message is neither dropped by DispatchMessages after a
        // reconnect nor deciphered with the session key.
        var message = new NetMsg(state.responseMsgID);
        var writer = new BinaryWriter(message.stream);
        // With 3 bytes of user data and the text "ok", a reply takes 4 + 3 + 4 + 1 + 2 = 14 bytes.
        // Null leaves out the length as well, while an empty array writes a 0.
        if (state.userData is { } userData)
        {
            writer.Write(userData.Length);
            writer.Write(userData);
        }

        writer.Write((int)code);
        // The text is decoded from a new stream because body stands at its end after the writes.
        // StreamReader takes it as UTF-8 unless a byte order mark says otherwise.
        if (body is not null && state.responseBinary)
            body.WriteTo(message.stream);
        else if (body is not null)
            writer.Write(new StreamReader(new MemoryStream(body.ToArray())).ReadToEnd());
        Queue(message);
    }

    /// <summary>One HTTP request and what its reply needs.</summary>
    private record HttpResponeState(
        ushort responseMsgID,
        HttpRequestMessage httpWebRequest,
        bool responseBinary,
        byte[]? userData
    )
    {
        public Patience Patience { get; } = new(TimeSpan.FromMilliseconds(DefaultTimeout));
    }

    /// <summary>A request with a body.</summary>
    private sealed record HttpRequestState(
        ushort responseMsgID,
        HttpRequestMessage httpWebRequest,
        bool responseBinary,
        MemoryStream stream
    ) : HttpResponeState(responseMsgID, httpWebRequest, responseBinary, userData: null)
    {
        public bool IsSent { get; set; }
    }

    /// <summary>Writes a request's body and notes that it has: the wait for the response begins only then.</summary>
    private sealed class PostBody(HttpRequestState state) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            var token = state.Patience.Renew();
            await stream.WriteAsync(state.stream.ToArray(), token);
            await stream.FlushAsync(token);
            // Set only after the flush, so a write that fails leaves it false and the reply says
            // 503. The renewal then gives the server a fresh wait in which to answer.
            state.IsSent = true;
            state.Patience.Renew();
        }

        protected override bool TryComputeLength(out long length)
        {
            // A known length lets HttpClient send Content-Length instead of a chunked body.
            length = state.stream.Length;
            return true;
        }
    }
}
