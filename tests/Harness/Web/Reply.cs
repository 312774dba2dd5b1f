using System.Text;

namespace Brackenrow.Tests;

/// <summary>
/// Whether a reply's body comes whole, stops short with the connection closed or left open, never ends, or whether the server
/// never says anything at all.
/// </summary>
public enum Ending { Whole, Cut, Stalled, Endless, Silent }

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200, Ending Ending = Ending.Whole)
{
    public Reply(string Body, int Status = 200, Ending Ending = Ending.Whole) : this(Encoding.UTF8.GetBytes(Body), Status, Ending) { }

    public Uri? Location { get; init; }

    /// <summary>What is sent first: an endless body then repeats for as long as the client reads.</summary>
    public byte[] ToBytes()
    {
        if (Ending == Ending.Silent)
            return [];

        var length = Ending == Ending.Endless ? "" : $"Content-Length: {Body.Length + (Ending == Ending.Whole ? 0 : 100)}\r\n";
        var location = Location is null ? "" : $"Location: {Location}\r\n";
        return [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Reply\r\n{location}{length}Connection: close\r\n\r\n"), .. Body];
    }
}
