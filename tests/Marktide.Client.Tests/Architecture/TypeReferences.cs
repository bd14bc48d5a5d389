using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// Reads from a compiled assembly which of its own types each of its top-level types names: in its base type,
/// interfaces, attributes, generic constraints, members' signatures, locals and the instructions of its methods. Nested and
/// compiler-made types (closures, iterators, async machines) count for the top-level type that holds them.
/// Constants and enum values are copied into the using code by the compiler, and a type named in an attribute's
/// argument is stored as text, so neither leaves a reference here.
/// </summary>
internal sealed class TypeReferences
{
    static readonly Dictionary<short, OperandType> sOperands = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    readonly PEReader mPe;
    readonly MetadataReader mReader;
    readonly Provider mProvider = new();

    TypeReferences(PEReader pe)
    {
        mPe = pe;
        mReader = pe.GetMetadataReader();
    }

    /// <summary>Each top-level type's full name, with the full names of the other top-level types it names.</summary>
    public static Dictionary<string, SortedSet<string>> Read(string assemblyPath)
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        return new TypeReferences(pe).ReadAll();
    }

    Dictionary<string, SortedSet<string>> ReadAll()
    {
        var result = new Dictionary<string, SortedSet<string>>();
        foreach (var handle in mReader.TypeDefinitions)
        {
            var owner = TopLevelName(handle);
            if (!result.TryGetValue(owner, out var names))
                result[owner] = names = [];
            foreach (var used in TypesNamedBy(handle))
                names.Add(TopLevelName(used));
            names.Remove(owner);
        }
        return result;
    }

    public string TopLevelName(TypeDefinitionHandle handle)
    {
        var type = mReader.GetTypeDefinition(handle);
        while (type.IsNested)
            type = mReader.GetTypeDefinition(type.GetDeclaringType());
        var name = mReader.GetString(type.Name);
        var space = mReader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    IEnumerable<TypeDefinitionHandle> TypesNamedBy(TypeDefinitionHandle handle)
    {
        var type = mReader.GetTypeDefinition(handle);
        var found = new List<TypeDefinitionHandle>();
        found.AddRange(Resolve(type.BaseType));
        foreach (var implemented in type.GetInterfaceImplementations())
            found.AddRange(Resolve(mReader.GetInterfaceImplementation(implemented).Interface));
        found.AddRange(Attributes(type.GetCustomAttributes()));
        found.AddRange(Constraints(type.GetGenericParameters()));
        foreach (var fieldHandle in type.GetFields())
        {
            var field = mReader.GetFieldDefinition(fieldHandle);
            found.AddRange(field.DecodeSignature(mProvider, null));
            found.AddRange(Attributes(field.GetCustomAttributes()));
        }
        foreach (var eventHandle in type.GetEvents())
            found.AddRange(Resolve(mReader.GetEventDefinition(eventHandle).Type));
        foreach (var methodHandle in type.GetMethods())
            found.AddRange(NamedByMethod(mReader.GetMethodDefinition(methodHandle)));
        return found;
    }

    IEnumerable<TypeDefinitionHandle> NamedByMethod(MethodDefinition method)
    {
        var signature = method.DecodeSignature(mProvider, null);
        var found = new List<TypeDefinitionHandle>(signature.ReturnType);
        foreach (var parameter in signature.ParameterTypes)
            found.AddRange(parameter);
        found.AddRange(Attributes(method.GetCustomAttributes()));
        found.AddRange(Constraints(method.GetGenericParameters()));
        if (method.RelativeVirtualAddress == 0)
            return found;
        var body = mPe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            foreach (
                var local in mReader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(mProvider, null)
            )
                found.AddRange(local);
        found.AddRange(NamedByInstructions(body.GetILReader()));
        return found;
    }

    IEnumerable<TypeDefinitionHandle> NamedByInstructions(BlobReader il)
    {
        var found = new List<TypeDefinitionHandle>();
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (sOperands[value])
            {
                case OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineTok
                or OperandType.InlineType:
                    found.AddRange(Resolve(MetadataTokens.EntityHandle(il.ReadInt32())));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += OperandSize(operand);
                    break;
            }
        }
        return found;
    }

    static int OperandSize(OperandType operand) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

    IEnumerable<TypeDefinitionHandle> Constraints(GenericParameterHandleCollection parameters) =>
        parameters
            .SelectMany(parameter => mReader.GetGenericParameter(parameter).GetConstraints())
            .SelectMany(constraint => Resolve(mReader.GetGenericParameterConstraint(constraint).Type))
            .ToList();

    IEnumerable<TypeDefinitionHandle> Attributes(CustomAttributeHandleCollection attributes) =>
        attributes.SelectMany(attribute => Resolve(mReader.GetCustomAttribute(attribute).Constructor)).ToList();

    /// <summary>The assembly's own types that a token names: a type, or the type that declares a member.</summary>
    ImmutableArray<TypeDefinitionHandle> Resolve(EntityHandle handle)
    {
        if (handle.IsNil)
            return [];
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [(TypeDefinitionHandle)handle];
            case HandleKind.TypeSpecification:
                return mReader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(mProvider, null);
            case HandleKind.FieldDefinition:
                return [mReader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MethodDefinition:
                return [mReader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MemberReference:
                return Resolve(mReader.GetMemberReference((MemberReferenceHandle)handle).Parent);
            case HandleKind.MethodSpecification:
                var instantiation = mReader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return
                [
                    .. Resolve(instantiation.Method),
                    .. instantiation.DecodeSignature(mProvider, null).SelectMany(argument => argument),
                ];
            default:
                return [];
        }
    }

    /// <summary>Decodes a signature into the assembly's own types it mentions; outside types leave nothing.</summary>
    sealed class Provider : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
    {
        public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(
            MetadataReader reader,
            TypeDefinitionHandle handle,
            byte rawTypeKind
        ) => [handle];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(
            MetadataReader reader,
            TypeReferenceHandle handle,
            byte rawTypeKind
        ) => [];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(
            MetadataReader reader,
            object? genericContext,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) =>
            elementType;

        public ImmutableArray<TypeDefinitionHandle> GetArrayType(
            ImmutableArray<TypeDefinitionHandle> elementType,
            ArrayShape shape
        ) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(
            ImmutableArray<TypeDefinitionHandle> elementType
        ) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) =>
            elementType;

        public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) =>
            elementType;

        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(
            ImmutableArray<TypeDefinitionHandle> genericType,
            ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments
        ) => [.. genericType, .. typeArguments.SelectMany(argument => argument)];

        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => [];

        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => [];

        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(
            MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature
        ) => [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(parameter => parameter)];

        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(
            ImmutableArray<TypeDefinitionHandle> modifier,
            ImmutableArray<TypeDefinitionHandle> unmodifiedType,
            bool isRequired
        ) => unmodifiedType;
    }
}
