/*
 * Walks the component trees of the stage's roots and of every template asset, and reads each
 * public instance field by reflection. CheckTree hands field values to CheckValue, which follows a
 * template back into CheckTemplate and a list into its entries, so the walk recurses until seen
 * stops it.
 */
using System.Collections;
using System.Reflection;

namespace Brackenrow.Tests;

/// <summary>A public reference field of a component is filled, in the scene and in every template, unless it is declared nullable.</summary>
public sealed class WiringCheck : ContentCheck
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<Template> seen = [];

    protected override void Check()
    {
        foreach (var root in Stage.Roots.ToList())
            CheckTree(root);

        foreach (var template in Assets.Paths.ToList().Select(Assets.Find<Template>).OfType<Template>())
            CheckTemplate(template);
    }

    private void CheckTemplate(Template template)
    {
        // Marked before it is built, so templates that refer to each other, or to themselves, end
        // the recursion here.
        if (!seen.Add(template))
            return;

        var root = template.BuildAsleep();
        CheckTree(root);
        root.Destroy();
    }

    private void CheckTree(Node root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                CheckValue(field.GetValue(component), nullability.Create(field), $"{field.Name} of {component}");
        }
    }

    private void CheckValue(object? value, NullabilityInfo declared, string place)
    {
        Require(value is not null || declared.ReadState != NullabilityState.NotNull, $"{place} is not wired");
        if (value is Template template)
            CheckTemplate(template);

        // An array declares its entries through ElementType, a generic list through its first type
        // argument; a List<Template?> may therefore hold nulls, a List<Template> may not.
        if (value is IList list && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element)
        {
            for (var i = 0; i < list.Count; i++)
                CheckValue(list[i], element, $"entry {i} of {place}");
        }
    }
}
