using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brackenrow.Tests;

/// <summary>A real HTTP server on a free loopback port, which can also misbehave. With a certificate it speaks https.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Reply> replies = [];
    private readonly X509Certificate2? certificate;
    private long endlessBytes;

    public LoopbackServer(X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        Address = new Uri($"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}");
        _ = Task.Run(Listen);
    }

    public Uri Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>How much of endless bodies went out before the clients hung up, to within the copy under way.</summary>
    public long EndlessBytes => Interlocked.Read(ref endlessBytes);

    /// <summary>Sets what a path answers from now on. Any other path is a 404 with a body.</summary>
    public Uri Serve(string path, Reply reply)
    {
        replies[path] = reply;
        return new Uri(Address, path);
    }

    public void Dispose() => listener.Dispose();

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted in either.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync() ?? throw new IOException("No request came.")).Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Listen()
    {
        // Ends with an exception, when the listener is disposed.
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        await using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        using var connection = client;
        try
        {
            if (stream is SslStream secure)
                await secure.AuthenticateAsServerAsync(certificate!);

            var request = await Read(stream);
            Requests.Enqueue(request);
            var reply = replies.GetValueOrDefault(request.Path) ?? new Reply("No such page", Status: 404);

            // Each copy of an endless body is counted as it is handed to the socket, before the client can have read any of it: a
            // client that has taken it in and hung up never finds it uncounted, however late this thread runs. The first goes with
            // the head.
            if (reply.Ending == Ending.Endless)
                Interlocked.Add(ref endlessBytes, reply.Body.Length);

            await stream.WriteAsync(reply.ToBytes());
            if (reply.Ending is Ending.Stalled or Ending.Silent)
                await stream.CopyToAsync(Stream.Null);

            while (reply.Ending == Ending.Endless)
            {
                Interlocked.Add(ref endlessBytes, reply.Body.Length);
                await stream.WriteAsync(reply.Body);
            }
        }
        catch (Exception hangUp) when (hangUp is IOException or AuthenticationException)
        {
            // The client went away, or did not like the certificate.
        }
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
