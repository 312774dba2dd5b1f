namespace QZ.Network;

/// <summary>Fetches a text.</summary>
public sealed class GetTask(Uri? uri = null) : WebTask(uri, HttpMethod.GET);
