/*
 * Sends one request through a shared HttpClient and turns the outcome into a WebReply. The method
 * decides the body: a form for POST, raw bytes for PUT, none otherwise. Callers therefore handle
 * timeouts and network errors as replies, not exceptions.
 */
namespace BrelmotFramework.Network;

/// <summary>Speaks real HTTP. Certificates are validated, and every failure comes back as a reply.</summary>
internal static class HttpSender
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB. A longer body makes the send throw, which
    /// becomes an unanswered reply.
    /// </summary>
    private const int MaxReplyBytes = 32 << 20;

    private static readonly HttpClient s_Client = new() { MaxResponseContentBufferSize = MaxReplyBytes };

    public static async Task<WebReply> SendAsync(WebRequest request, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var message = new HttpRequestMessage(request.Method, request.Url) { Content = ContentOf(request) };
            // This call completes only once the body is buffered, so the deadline covers the
            // download too and the read below needs no token.
            using var response = await s_Client.SendAsync(message, deadline.Token);
            var reply = new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
            // These are the response's general headers; content headers such as Content-Type are
            // held apart and are not copied.
            foreach (var (name, values) in response.Headers)
                reply.Headers[name] = string.Join(", ", values);
            return reply;
        }
        catch (OperationCanceledException)
        {
            return WebReply.Unanswered("The request timed out.");
        }
        catch (Exception e)
        {
            // The exception's own message may quote a signed address, and the log gets uploaded.
            var cause = (e as HttpRequestException)?.HttpRequestError.ToString() ?? e.GetType().Name;
            return WebReply.Unanswered($"The request failed: {cause}.");
        }
    }

    private static HttpContent? ContentOf(WebRequest request)
    {
        // Files need a multipart body; a form without them goes URL-encoded.
        if (request.Method == HttpMethod.Post)
            return request.Form.Files.Count == 0 ? new FormUrlEncodedContent(request.Form) : Multipart(request.Form);
        if (request.Method != HttpMethod.Put)
            return null;

        // A signed address is issued for exactly this header: present, and empty.
        var body = new ByteArrayContent(request.Body);
        // The validating Add would reject an empty value.
        body.Headers.TryAddWithoutValidation("Content-Type", "");
        return body;
    }

    private static MultipartFormDataContent Multipart(WebForm form)
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in form)
            content.Add(new StringContent(value), name);
        // The name is given twice, as the form field and as the file name.
        foreach (var (name, bytes) in form.Files)
            content.Add(new ByteArrayContent(bytes), name, name);
        return content;
    }
}
