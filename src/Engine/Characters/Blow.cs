namespace Brackenrow.Engine;

/// <summary>One hit of a weapon on a <see cref="Health"/>.</summary>
/// <param name="From">Where the striker stands.</param>
public readonly record struct Blow(float Amount, Vector3 From = default);
