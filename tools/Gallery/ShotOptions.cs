namespace Brackenrow.Gallery;

/// <summary>What the command line says about the pictures.</summary>
/// <param name="Scale">1 gives 540 x 960 pixels.</param>
internal sealed record ShotOptions(string Folder, string Language, float Scale, Quality Quality);
