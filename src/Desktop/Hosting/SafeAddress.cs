namespace Brackenrow.Desktop;

/// <summary>Decides which addresses the game may hand to the system to open.</summary>
public static class SafeAddress
{
    /// <summary>The address in its escaped form, or null unless it is a web or mail address.</summary>
    public static string? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri.AbsoluteUri : null;
}
