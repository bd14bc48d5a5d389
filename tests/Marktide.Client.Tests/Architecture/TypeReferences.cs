/*
 * Walks a compiled assembly's metadata and IL and maps each top-level type to the other top-level
 * types it names. Read opens the file, and ReadAll visits the type definitions, collecting handles
 * through TypesNamedBy, NamedByMethod and NamedByInstructions, which rely on Resolve and the
 * signature Provider to turn tokens and signatures into handles. Attribute arguments take a second
 * path: they arrive as names, not handles, so Attributes puts them in the shared list
 * _namedInAttributes, which ReadAll clears before each type and reads after that type's handles.
 * Literals is a separate entry point that lists constant fields by the simple name of their
 * declaring type.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// Reads from a compiled assembly which of its own types each of its top-level types names: in its base type,
/// interfaces, attributes and their arguments (a type named with typeof, an enum value), generic constraints, members'
/// signatures, locals and the instructions of its methods. Nested and compiler-made types (closures, iterators, async
/// machines) count for the top-level type that holds them. Constants and enum values are copied into the using code by
/// the compiler and leave no reference here: <see cref="SourceReferences"/> finds those in the source.
/// </summary>
internal sealed class TypeReferences
{
    /// <summary>
    /// Built by reflection over the public fields of OpCodes, so the IL walk knows the operand kind
    /// of each instruction. The key is the signed 16-bit opcode value, which makes two-byte opcodes
    /// negative: 0xFE01 is stored as -511.
    /// </summary>
    static readonly Dictionary<short, OperandType> _operands = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    readonly PEReader _pe;
    readonly MetadataReader _reader;
    readonly Provider _provider = new();
    /// <summary>
    /// Side channel filled by Attributes while TypesNamedBy runs. Its content belongs to the one
    /// type that ReadAll is visiting.
    /// </summary>
    readonly List<string> _namedInAttributes = [];

    TypeReferences(PEReader pe)
    {
        _pe = pe;
        _reader = pe.GetMetadataReader();
    }

    /// <summary>Each top-level type's full name, with the full names of the other top-level types it names.</summary>
    public static Dictionary<string, SortedSet<string>> Read(string assemblyPath)
    {
        // The PEReader owns the stream and closes it on disposal. ReadAll finishes before that and
        // returns only strings, so the result outlives the reader.
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        return new TypeReferences(pe).ReadAll();
    }

    Dictionary<string, SortedSet<string>> ReadAll()
    {
        var result = new Dictionary<string, SortedSet<string>>();
        // Nested and compiler-made types have rows of their own here, so one owner can come up
        // several times and its set grows with each.
        foreach (var handle in _reader.TypeDefinitions)
        {
            var owner = TopLevelName(handle);
            if (!result.TryGetValue(owner, out var names))
                result[owner] = names = [];
            // The order matters: clear, then gather the handles, which fills the list as a side
            // effect, then copy the list.
            _namedInAttributes.Clear();
            foreach (var used in TypesNamedBy(handle))
                names.Add(TopLevelName(used));
            foreach (var named in _namedInAttributes)
                names.Add(named);
            // A nested type that uses its container, or a type that uses itself, folds to the
            // owner's own name, which is no reference to another type.
            names.Remove(owner);
        }
        return result;
    }

    /// <summary>
    /// Climbs to the outermost declaring type before reading any name, because in metadata a nested
    /// type's row has no namespace of its own. A type Inner within N.Outer gives "N.Outer". Generic
    /// types keep their arity suffix, as in "Box`1".
    /// </summary>
    public string TopLevelName(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        while (type.IsNested)
            type = _reader.GetTypeDefinition(type.GetDeclaringType());
        var name = _reader.GetString(type.Name);
        var space = _reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>
    /// Gathers handles from the type's own row and its members. Duplicates and nested handles are
    /// fine, since ReadAll folds them into a set of top-level names.
    /// </summary>
    IEnumerable<TypeDefinitionHandle> TypesNamedBy(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        var found = new List<TypeDefinitionHandle>();
        // The base type is nil for an interface, and Resolve turns that into an empty result.
        found.AddRange(Resolve(type.BaseType));
        foreach (var implemented in type.GetInterfaceImplementations())
            found.AddRange(Resolve(_reader.GetInterfaceImplementation(implemented).Interface));
        found.AddRange(Attributes(type.GetCustomAttributes()));
        found.AddRange(Constraints(type.GetGenericParameters()));
        foreach (var fieldHandle in type.GetFields())
        {
            var field = _reader.GetFieldDefinition(fieldHandle);
            found.AddRange(field.DecodeSignature(_provider, null));
            found.AddRange(Attributes(field.GetCustomAttributes()));
        }
        // Only attributes are read here: a property's type also stands in the signatures of its
        // accessors, which the method loop below decodes.
        foreach (var propertyHandle in type.GetProperties())
            found.AddRange(Attributes(_reader.GetPropertyDefinition(propertyHandle).GetCustomAttributes()));
        foreach (var eventHandle in type.GetEvents())
            found.AddRange(Resolve(_reader.GetEventDefinition(eventHandle).Type));
        foreach (var methodHandle in type.GetMethods())
            found.AddRange(NamedByMethod(_reader.GetMethodDefinition(methodHandle)));
        return found;
    }

    /// <summary>
    /// Takes the signature first, then attributes, constraints, locals and instructions. The
    /// generic context passed to each decode is null because Provider ignores it for type
    /// parameters.
    /// </summary>
    IEnumerable<TypeDefinitionHandle> NamedByMethod(MethodDefinition method)
    {
        var signature = method.DecodeSignature(_provider, null);
        var found = new List<TypeDefinitionHandle>(signature.ReturnType);
        foreach (var parameter in signature.ParameterTypes)
            found.AddRange(parameter);
        found.AddRange(Attributes(method.GetCustomAttributes()));
        found.AddRange(Constraints(method.GetGenericParameters()));
        // Abstract, interface and extern methods have no IL, so the signature, attributes and
        // constraints are all they can name.
        if (method.RelativeVirtualAddress == 0)
            return found;
        var body = _pe.GetMethodBody(method.RelativeVirtualAddress);
        // The local signature is nil when the method declares no locals.
        if (!body.LocalSignature.IsNil)
            foreach (
                var local in _reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(_provider, null)
            )
                found.AddRange(local);
        found.AddRange(NamedByInstructions(body.GetILReader()));
        return found;
    }

    /// <summary>
    /// Steps through raw IL one instruction at a time. Each operand must be passed by its exact
    /// size: one wrong byte and the rest of the body would be read as different opcodes.
    /// </summary>
    IEnumerable<TypeDefinitionHandle> NamedByInstructions(BlobReader il)
    {
        var found = new List<TypeDefinitionHandle>();
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            // 0xFE announces a two-byte opcode. For ceq the bytes FE 01 join to 0xFE01, which
            // becomes -511 as a short and so matches the key in _operands.
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (_operands[value])
            {
                // These operands are four-byte metadata tokens that lead to a type or to a member
                // with a declaring type. String and signature tokens go to the last case and are
                // only skipped.
                case OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineTok
                or OperandType.InlineType:
                    found.AddRange(Resolve(MetadataTokens.EntityHandle(il.ReadInt32())));
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then one four-byte offset per target: with 3
                    // targets, 12 more bytes are skipped after the count.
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

    /// <summary>
    /// The default of 4 covers long branches, int constants, string and signature tokens, and also
    /// ShortInlineR, which is a four-byte float despite its name. Switch operands vary in length
    /// and must not come here.
    /// </summary>
    static int OperandSize(OperandType operand) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

    /// <summary>
    /// Goes from each type parameter to its constraint rows and on to their types. A constraint
    /// like Box&lt;Card&gt; gives both Box and Card when the assembly defines them.
    /// </summary>
    IEnumerable<TypeDefinitionHandle> Constraints(GenericParameterHandleCollection parameters) =>
        parameters
            .SelectMany(parameter => _reader.GetGenericParameter(parameter).GetConstraints())
            .SelectMany(constraint => Resolve(_reader.GetGenericParameterConstraint(constraint).Type))
            .ToList();

    /// <summary>
    /// Returns only the attribute classes, found through the type that declares the constructor.
    /// What the arguments name goes to _namedInAttributes instead, so a caller has to look in both
    /// places.
    /// </summary>
    IEnumerable<TypeDefinitionHandle> Attributes(CustomAttributeHandleCollection attributes)
    {
        var found = new List<TypeDefinitionHandle>();
        foreach (var handle in attributes)
        {
            var attribute = _reader.GetCustomAttribute(handle);
            found.AddRange(Resolve(attribute.Constructor));
            var value = attribute.DecodeValue(new ArgumentProvider(this));
            // Named arguments are rewrapped as plain typed ones, so that constructor arguments and
            // property settings go through the same check.
            foreach (
                var argument in value.FixedArguments.Concat(
                    value.NamedArguments.Select(named => new CustomAttributeTypedArgument<string>(
                        named.Type,
                        named.Value
                    ))
                )
            )
                _namedInAttributes.AddRange(NamedByArgument(argument.Type, argument.Value));
        }
        return found;
    }

    /// <summary>A type that an argument names with typeof, or the enum of an enum value; the same for each of an array.</summary>
    IEnumerable<string> NamedByArgument(string type, object? value)
    {
        // An array argument holds typed items, so each is examined on its own: an array of
        // typeof(A) and typeof(B) names both.
        if (value is IEnumerable<CustomAttributeTypedArgument<string>> items)
            return items.SelectMany(item => NamedByArgument(item.Type, item.Value));
        if (type == ArgumentProvider.SystemType && value is string serialized)
            return [serialized.Split(',')[0].Split('+')[0]];
        // Only an enum's name is left to report here. Primitives, a null Type and a null array
        // name nothing.
        return type.Length > 0 && type != ArgumentProvider.SystemType && !type.EndsWith("[]", StringComparison.Ordinal)
            ? [type]
            : [];
    }

    /// <summary>The full names of the types named by attribute blobs.</summary>
    sealed class ArgumentProvider(TypeReferences owner) : ICustomAttributeTypeProvider<string>
    {
        /// <summary>
        /// GetTypeFromReference joins namespace and name to exactly this text, so a parameter of
        /// type Type is recognised by IsSystemType and later by NamedByArgument.
        /// </summary>
        public const string SystemType = "System.Type";

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => "";

        public string GetSystemType() => SystemType;

        /// <summary>
        /// NamedByArgument tests for this suffix to tell an array type from an enum.
        /// </summary>
        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
            owner.TopLevelName(handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeReference(handle);
            return reader.GetString(type.Namespace) + "." + reader.GetString(type.Name);
        }

        /// <summary>
        /// Serialized names carry the assembly after a comma and nesting after a plus:
        /// "N.Outer+Inner, Lib" becomes "N.Outer", the same form that TopLevelName gives.
        /// </summary>
        public string GetTypeFromSerializedName(string name) => name.Split(',')[0].Split('+')[0];

        /// <summary>
        /// The decoder asks for this to learn how many bytes an enum value takes; a wrong width
        /// would shift the reading of the arguments after it.
        /// </summary>
        public PrimitiveTypeCode GetUnderlyingEnumType(string type) => owner.UnderlyingType(type);

        public bool IsSystemType(string type) => type == SystemType;
    }

    /// <summary>The type of an enum's values, from its value__ field; an enum of another assembly counts as int.</summary>
    PrimitiveTypeCode UnderlyingType(string enumName)
    {
        foreach (var handle in _reader.TypeDefinitions)
        {
            // The name is a top-level one, so a container and its nested types can all match. The
            // first of them with a value__ field decides.
            if (TopLevelName(handle) != enumName)
                continue;
            foreach (var fieldHandle in _reader.GetTypeDefinition(handle).GetFields())
            {
                var field = _reader.GetFieldDefinition(fieldHandle);
                // A field signature begins with a header byte, and the second byte is the element
                // type, numbered as in PrimitiveTypeCode. For a byte enum that is 5, Byte.
                if (_reader.GetString(field.Name) == "value__")
                    return (PrimitiveTypeCode)_reader.GetBlobReader(field.Signature).ReadBytes(2)[1];
            }
        }
        return PrimitiveTypeCode.Int32;
    }

    /// <summary>
    /// Each constant and enum value of the assembly, by the simple name of the type that declares it: the member's
    /// name with the top-level type that holds it.
    /// </summary>
    public static ILookup<string, (string Member, string Owner)> Literals(string assemblyPath)
    {
        // ToLookup reads everything at once, so no metadata is touched after the reader is
        // disposed.
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        var types = new TypeReferences(pe);
        var reader = types._reader;
        return reader
            .TypeDefinitions.SelectMany(handle =>
            {
                var type = reader.GetTypeDefinition(handle);
                // The Literal flag marks const fields and enum members. It leaves out static
                // readonly fields and the value__ field of enums. Types that share a simple name
                // share one key, and Owner tells them apart.
                return type.GetFields()
                    .Select(reader.GetFieldDefinition)
                    .Where(field => (field.Attributes & System.Reflection.FieldAttributes.Literal) != 0)
                    .Select(field =>
                        (
                            Type: reader.GetString(type.Name),
                            Member: reader.GetString(field.Name),
                            Owner: types.TopLevelName(handle)
                        )
                    )
                    .ToList();
            })
            .ToLookup(literal => literal.Type, literal => (literal.Member, literal.Owner));
    }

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
                // A constructed type such as List<Card[]> is decoded down to the assembly's own
                // types within it, here Card.
                return _reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(_provider, null);
            case HandleKind.FieldDefinition:
                return [_reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MethodDefinition:
                return [_reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MemberReference:
                // The parent may be a constructed type, so a call to List<Card>.Add still gives
                // Card, while a member of a plain outside type gives nothing.
                return Resolve(_reader.GetMemberReference((MemberReferenceHandle)handle).Parent);
            case HandleKind.MethodSpecification:
                var instantiation = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                // A generic call names both the type that declares the method and its type
                // arguments, so Get<Card>() on an outside type still gives Card.
                return
                [
                    .. Resolve(instantiation.Method),
                    .. instantiation.DecodeSignature(_provider, null).SelectMany(argument => argument),
                ];
            // References to types of other assemblies end here, which keeps them out of the
            // result.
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

        /// <summary>
        /// Arrays, pointers, by-ref and pinned types add nothing of their own and pass their
        /// element's types on.
        /// </summary>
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

        /// <summary>
        /// Joins the generic type with its arguments at any depth, since each argument arrives
        /// already decoded: Dictionary&lt;string, Card&gt; gives just Card.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(
            ImmutableArray<TypeDefinitionHandle> genericType,
            ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments
        ) => [.. genericType, .. typeArguments.SelectMany(argument => argument)];

        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => [];

        /// <summary>
        /// A type parameter is no concrete type, so it gives nothing and needs no generic context.
        /// Its constraints are read separately.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => [];

        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(
            MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature
        ) => [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(parameter => parameter)];

        /// <summary>
        /// Only the type itself is kept; a modifier, like the one that marks an init accessor, is
        /// dropped.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(
            ImmutableArray<TypeDefinitionHandle> modifier,
            ImmutableArray<TypeDefinitionHandle> unmodifiedType,
            bool isRequired
        ) => unmodifiedType;
    }
}
