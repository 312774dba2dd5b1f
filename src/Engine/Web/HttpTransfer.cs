using System.Security.Cryptography.X509Certificates;

namespace Brackenrow.Engine;

/// <summary>One HTTP request and its answer. It runs on the thread pool, and the main thread polls it; disposing aborts it.</summary>
public sealed class HttpTransfer(HttpMethod method, Uri address) : IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private Task<HttpOutcome>? sending;

    /// <summary>Takes the place of the system's certificate authorities. Chain, dates and host name are checked all the same.</summary>
    public static X509Certificate2? TrustedRoot { get; set; }

    public HttpContent? Content { get; set; }

    /// <summary>For the whole transfer, body included. Zero is no limit.</summary>
    public int TimeoutSeconds { get; set; }

    /// <summary>The most that a body in memory may hold: a longer one is a network error, and is not read on. Zero is no limit.</summary>
    public long MaxBodyBytes { get; set; }

    /// <summary>A file that takes the answer's body in place of memory. It is replaced only by a successful, complete answer.</summary>
    public string? TargetFile { get; set; }

    public bool IsDone => sending is { IsCompleted: true };

    public HttpOutcome Outcome => IsDone ? sending!.Result : throw new InvalidOperationException("The transfer has not ended.");

    public void SetHeader(string name, string value) =>
        headers[name] = value.AsSpan().ContainsAny('\r', '\n') ? throw new FormatException($"The header {name} holds a line break.") : value;

    /// <summary>Answers the wait for a routine to yield.</summary>
    public Wait Send()
    {
        var request = BuildRequest();
        if (TimeoutSeconds > 0)
            abort.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));

        sending = Task.Run(() => Exchange(request, abort.Token));
        return Wait.Until(() => IsDone);
    }

    public void Dispose() => abort.Cancel();

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(method, address) { Content = Content };
        foreach (var (name, value) in headers)
        {
            if (request.Headers.TryAddWithoutValidation(name, value))
                continue;

            // The library keeps the headers that describe a body on the body.
            Content?.Headers.Remove(name);
            Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<HttpOutcome> Exchange(HttpRequestMessage request, CancellationToken token)
    {
        var status = 0;
        try
        {
            using var client = new HttpClient(CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            status = (int)answer.StatusCode;
            if (status >= 400)
                return new HttpOutcome(HttpResult.HttpError, status, $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}");

            if (status >= 300 && answer.Headers.Location is not null)
                return new HttpOutcome(HttpResult.NetworkError, status, "The redirect was not followed");

            if (TargetFile is null)
            {
                return await ReadBody(answer.Content, token) is { } body
                    ? new HttpOutcome(HttpResult.Success, status) { Body = body }
                    : new HttpOutcome(HttpResult.NetworkError, status, $"The answer is longer than {MaxBodyBytes} bytes");
            }

            if (answer.IsSuccessStatusCode)
                await Save(answer.Content, TargetFile, token);

            return new HttpOutcome(HttpResult.Success, status);
        }
        catch (Exception failure)
        {
            return new HttpOutcome(HttpResult.NetworkError, status, token.IsCancellationRequested ? "Request timeout" : failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>Null when the body is longer than the limit.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content, CancellationToken token)
    {
        if (MaxBodyBytes <= 0)
            return await content.ReadAsByteArrayAsync(token);

        if (content.Headers.ContentLength > MaxBodyBytes)
            return null;

        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var buffer = new byte[Math.Min(MaxBodyBytes + 1, 16 << 10)];
        for (int read; (read = await stream.ReadAsync(buffer, token)) > 0;)
        {
            if (body.Length + read > MaxBodyBytes)
                return null;

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    private SocketsHttpHandler CreateHandler()
    {
        // A redirect is refused in Exchange: followed, it would take the request to an address that nobody chose.
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false };
        if (TrustedRoot is { } root)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { root },
                RevocationMode = handler.SslOptions.CertificateRevocationCheckMode,
            };
        }

        return handler;
    }

    private static async Task Save(HttpContent body, string path, CancellationToken token)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var unfinished = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            // Made new, so that nothing that stands at the name is written through.
            await using (var file = new FileStream(SafeFiles.CreateNew(unfinished), FileAccess.Write))
                await body.CopyToAsync(file, token);

            token.ThrowIfCancellationRequested();
            File.Move(unfinished, path, overwrite: true);
        }
        finally
        {
            File.Delete(unfinished);
        }
    }
}
