// Instantiate: a deep copy of an object and everything below it. Fields of the copied components that
// point into the original hierarchy are pointed at the copies; references outside it stay shared.
// Arrays and lists are the copy's own, as a designer's copied lists are; other objects are shared.
// The copy is woken only once it is complete, so Awake sees remapped fields.
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloamwick.Engine.Core;

/// <summary>
/// Copies in two stages. CopyTree first builds the new tree without waking it and records every
/// original with its copy in a map; Clone then runs Remap over the copied components to redirect
/// their fields through that map. The map has to be complete before the first Remap, because a
/// field may point at an object that is copied later. Placing and waking the copy come last.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static GameObject Clone(World world, GameObject original, Transform? parent)
    {
        // Keyed by identity, so a component type that overrides Equals cannot make two originals
        // share an entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // The copy is finished before it gets a parent, so parent may even lie inside the original
        // tree without the walk meeting its own output.
        var copy = CopyTree(world, original, map);
        copy.name = original.name + "(Clone)";
        foreach (var (from, to) in map)
        {
            if (from is Component && from is not Transform)
            {
                // IRemapOnClone runs after the field pass and gives a component the same map, for
                // references that FieldsOf does not pick up.
                Remap((Component)to, map);
                (to as IRemapOnClone)?.RemapReferences(map);
            }
        }

        if (parent is not null)
        {
            copy.transform.SetParent(parent, false);
        }
        else
        {
            // A copy of a child made without a parent stands where the original stands in the world.
            copy.transform.localPosition = original.transform.position;
            copy.transform.localRotation = original.transform.rotation;
            copy.transform.localScale = original.transform.lossyScale;
            // Comes after the placement, so Awake already reads the final position, rotation and
            // scale.
            world.Lifecycle.RefreshActivation(copy);
        }

        return copy;
    }

    private static GameObject CopyTree(World world, GameObject original, Dictionary<object, object> map)
    {
        var copy = GameObject.CreateDormant(world, original.name, original.activeSelf);
        copy.tag = original.tag;
        copy.layer = original.layer;
        copy.transform.localPosition = original.transform.localPosition;
        copy.transform.localRotation = original.transform.localRotation;
        copy.transform.localScale = original.transform.localScale;
        // The object and its Transform both get entries, since a field may hold either; the
        // component loop below passes over the Transform.
        map[original] = copy;
        map[original.transform] = copy.transform;
        foreach (var component in original.Components)
        {
            // A destroyed component gets no map entry, so a field pointing at it keeps the old
            // reference.
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }

            // Until Remap has run, the clone's fields may still point into the original tree.
            var clone = component.CloneDetached();
            copy.AttachDormant(clone);
            map[component] = clone;
        }

        foreach (var child in original.transform.Children)
        {
            var childCopy = CopyTree(world, child.gameObject, map);
            childCopy.AdoptUnder(copy);
        }

        return copy;
    }

    private static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is not null)
            {
                field.SetValue(component, Remapped(value, map));
            }
        }
    }

    private static object Remapped(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Component:
                // Not in the map means outside the copied tree, so the reference is kept.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                // Array.Clone is shallow, so each element goes through Remapped again, which also
                // handles arrays and lists nested in it. The new containers are not entered in the
                // map: two fields that share one list end up with a list each.
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    if (arrayCopy.GetValue(i) is { } item)
                    {
                        arrayCopy.SetValue(Remapped(item, map), i);
                    }
                }

                return arrayCopy;
            case IList list when value.GetType().IsGenericType:
                // Built from the runtime type, which therefore needs a parameterless constructor.
                // Null items are kept, so indices match the original list.
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(item is null ? null : Remapped(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Stops at Component and Behaviour, so state declared there is never rewritten. Each level
        // is read with DeclaredOnly because reflection does not return a base class's private
        // fields through the derived type.
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(Behaviour); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields too: a readonly list would otherwise be shared with the original.
                if (IsCopied(field.FieldType))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    });

    /// <summary>
    /// Judges the declared type, not the value: a List&lt;GameObject&gt; field is remapped, while
    /// one declared as IList&lt;GameObject&gt; or object is left out even when it holds the same
    /// list.
    /// </summary>
    private static bool IsCopied(Type type) =>
        typeof(GameObject).IsAssignableFrom(type)
        || typeof(Component).IsAssignableFrom(type)
        || type.IsArray
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));
}
