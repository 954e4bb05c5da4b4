/*
 * Copies a tree in two passes that share one map from each source object to its copy. The first
 * pass builds the nodes with blank components and enters them in the map; the second fills the
 * component fields, following each value through CopyValue. Since the whole tree is in the map by
 * then, a field may refer to any node or component, even one further down the tree.
 */
using System.Collections;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Copies a node tree deeply. References to the tree's own nodes and components, wherever they hide (in lists, settings
/// objects, handlers, closures), point into the copy; those to other scene objects and to shared classes stay.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so that two equal but distinct objects keep separate copies, while one
    /// object reached by two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Node Copy(Node source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(source);
        // Calls CopyFields directly: CopyValue would find the component in the map and return it
        // still blank.
        foreach (var (original, component) in copier.components)
            copier.CopyFields(original, component, CopyPlan.For(original.GetType()));
        return copy;
    }

    private Node CopyStructure(Node source)
    {
        var copy = new Node(source.Name)
        {
            Layer = source.Layer,
            Active = source.Active,
            LocalPose = source.LocalPose,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;

        foreach (var original in source.Components)
        {
            var component = (Component)CopyPlan.For(original.GetType()).CreateBlank();
            component.Enabled = original.Enabled;
            copies[original] = copy.Add(component);
            components.Add((original, component));
        }

        foreach (var child in source.Children)
            copy.AddChild(CopyStructure(child));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;

        var plan = CopyPlan.For(value.GetType());
        if (plan.IsShared)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        // A scene object that gets here is not in the map, so it lies outside the tree and stays
        // as it is. In the last arm the blank enters the map before its fields are filled, so a
        // cycle leads back to it instead of recursing forever.
        return value switch
        {
            SceneObject => value,
            Array array => CopyArray(array),
            Delegate handler => CopyHandler(handler),
            IDictionary dictionary => CopyDictionary(dictionary),
            IEnumerable set when plan.IsSet => CopySet(set),
            _ => CopyFields(value, copies[value] = plan.CreateBlank(), plan),
        };
    }

    private object CopyFields(object source, object copy, CopyPlan plan)
    {
        foreach (var field in plan.Fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        // The clone already holds the right elements when their type is shared.
        if (source.Rank == 1 && !CopyPlan.HoldsOnlyShared(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    /// <summary>
    /// Rebinds each handler of the list on its own. With one on a component of the tree and one
    /// static, the first moves to the copied component; the second has a null target, which
    /// compares equal, and is kept.
    /// </summary>
    private Delegate? CopyHandler(Delegate source) => Delegate.Combine(Array.ConvertAll(source.GetInvocationList(), single =>
        CopyValue(single.Target) is var target && target != single.Target
            ? Delegate.CreateDelegate(single.GetType(), target, single.Method)
            : single));

    // Hashed collections are filled anew, since a copied key has another hash code.
    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)EmptyLike(source);
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopySet(IEnumerable source)
    {
        var copy = EmptyLike(source);
        // Found by reflection, since the element type is known only at run time.
        var add = source.GetType().GetMethod("Add")!;
        foreach (var item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    private object EmptyLike(object collection)
    {
        var type = collection.GetType();
        // Keeps the source's comparer, so keys match by the same rule, and enters the map while
        // still empty, so contents that refer back to the collection find the copy.
        return copies[collection] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(collection))!;
    }
}
