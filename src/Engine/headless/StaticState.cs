using System.Collections;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>
/// Lets one process run game after game. It notes every static field of an assembly before the first game and puts
/// things back before each later one: a writable field gets its first value, and a collection that began empty is emptied.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            if (Restorers.TryGetValue(assembly, out var restorers))
                restorers.ForEach(restore => restore());
            else
                Restorers[assembly] = [.. StaticFields(assembly).SelectMany(Capture)];
    }

    // A generic base, such as a singleton's, has static fields of its own for each class derived from it.
    private static IEnumerable<FieldInfo> StaticFields(Assembly assembly) =>
        assembly.GetTypes().SelectMany(SelfAndBases).Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral);

    private static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is null ? [type] : [type, .. SelfAndBases(type.BaseType)];

    private static IEnumerable<Action> Capture(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
