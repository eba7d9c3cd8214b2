using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>Looks through lifeless trees and every template they lead to, and notes what is left unwired.</summary>
internal sealed class ContentAudit
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    public List<string> Faults { get; } = [];

    public void CheckTrees(string source, params IEnumerable<SceneObject> trees)
    {
        var objects = trees.SelectMany(root => root.Tree()).ToList();
        var components = objects.SelectMany(node => node.Components).ToList();
        var held = new HashSet<IScenePart>();
        foreach (var component in components)
        {
            var where = $"{source}: {component.Owner.Path} ({component.GetType().Name})";
            var parts = new List<IScenePart>();
            CheckFields(where, component, parts);
            Faults.AddRange(parts.Where(part => !objects.Contains(part.Owner))
                .Select(part => $"{where} is wired to {part.Owner?.Name ?? part.GetType().Name}, which was never placed"));
            held.UnionWith(parts);
        }

        // A component that holds a button, or shares its object, may give it an action when it is created.
        Faults.AddRange(components.OfType<Button>()
            .Where(button => !button.HasAction && !held.Contains(button) && !button.Owner.Components.Any(IsRule))
            .Select(button => $"{source}: {button.Owner.Path} is a button without an action"));
    }

    /// <summary>Looks through a resource or a setting, gathering the objects and components that it points at.</summary>
    public void Check(string where, object? value, List<IScenePart>? parts = null)
    {
        // A catalogue is shared by all who read it, and stands in no scene.
        if (value is ItemDataC or SkillDataC or CraftingDataC)
        {
            if (seen.Add(value)) CheckFields(where, value, parts);
            return;
        }
        if (value is IScenePart part) parts?.Add(part);
        if (value is null or string or IScenePart || !seen.Add(value)) return;

        if (value is Template template) CheckTrees("Template", template.Build());
        else if (value is IDictionary table) Check(where, table.Values, parts);
        else if (value is ICollection list) CheckAll(where, list, parts);
        else if (MayLead(value)) CheckFields(where, value, parts);
    }

    private static bool IsRule(Component component) =>
        component.GetType().Assembly is var home && home != typeof(Component).Assembly && home != typeof(Ui).Assembly;

    private static bool MayLead(object value) =>
        value is IScenePart or Template or ICollection or ITuple
        || (value.GetType() is { IsEnum: false, Assembly: var home }
            && home != typeof(Component).Assembly && home.FullName!.StartsWith(nameof(Spinhold)));

    private void CheckAll(string where, ICollection items, List<IScenePart>? parts)
    {
        // A list of numbers or vertices is given up at its first item.
        foreach (var item in items.OfType<object>().TakeWhile(MayLead)) Check(where, item, parts);
    }

    private void CheckFields(string where, object holder, List<IScenePart>? parts)
    {
        for (var type = holder.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var value = field.GetValue(holder);
                if (field.IsPublic && IsUnwired(value, nullability.Create(field))) Faults.Add($"{where}.{field.Name} is not set");
                Check($"{where}.{field.Name}", value, parts);
            }
        }
    }

    private static bool IsUnwired(object? value, NullabilityInfo declared) => value is object?[] items
        ? declared.ElementType is { ReadState: NullabilityState.NotNull } && items.Contains(null)
        : value is null && declared.ReadState == NullabilityState.NotNull;
}
