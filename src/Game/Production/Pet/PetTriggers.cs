namespace Brackenrow.Game;

/// <summary>The names by which the pet's behaviour and its animator know each other.</summary>
public static class PetTriggers
{
    public const string Run = "run";
    public const string Seat = "Seat";
    public const string Sleep = "sleep";
    public const string RunClip = "Rac_Run1";

    /// <summary>A float parameter: the speed of the attack clips.</summary>
    public const string AttackSpeed = "atspeed";

    /// <summary>The clip event at which an attack hits.</summary>
    public const string Hit = "Atk";

    public static readonly string[] Attacks = ["attack1", "attack2", "attack3"];

    /// <summary>The clip events with which the attacks end.</summary>
    public static readonly string[] Switchovers = ["SwitchoverAtk1", "SwitchoverAtk2", "SwitchoverAtk3"];

    public static readonly string[] Idles = ["idle1", "idle2", "idle3", "idle4", "idle5"];

    private static readonly string[] All = [Run, Seat, Sleep, .. Attacks, .. Idles];

    /// <summary>Makes one trigger, or none, the only one that is set.</summary>
    public static void Cue(this Animator animator, string? trigger)
    {
        foreach (var each in All)
            animator.SetBool(each, each == trigger);
    }
}
