namespace QZ.Configuration;

/// <summary>Marks a class of settings, whose properties are spelled exactly as the keys of its YAML.</summary>
public interface IConfiguration;
