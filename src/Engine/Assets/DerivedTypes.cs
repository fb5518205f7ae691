using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Gigglewick.Engine;

/// <summary>
/// Finds an assembly's classes that derive from some others by reading its metadata. Asking the assembly for its types loads
/// every one of them, which for the game's content took longer than all else that reading it does.
/// </summary>
static class DerivedTypes
{
    const byte GenericInstance = 0x15;

    /// <summary>Only these classes, and the bases that they name, are loaded.</summary>
    /// <returns>Null where the assembly has no file to read.</returns>
    public static List<Type>? In(Assembly assembly, IReadOnlyList<Type> bases)
    {
        if (assembly.IsDynamic || assembly.Location is not { Length: > 0 } path) return null;
        try
        {
            using var file = new PEReader(File.OpenRead(path));
            return file.HasMetadata ? Find(file.GetMetadataReader(), assembly.ManifestModule, bases) : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }

    static List<Type> Find(MetadataReader metadata, Module module, IReadOnlyList<Type> bases)
    {
        var answers = new Dictionary<EntityHandle, bool>();
        var found = new List<Type>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            if (Derives(metadata.GetTypeDefinition(handle).BaseType)) found.Add(module.ResolveType(MetadataTokens.GetToken(handle)));
        }
        return found;

        bool Derives(EntityHandle parent)
        {
            if (parent.IsNil) return false;
            if (answers.TryGetValue(parent, out bool known)) return known;
            bool answer = parent.Kind == HandleKind.TypeSpecification
                ? Derives(GenericDefinition((TypeSpecificationHandle)parent))
                : IsOrDerives(module.ResolveType(MetadataTokens.GetToken(parent)));
            answers[parent] = answer;
            return answer;
        }

        bool IsOrDerives(Type type) => bases.Any(kind => type == kind || type.IsSubclassOf(kind));

        // A base such as Family<Level5> is written as the generic class and its arguments; the class is what counts.
        EntityHandle GenericDefinition(TypeSpecificationHandle parent)
        {
            var signature = metadata.GetBlobReader(metadata.GetTypeSpecification(parent).Signature);
            if (signature.ReadByte() != GenericInstance) return default;
            _ = signature.ReadByte();
            return signature.ReadTypeHandle();
        }
    }
}
