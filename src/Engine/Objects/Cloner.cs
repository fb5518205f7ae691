/*
 * Clones a scene object with its descendants and components in two passes: first each object and
 * component gets a copy, recorded against its source, then the component copies have their fields
 * remapped and are added to their new owners. Remap follows the references behind those fields and
 * chooses by runtime type whether to share, drop, copy or refill a value. The map of copies keeps
 * two references to one copied object pointing at one copy and ends cycles, so a copy must be
 * entered there before its contents are followed. How a type is handled is worked out by
 * reflection and cached across clones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gigglewick.Engine;

/// <summary>Copies one hierarchy field by field, leading references that pointed into it to their copies.</summary>
sealed class Cloner
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [SharedByWorlds("Facts about types.")]
    static readonly ConcurrentDictionary<Type, Recipe> Recipes = new();

    /// <summary>
    /// Compared by reference, so two separate records that happen to be equal still get a copy
    /// each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    enum Treatment { Share, Drop, CopyFields, Rehash }

    public SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var originals = original.SelfAndDescendants();
        List<Component> components = [];
        foreach (var source in originals)
        {
            // The list must hold parents before children, since a child looks up its parent's copy
            // here.
            var copy = new SceneObject(source.Name, source == original ? parent : (SceneObject)copies[source.Parent!])
            {
                Tag = source.Tag,
                Layer = source.Layer,
                LocalPosition = source.LocalPosition,
                LocalRotation = source.LocalRotation,
                LocalScale = source.LocalScale,
            };
            copies[source] = copy.SetActive(source.IsActive);
            foreach (var component in source.Components)
                components.Add((Component)(copies[component] = ShallowCopy(component)));
        }

        // Starts only when all components have copies, so a reference to one later in the list
        // already resolves.
        foreach (var component in components)
        {
            RemapFields(component);
            // Remapping has turned the owner from the original object into its copy. It is cleared
            // because Add throws on a component that already has one.
            var owner = component.Owner;
            component.Owner = null!;
            owner.Add(component);
        }
        return (SceneObject)copies[original];
    }

    object? Remap(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        // An object or component missing from the map lies outside the hierarchy, so the clone
        // refers to the same one.
        if (value is Destroyable) return value;
        if (value is Delegate handlers) return Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]);
        if (value is Array array) return CopyArray(array);

        switch (RecipeOf(value.GetType()).Treatment)
        {
            case Treatment.Share: return value;
            case Treatment.Drop: return null;
            case Treatment.Rehash: return Rehash(value);
            default:
                var copy = copies[value] = ShallowCopy(value);
                RemapFields(copy);
                return copy;
        }
    }

    void RemapFields(object copy)
    {
        var recipe = RecipeOf(copy.GetType());
        // Setting null gives a value-type field its default: a copied component's started flag
        // becomes false, so its start hook can run.
        foreach (var field in recipe.Dropped) field.SetValue(copy, null);
        // A struct is read out as a box and remapped there, so the result has to be written back.
        foreach (var field in recipe.Remapped) field.SetValue(copy, Remap(field.GetValue(copy)));
    }

    Delegate Rebind(Delegate handler)
    {
        var target = Remap(handler.Target);
        // A static method has no target, and a shared target stays the same; either way the
        // handler is kept.
        return target is null || target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target);
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        // The loop below uses a single index, which an array of higher rank would reject.
        if (copy.Rank > 1 || !MayHoldReferences(array.GetType().GetElementType()!)) return copy;
        for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    // A remapped key has another hash code, so these are filled anew.
    object Rehash(object collection)
    {
        var type = collection.GetType();
        var copy = copies[collection] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(collection))!;
        if (collection is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary) ((IDictionary)copy)[Remap(entry.Key)!] = Remap(entry.Value);
        }
        else
        {
            foreach (var item in (IEnumerable)collection) type.GetMethod("Add")!.Invoke(copy, [Remap(item)]);
        }
        return copy;
    }

    static Recipe RecipeOf(Type type) => Recipes.GetOrAdd(type, static type =>
    {
        // Shared fields enter neither list, so the value from the shallow copy stands.
        var fields = FieldsOf(type).Where(field => !field.IsDefined(typeof(SharedByClonesAttribute))).ToList();
        var dropped = fields.FindAll(field => field.IsDefined(typeof(NotClonedAttribute)));
        return new(TreatmentOf(type), [.. fields.Except(dropped).Where(field => MayHoldReferences(field.FieldType))], [.. dropped]);
    });

    static Treatment TreatmentOf(Type type)
    {
        if (type.IsDefined(typeof(NotClonedAttribute))) return Treatment.Drop;
        if (type.IsDefined(typeof(SharedByClonesAttribute)) || !MayHoldReferences(type) || !FieldsOf(type).Any()) return Treatment.Share;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(Dictionary<,>) || generic == typeof(HashSet<>)) return Treatment.Rehash;

        // Of other libraries' classes only the collections are known to be safe to copy.
        bool isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Gigglewick), StringComparison.Ordinal);
        // A List is copied by its fields, so its backing array reaches CopyArray, which remaps the
        // elements.
        bool isCollection = type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel";
        return isOurs || isCollection || type.IsValueType ? Treatment.CopyFields : Treatment.Share;
    }

    /// <summary>
    /// Reflection omits a base class's private fields when asked about a derived type, so each
    /// level is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Primitives must end the recursion, as an int itself declares an int field. A struct of three
    /// floats gives false; one holding an object gives true.
    /// </summary>
    static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(OwnFields).Any(field => MayHoldReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    /// <summary>
    /// Reaches the protected MemberwiseClone, which runs no constructor and turns a boxed struct
    /// into a new box.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);

    sealed record Recipe(Treatment Treatment, FieldInfo[] Remapped, FieldInfo[] Dropped);
}
