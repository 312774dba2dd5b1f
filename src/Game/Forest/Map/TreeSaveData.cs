using System.Text.Json.Serialization;

namespace Brackenrow.Game;

/// <summary>One slot of the forest, as it is saved. The map and the trees edit it in place.</summary>
public sealed class TreeSaveData
{
    public int index;

    /// <summary>Held by a special tree. Those do not outlast a run, so neither does this.</summary>
    [JsonIgnore]
    public bool isSpecial;

    /// <summary>A tree stands or grows here; otherwise the slot sleeps.</summary>
    public bool ready;

    public int level = 1;

    /// <summary>The tree's hit points.</summary>
    public HugeNum h;

    /// <summary>Seconds until a sleeping slot regrows.</summary>
    public float cd = 3000;
}
