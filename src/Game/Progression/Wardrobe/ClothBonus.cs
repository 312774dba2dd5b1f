namespace Brackenrow.Game;

/// <summary>What an outfit adds: an amount of range, or a ratio of anything else.</summary>
public readonly record struct ClothBonus(PropertyType Type, float Value)
{
    /// <summary>In the order that the wardrobe lists them.</summary>
    public static IReadOnlyList<PropertyType> Types { get; } =
        [PropertyType.Attack_Speed, PropertyType.Range, PropertyType.Move_Speed, PropertyType.Attack];

    public string Text => Type switch
    {
        PropertyType.Range => $"{LocTerms.Range_Atk} + {Whole(Value)}",
        PropertyType.Attack_Speed => Percent(LocTerms.Speed_Atk),
        PropertyType.Move_Speed => Percent(LocTerms.Speed_Mov),
        _ => Percent(LocTerms.Power_Atk),
    };

    // Rounded first, as 0.53 is stored a hair below itself.
    private static int Whole(double number) => (int)double.Round(number, 3);

    private string Percent(string name) => $"{name} + {Whole(Value * 100.0)}%";
}
