/*
 * Collects the names in a loaded table that carry a content attribute but match nothing. In starts
 * the recursion; Walk goes through collections and objects, Members picks what to inspect, Texts
 * pulls out the strings and Exists looks them up. The rig in force is passed down, because
 * animation and skin names mean something only for a particular rig.
 */
using System.Collections;
using System.Reflection;

namespace Tarvolin.Tests.Content;

/// <summary>Walks a loaded table for names of content that does not exist. Pictures, clips and templates fail as they load.</summary>
internal static class DanglingReferences
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Objects are told apart by reference. Records compare by value, so with ordinary equality a
    /// second row equal to the first would be skipped. The set also ends cycles.
    /// </summary>
    public static List<string> In(object? table) => [.. Walk(table, rig: null, new HashSet<object>(ReferenceEqualityComparer.Instance))];

    private static IEnumerable<string> Walk(object? value, RigData? rig, HashSet<object> seen)
    {
        if (value is null or string or Enum || !seen.Add(value))
            return [];
        // Must come before the test for IEnumerable: a dictionary enumerates as key-value pairs, a
        // System type that Members does not open, so its values would be missed. Keys are not
        // searched.
        if (value is IDictionary map)
            return Walk(map.Values, rig, seen);
        if (value is IEnumerable items)
            return items.Cast<object?>().SelectMany(item => Walk(item, rig, seen));

        var members = Members(value.GetType()).ToList();
        // Only fields are followed. An auto-property's value is reached through its backing field,
        // while properties are read just for their attributes.
        var children = members.OfType<FieldInfo>().Select(field => field.GetValue(value)).ToList();
        var names = (from member in members
                     from kind in member.GetCustomAttributes<ContentReferenceAttribute>()
                     from name in Texts(member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)member).GetValue(value))
                     select (Kind: kind, Name: name)).ToList();
        // A rig given by name wins over one held in a field, as it comes last; an object with
        // neither keeps its parent's.
        var ownRig = children.OfType<RigData>()
            .Concat(names.Where(name => name.Kind is RigNameAttribute).Select(name => RigData.Load(name.Name)))
            .LastOrDefault() ?? rig;

        return names.Where(name => !Exists(name.Kind, name.Name, ownRig)).Select(name => name.Name).Concat(Walk(children, ownRig, seen));
    }

    /// <summary>
    /// Goes up the base types one by one, because reflection does not return a base class's private
    /// fields from the derived type. It stops at the first type outside the game's namespaces or
    /// inside the engine's.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type? type) =>
        type?.Namespace is { } space && space.StartsWith("Tarvolin.") && !space.StartsWith("Tarvolin.Engine")
            ? [.. type.GetFields(Declared), .. type.GetProperties(Declared), .. Members(type.BaseType)]
            : [];

    /// <summary>
    /// Accepts a single string or a sequence of them; null and empty entries count as no reference.
    /// </summary>
    private static IEnumerable<string> Texts(object? value) =>
        (value as IEnumerable<string?> ?? [value as string]).OfType<string>().Where(text => text.Length > 0);

    /// <summary>
    /// Without a rig every animation is missing, and only the default skin is accepted. Rig names
    /// pass here because Walk has already loaded them.
    /// </summary>
    private static bool Exists(ContentReferenceAttribute kind, string name, RigData? rig) => kind switch
    {
        SoundKeyAttribute => Resources.Require<AudioSO>(AudioSO.Path).GenerateDict().ContainsKey(name),
        AnimationNameAttribute => rig?.FindAnimation(name) is not null,
        SkinNameAttribute => name == RigData.DefaultSkin || rig?.SkinNames.Contains(name) == true,
        _ => true,
    };
}
