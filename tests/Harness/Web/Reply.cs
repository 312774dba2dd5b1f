using System.Text;

namespace Brackenrow.Tests;

/// <summary>Whether a reply's body comes whole, or stops short with the connection closed or left open.</summary>
public enum Ending { Whole, Cut, Stalled }

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200, Ending Ending = Ending.Whole)
{
    public Reply(string Body, int Status = 200, Ending Ending = Ending.Whole) : this(Encoding.UTF8.GetBytes(Body), Status, Ending) { }

    public Uri? Location { get; init; }

    public byte[] ToBytes()
    {
        var length = Body.Length + (Ending == Ending.Whole ? 0 : 100);
        var location = Location is null ? "" : $"Location: {Location}\r\n";
        return [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Reply\r\n{location}Content-Length: {length}\r\nConnection: close\r\n\r\n"), .. Body];
    }
}
