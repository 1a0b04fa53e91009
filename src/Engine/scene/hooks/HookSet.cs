/*
 * Finds by reflection which hooks a component type overrides, once per type, and answers from the
 * cache afterwards. Any one of the three contact hooks sets Contact.
 */
using System.Reflection;

namespace Holdout.Engine;

/// <summary>The recurring hooks that a component type overrides; only those cost anything each frame.</summary>
internal readonly record struct HookSet(bool FirstFrame, bool Frame, bool LateFrame, bool DebugGui, bool Contact)
{
    private static readonly Dictionary<Type, HookSet> Known = [];

    public static HookSet Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;
        return Known[type] = new HookSet(
            Overrides(type, "OnFirstFrame"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"),
            Overrides(type, "OnDebugGui"),
            Overrides(type, "OnContactBegin") || Overrides(type, "OnContactStay") || Overrides(type, "OnContactEnd"));
    }

    /// <summary>
    /// An override in a class between Component and the type counts too. A name that matches no
    /// member gives false, not an error, so these strings must follow Component's method names.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMember(hook, BindingFlags.Instance | BindingFlags.NonPublic).Any(it => it.DeclaringType != typeof(Component));
}
