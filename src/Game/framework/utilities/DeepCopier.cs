/*
 * Clones a graph by recursion: Copy handles single objects and CopyArray handles arrays, both
 * recording results in a shared map. That map preserves shared references and ends cycles, so one
 * instance should serve one graph.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holdout.Game.Framework;

/// <summary>Copies one object graph field by field, each object once.</summary>
internal sealed class DeepCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        // These are shared rather than copied; a copied delegate field still calls its original
        // target.
        if (original is null or string or Enum or Type or Delegate || original.GetType().IsPrimitive)
            return original;
        if (copies.TryGetValue(original, out var copy))
            return copy;
        if (original is Array array)
            return CopyArray(array);

        // No constructor runs. The copy is recorded before its fields are filled, so a reference
        // back to it finds it.
        copies[original] = copy = RuntimeHelpers.GetUninitializedObject(original.GetType());
        // Reflection omits a base type's private fields, hence the walk upwards.
        for (var type = original.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared))
                field.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        var index = new int[array.Rank];
        foreach (var item in array)
        {
            copy.SetValue(Copy(item), index);
            // Counts like an odometer, matching foreach order: in a 2 by 3 array, [0,2] is
            // followed by [1,0].
            for (var axis = array.Rank - 1; axis >= 0 && ++index[axis] == array.GetLength(axis); axis--)
                index[axis] = 0;
        }

        return copy;
    }
}
