namespace Brackenrow.Game;

/// <summary>The names of an enumeration's values, which serve as save keys. Looking one up allocates nothing.</summary>
internal static class EnumNames
{
    public static string Of<T>(T value) where T : struct, Enum => Cache<T>.Names[value];

    private static class Cache<T> where T : struct, Enum
    {
        public static readonly Dictionary<T, string> Names = Enum.GetValues<T>().Distinct().ToDictionary(value => value, value => $"{value}");
    }
}
