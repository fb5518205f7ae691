/*
 * Uses reflection to find static fields through which one simulated world could influence the
 * next. Leaks lists the suspicious fields of a set of types, and IsImmutable decides whether a
 * readonly field is harmless by walking its type recursively. One test runs this over the game's
 * assemblies; the other runs it over Sample and FileLocal, to prove that the check itself catches
 * what it should.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Gigglewick.Game.Tests;

public class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields out, so a static is reported once, under its declaring
    /// type, and IsImmutable has to climb to base types itself.
    /// </summary>
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Gigglewick.Engine")]
    [InlineData("Gigglewick.Platform")]
    [InlineData("Gigglewick.Game")]
    [InlineData("Gigglewick.Content")]
    public void NoStaticCarriesStateFromOneWorldToAnother(string assembly)
    {
        var leaks = Leaks(Assembly.Load(assembly).GetTypes());
        Assert.True(leaks.Count == 0, $"Keep these in a PerWorld, or make them immutable:\n{string.Join('\n', leaks)}");
    }

    /// <summary>
    /// Offset and Own are missing from the expected names because an immutable struct value and a
    /// PerWorld may stay static.
    /// </summary>
    [Fact]
    public void TheCheckSeesThroughReadonlyFields() =>
        Assert.Equal(["Sample.Counter", "Sample.Names", "Sample.Nested", "Sample.perThread", "FileLocal.Count"], Leaks([typeof(Sample), typeof(FileLocal)]));

    /// <summary>
    /// Constants and fields marked as shared are exempt. What remains must be readonly and of an
    /// immutable type, since readonly protects the reference and not the object behind it.
    /// </summary>
    static List<string> Leaks(IEnumerable<Type> types) =>
    [
        .. from type in types
           where !IsGenerated(type) && !type.IsDefined(typeof(SharedByWorldsAttribute))
           from field in type.GetFields(Own | BindingFlags.Static)
           where !field.IsLiteral && !field.IsDefined(typeof(SharedByWorldsAttribute))
           where !field.IsInitOnly || !IsImmutable(field.FieldType, [])
           select $"{ReadableName(type)}.{field.Name}",
    ];

    /// <summary>A file-local class is named like <c>&lt;File&gt;F1A2B__Name</c>.</summary>
    static string ReadableName(Type type) => type.Name.StartsWith('<') ? type.Name[(type.Name.LastIndexOf("__") + 2)..] : type.Name;

    // By the attribute and not by the name: a file-local class has a name in angle brackets too.
    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    static bool IsImmutable(Type type, HashSet<Type> seen)
    {
        // A type met before counts as immutable, which ends the recursion on types that contain
        // themselves. This hides nothing: results are joined by "and", so a failure at the first
        // visit already decides the answer.
        if (!seen.Add(type) || type.IsPrimitive || type.IsEnum || type.IsDefined(typeof(SharedByWorldsAttribute))) return true;
        if (type == typeof(string) || type == typeof(Type) || type == typeof(Regex) || type.IsSubclassOf(typeof(Delegate))) return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PerWorld<>)) return true;
        // Such a collection is judged by its type arguments: IReadOnlyList<int> passes,
        // IReadOnlyList<int[]> does not.
        if (type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen" || type.Name.StartsWith("IReadOnly"))
            return type.GetGenericArguments().All(argument => IsImmutable(argument, seen));
        // Array elements can be replaced, and an interface or object says nothing about what it
        // will hold.
        if (type.IsArray || type.IsInterface || type == typeof(object)) return false;

        // A struct may have writable fields, because a readonly static holds its own copy of them;
        // a class may not.
        return type.GetFields(Own | BindingFlags.Instance)
                .All(field => (field.IsInitOnly || type.IsValueType) && IsImmutable(field.FieldType, seen))
            && (type.IsValueType || type.BaseType == typeof(object) || IsImmutable(type.BaseType!, seen));
    }

    static class Sample
    {
        public static int Counter = 1;
        public static readonly List<string> Names = [];
        /// <summary>
        /// The tuple's own field is readonly, so only the descent into int[] gives it away.
        /// </summary>
        public static readonly Tuple<int[]> Nested = new([1]);
        public static readonly Vector3 Offset = Vector3.One;
        public static readonly PerWorld<List<string>> Own = new();

        // A thread runs one world after another.
        [ThreadStatic] static int perThread;

        public static int PerThread { get => perThread; set => perThread = value; }
    }
}

/// <summary>
/// File-local on purpose: it must not be mistaken for a generated class, and it must be reported
/// under its plain name.
/// </summary>
file static class FileLocal
{
    public static int Count = 1;
}
