/*
 * Clones a tree in two passes. CopyTree builds the nodes and components and notes each original
 * with its copy; CopyFields then fills in the components' fields, with Map choosing for each value
 * whether to redirect, copy or share it. The second pass needs the first to be complete, because a
 * field may point to a component anywhere in the tree. Each clone has its own Cloner; only the
 * list of fields per type is shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimbolt.Engine;

/// <summary>Marks a field that a clone does not take over: a cache, a native handle or a run-time subscription.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Copies a tree. Collections are copied, references and handlers that lead inside the tree lead inside the copy, and
/// any other object is shared with the original.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Concurrent, because runtimes on several threads may clone at once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Keyed by identity, so that two objects that count as equal keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Clone(Node original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in cloner.originals)
        {
            cloner.CopyFields(component, cloner.copies[component]);
        }

        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalEulerAngles = original.LocalEulerAngles,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.GetAll<Component>())
        {
            // Needs a parameterless constructor, public or not. It runs here, so transient fields
            // keep what it gives them.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            // Set by hand, because the field copy stops short of what Component itself declares.
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            originals.Add(component);
        }

        // Children already destroyed are left out.
        return copy.Holding(original.Children.Where(child => child.IsAlive).Select(CopyTree));
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in CopiedFields.GetOrAdd(from.GetType(), FindFields))
        {
            field.SetValue(to, Map(field.GetValue(from)));
        }
    }

    /// <summary>
    /// Goes up level by level, because reflection on a derived type does not return the private
    /// fields of its bases.
    /// </summary>
    private static FieldInfo[] FindFields(Type type) =>
        type == typeof(Component) || type.BaseType is null
            ? []
            : [.. type.GetFields(OwnFields).Where(each => !each.IsDefined(typeof(TransientAttribute))),
                .. FindFields(type.BaseType)];

    /// <summary>
    /// The order matters: known copies come first, so a field that holds a child gets the child's
    /// copy, while a node outside the tree falls through and is shared. Value types pass unchanged,
    /// with any references in them. Sets and queues are new but hold the same elements. Lists are
    /// not noted as copies, so a list held by two fields becomes two lists.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => MapArray(array),
        IList list when Is(list, typeof(List<>)) => MapList(list),
        IDictionary map when Is(map, typeof(Dictionary<,>)) => MapDictionary(map),
        _ when Is(value, typeof(HashSet<>)) || Is(value, typeof(Queue<>)) => Activator.CreateInstance(value.GetType(), value),
        _ when value.GetType().Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal) => MapClosure(value),
        _ => value,
    };

    private static bool Is(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// A static handler has no target and stays as it is, as does one whose target lies outside the
    /// tree.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        Map(handler.Target) is { } target && target != handler.Target
            ? handler.Method.CreateDelegate(handler.GetType(), target)
            : handler;

    private object MapClosure(object closure)
    {
        // Noted before its fields are copied, because a handler in the closure may lead back to it
        // and would otherwise recurse without end. Handlers that share a closure also share its
        // copy.
        var copy = copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        CopyFields(closure, copy);
        return copy;
    }

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        // The array's clone already holds the values of value types; only references need mapping.
        for (var i = 0; i < copy.Length && !array.GetType().GetElementType()!.IsValueType; i++)
        {
            copy.SetValue(Map(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList MapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(Map(item));
        }

        return copy;
    }

    private IDictionary MapDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            // Keys are mapped too, so a dictionary keyed by nodes of the tree finds their copies.
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        }

        return copy;
    }
}
