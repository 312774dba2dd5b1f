namespace QZ.Network;

/// <summary>One file of a multipart form.</summary>
public sealed record MultipartSection(string Name, byte[] Bytes, string? FileName = null, string? ContentType = null);
