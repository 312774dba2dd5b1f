/*
 * Holds the sound templates and finds them by name, giving null for a name without an entry.
 */
namespace Brackenrow.Game;

public sealed partial class QZResources
{
    public Template generalUISound = null!;
    public Template bgmPrefab = null!;

    /// <summary>By the SND_ names.</summary>
    public IReadOnlyDictionary<string, Template> sounds = null!;

    public Template? GetSoundPrefab(string name) => sounds.GetValueOrDefault(name);
}
