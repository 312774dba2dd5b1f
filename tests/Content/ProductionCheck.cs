namespace Brackenrow.Tests;

/// <summary>Every truck level has a model.</summary>
public sealed class ProductionCheck : ContentCheck
{
}
