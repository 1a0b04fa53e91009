/*
 * Builds a copy in two passes: CopyShape makes the whole tree with blank components and notes each
 * original's counterpart, then CopyFields fills those components by reflection. References between
 * components can thus be redirected whichever comes first in the tree. CopyValue decides whether a
 * value is redirected, duplicated or shared. Counterparts belong to one copy; what is learned
 * about types is cached for later ones.
 */
using System.Collections;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>Copies a tree of objects by the rules given on <see cref="CopiedAttribute"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> OwnedTypes = [];

    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart because the counterparts also hold objects and transforms, and may grow while
    /// fields are copied, which would break a walk over them.
    /// </summary>
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original, Transform? parent, bool active)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(original, null);
        foreach (var component in copier.originals)
            copier.CopyFields(component, copier.counterparts[component]);

        copy.Name += SceneObject.CopySuffix;
        // Replaces the activity that CopyShape took from the original; the root enters the scene
        // only now that the fields are filled.
        copy.SetActive(active);
        copy.InScene = true;
        copy.Transform.Link(parent);
        copy.RefreshActivity();
        return copy;
    }

    private static FieldInfo[] CopiedFields(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            // Reflection on a type leaves out its base's private fields, so each level lists its
            // own, after those of its base.
            var inherited = type.BaseType is null ? [] : CopiedFields(type.BaseType);
            FieldsByType[type] = fields = [.. inherited, .. type.GetFields(Declared).Where(IsCopied)];
        }

        return fields;
    }

    /// <summary>
    /// "&lt;Speed&gt;k__BackingField" leads to the property Speed and is copied only if that has a
    /// public setter. A Routine field stays behind even when public or marked.
    /// </summary>
    private static bool IsCopied(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return field.FieldType != typeof(Routine);

        // The compiler names a property's field "<Name>k__BackingField".
        return field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod?.IsPublic == true;
    }

    private static bool IsOwned(Type type) =>
        OwnedTypes.TryGetValue(type, out var owned) ? owned : OwnedTypes[type] = type.IsDefined(typeof(CopiedAttribute), true);

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPlacement(), parent, inScene: parent is not null)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.IsActive);
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            // What is skipped here gets no counterpart, so a copied reference to it still points
            // to the original.
            if (component.IsGone)
                continue;
            var blank = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(blank);
            counterparts[component] = blank;
            originals.Add(component);
        }

        foreach (var child in original.Transform.Children)
            if (!child.Object.IsGone)
                CopyShape(child.Object, copy.Transform);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// An owned object is noted as a counterpart before its fields are filled, so cycles end and
    /// repeated references share one copy. Lists, arrays and maps aren't noted: two fields holding
    /// the same list get one each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when counterparts.TryGetValue(value, out var counterpart) => counterpart,
        Array array => CopyArray(array),
        IList list when list.GetType().GetConstructor([]) is not null => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when IsOwned(value.GetType()) => CopyFields(value, counterparts[value] = Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // A string[] matches through array covariance; an int[] doesn't, and its clone is already
        // complete.
        if (copy is object?[] references)
            for (var i = 0; i < references.Length; i++)
                references[i] = CopyValue(references[i]);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
