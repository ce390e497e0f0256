using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Alderwake.Client.Tests.Content;

/// <summary>
/// The text keys that a project's code names. It compiles the code and follows every value that reaches a parameter or
/// property marked <c>[TextKey]</c> back to its strings: through choices, switch arms, constants, locals, fields,
/// properties, returns and the parameters of the methods that pass it on, whoever calls them.
/// </summary>
sealed class CodeKeys
{
    const string Marker = "TextKeyAttribute";

    /// <summary>What the build adds to every project.</summary>
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    /// <summary>Methods whose bodies a source generator writes: the build has them, this compilation does not.</summary>
    static readonly string[] GeneratedBodies = ["CS8795", "CS9248"];

    /// <summary>Where a value is held, and what is put there: a whole value, one element of a tuple, or each element of a collection.</summary>
    readonly Dictionary<ISymbol, List<(IOperation Value, string Path)>> writes = new(SymbolEqualityComparer.Default);
    readonly Dictionary<ISymbol, List<IOperation>> returns = new(SymbolEqualityComparer.Default);
    readonly List<(IOperation Value, string Path)> sinks = [];
    readonly HashSet<(IOperation, string, Call?)> followed = [];

    /// <summary>The methods and indexers that take a key from whoever calls them.</summary>
    readonly HashSet<ISymbol> takers = new(SymbolEqualityComparer.Default);
    bool reading = true;

    /// <summary>A call whose returns are being followed: what it returns from its own parameters is what this call passed.</summary>
    sealed class Call(IInvocationOperation invocation, Call? outer)
    {
        public IInvocationOperation Invocation => invocation;
        public Call? Outer => outer;
        public int Depth { get; } = (outer?.Depth ?? 0) + 1;
    }

    /// <summary>Calls within calls beyond this are followed as if from anywhere, which also ends recursion.</summary>
    const int DeepestCall = 8;

    /// <summary>The steps of a path: the whole value, each element of a collection, and a property by name between two of these.</summary>
    const string Whole = "";
    const string Each = "*";
    const char Named = '#';
    const int LongestPath = 24;

    static string Step(int element) => $"{(char)('0' + element)}";

    CodeKeys() { }

    /// <summary>Each key with the place of its string.</summary>
    public List<Mention> Keys { get; } = [];

    /// <summary>Keys that are put together from pieces, which no check can read.</summary>
    public List<Mention> Unreadable { get; } = [];

    /// <summary>What kept the code from compiling here; with those, a key may have been missed.</summary>
    public List<string> Errors { get; } = [];

    /// <param name="sources">The source folders and files of one assembly, relative to the project's root.</param>
    /// <param name="program">Whether the assembly is a program, which starts with statements of its own.</param>
    public static CodeKeys Of(string assembly, string[] sources, bool program = false)
    {
        var files = sources.SelectMany(source =>
            File.Exists(ProjectTree.Inside(source))
                ? [ProjectTree.Inside(source)]
                : Directory.GetFiles(ProjectTree.Inside(source), "*.cs", SearchOption.AllDirectories)
        );
        return Of(
            assembly,
            files.Select(path => (Path.GetRelativePath(ProjectTree.Root, path), File.ReadAllText(path))),
            program ? OutputKind.ConsoleApplication : OutputKind.DynamicallyLinkedLibrary
        );
    }

    /// <summary>The keys of one piece of code, which is to bring its own marked members.</summary>
    public static CodeKeys OfCode(string code) => Of("Sample", [("sample.cs", code)], OutputKind.DynamicallyLinkedLibrary);

    static CodeKeys Of(string assembly, IEnumerable<(string Path, string Text)> files, OutputKind kind)
    {
        var keys = new CodeKeys();
        var compilation = Compile(assembly, files, kind);
        keys.Errors.AddRange(
            from diagnostic in compilation.GetDiagnostics()
            where diagnostic.Severity == DiagnosticSeverity.Error && !GeneratedBodies.Contains(diagnostic.Id)
            select diagnostic.ToString()
        );
        foreach (var tree in compilation.SyntaxTrees)
            keys.Read(compilation.GetSemanticModel(tree), tree);
        // The first round finds the members that take keys; what they give is words, which the second round does not follow.
        foreach (var (sink, path) in keys.sinks)
            keys.Follow(sink, path, null);
        keys.followed.Clear();
        keys.Keys.Clear();
        keys.Unreadable.Clear();
        keys.reading = false;
        foreach (var (sink, path) in keys.sinks)
            keys.Follow(sink, path, null);
        return keys;
    }

    static CSharpCompilation Compile(string assembly, IEnumerable<(string Path, string Text)> files, OutputKind kind)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files
            .Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options));
        // Everything that the tests run with, but the assembly itself, which these sources make.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileNameWithoutExtension(path) != assembly)
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create(
            assembly,
            trees,
            references,
            new(kind, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true)
        );
    }

    /// <summary>Notes every value that is stored, passed or returned anywhere, and every one that reaches a key.</summary>
    void Read(SemanticModel model, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            var root = node switch
            {
                BaseMethodDeclarationSyntax or AccessorDeclarationSyntax => model.GetOperation(node),
                ArrowExpressionClauseSyntax { Parent: BasePropertyDeclarationSyntax } => model.GetOperation(node),
                EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax } } =>
                    model.GetOperation(node),
                EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax } => model.GetOperation(node),
                PrimaryConstructorBaseTypeSyntax => model.GetOperation(node),
                _ => null,
            };
            if (root is null)
                continue;
            var owner = model.GetDeclaredSymbol(node) ?? (node.Parent is { } parent ? model.GetDeclaredSymbol(parent) : null);
            if (owner is IPropertySymbol property)
                owner = property.GetMethod;
            foreach (var operation in root.DescendantsAndSelf())
                Note(operation, owner);
        }
    }

    void Note(IOperation operation, ISymbol? owner)
    {
        switch (operation)
        {
            case IArgumentOperation { Parameter: { } parameter } argument:
                Write(parameter, argument.Value);
                if (IsMarked(parameter))
                {
                    sinks.Add((argument.Value, Whole));
                    takers.Add(parameter.ContainingSymbol.OriginalDefinition);
                }
                break;
            // A compound assignment such as += builds a text, which the check of sinks reports on its own.
            case IAssignmentOperation assignment and not ICompoundAssignmentOperation:
                Assign(assignment.Target, assignment.Value, Whole);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer } declarator:
                Write(declarator.Symbol, initializer.Value);
                break;
            case ISymbolInitializerOperation given:
                foreach (var member in Initialized(given))
                    Write(member, given.Value);
                break;
            case IForEachLoopOperation loop:
                Assign(loop.LoopControlVariable, loop.Collection, Each);
                break;
            case IIsPatternOperation test:
                Match(test.Pattern, test.Value, Whole);
                break;
            case ISwitchExpressionOperation choice:
                foreach (var arm in choice.Arms)
                    Match(arm.Pattern, choice.Value, Whole);
                break;
            case IAnonymousFunctionOperation lambda when ElementsHandedTo(lambda) is { } source:
                Write(lambda.Symbol.Parameters[0], source, Each);
                break;
            case IReturnOperation { ReturnedValue: { } value } returned:
                if (OwnerOf(returned, owner) is { } method)
                    Add(returns, method, value);
                break;
        }
    }

    static IEnumerable<ISymbol> Initialized(ISymbolInitializerOperation initializer) =>
        initializer switch
        {
            IFieldInitializerOperation field => field.InitializedFields,
            IPropertyInitializerOperation property => property.InitializedProperties,
            _ => [],
        };

    /// <summary>Notes what is put into a place: a variable, a field, a property, a declaration, or a tuple of them.</summary>
    void Assign(IOperation target, IOperation value, string path)
    {
        switch (target)
        {
            case IDeclarationExpressionOperation declaration:
                Assign(declaration.Expression, value, path);
                break;
            case ITupleOperation tuple:
                for (var element = 0; element < tuple.Elements.Length; element++)
                    Assign(tuple.Elements[element], value, path + Step(element));
                break;
            case IVariableDeclaratorOperation declarator:
                Write(declarator.Symbol, value, path);
                break;
            default:
                if (Holder(target) is { } holder)
                    Write(holder, value, path);
                if (target is IPropertyReferenceOperation { Property: var keyed } && IsMarked(keyed))
                    sinks.Add((value, path));
                break;
        }
    }

    /// <summary>Notes the variables that a pattern declares, and the parts of the tested value that they take.</summary>
    void Match(IPatternOperation pattern, IOperation value, string path)
    {
        switch (pattern)
        {
            case IDeclarationPatternOperation { DeclaredSymbol: { } declared }:
                Write(declared, value, path);
                break;
            case IRecursivePatternOperation recursive:
                if (recursive.DeclaredSymbol is { } whole)
                    Write(whole, value, path);
                foreach (var (element, part) in recursive.DeconstructionSubpatterns.Index())
                    Match(part, value, path + PositionOf(recursive, element));
                foreach (var property in recursive.PropertySubpatterns)
                    if (property.Member is IPropertyReferenceOperation or IFieldReferenceOperation)
                        Match(property.Pattern, property.Member, Whole);
                break;
            case INegatedPatternOperation negated:
                Match(negated.Pattern, value, path);
                break;
            // What matches a constant and is also taken into a variable is that constant.
            case IBinaryPatternOperation { OperatorKind: BinaryOperatorKind.And, LeftPattern: IConstantPatternOperation constant } both:
                Match(both.RightPattern, constant.Value, Whole);
                break;
            case IBinaryPatternOperation both:
                Match(both.LeftPattern, value, path);
                Match(both.RightPattern, value, path);
                break;
            case IListPatternOperation list:
                foreach (var element in list.Patterns)
                    Match(element, value, Each + path);
                break;
        }
    }

    /// <summary>
    /// A positional pattern takes a tuple's elements, or a record's properties in the order of its constructor:
    /// for those the step names the property.
    /// </summary>
    static string PositionOf(IRecursivePatternOperation pattern, int element) =>
        pattern.DeconstructSymbol is IMethodSymbol { ContainingType: { IsRecord: true } record }
        && record.InstanceConstructors.FirstOrDefault(made => made.Parameters.Length == pattern.DeconstructionSubpatterns.Length)
            is { } constructor
            ? $"{Named}{constructor.Parameters[element].Name}{Named}"
            : Step(element);

    /// <summary>The collection whose elements a lambda is handed one by one, as by Select, Where or Any.</summary>
    static IOperation? ElementsHandedTo(IAnonymousFunctionOperation lambda)
    {
        if (lambda is not { Symbol.Parameters: [var first, ..], Parent: IDelegateCreationOperation { Parent: IArgumentOperation { Parent: IInvocationOperation call } } })
            return null;
        var source = call.TargetMethod.IsExtensionMethod ? call.Arguments.FirstOrDefault()?.Value : call.Instance;
        return source is not null && ElementType(source.Type) is { } element && SymbolEqualityComparer.Default.Equals(element, first.Type)
            ? source
            : null;
    }

    static ITypeSymbol? ElementType(ITypeSymbol? collection) =>
        collection switch
        {
            IArrayTypeSymbol array => array.ElementType,
            INamedTypeSymbol { IsGenericType: true } generic
                when generic.OriginalDefinition.SpecialType == SpecialType.System_Collections_Generic_IEnumerable_T => generic.TypeArguments[0],
            _ => collection?.AllInterfaces.FirstOrDefault(contract =>
                    contract.OriginalDefinition.SpecialType == SpecialType.System_Collections_Generic_IEnumerable_T
                )?.TypeArguments[0],
        };

    /// <summary>The lambda or local function that a return belongs to, else the member being read.</summary>
    static ISymbol? OwnerOf(IOperation operation, ISymbol? member)
    {
        for (var up = operation.Parent; up is not null; up = up.Parent)
            switch (up)
            {
                case IAnonymousFunctionOperation lambda:
                    return lambda.Symbol;
                case ILocalFunctionOperation local:
                    return local.Symbol;
            }
        return member;
    }

    static ISymbol? Holder(IOperation target) =>
        target switch
        {
            ILocalReferenceOperation local => local.Local,
            IParameterReferenceOperation parameter => parameter.Parameter,
            IFieldReferenceOperation field => field.Field.OriginalDefinition,
            IPropertyReferenceOperation property => property.Property.OriginalDefinition,
            _ => null,
        };

    static bool IsMarked(ISymbol symbol) => symbol.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Marker);

    void Write(ISymbol holder, IOperation value, string path = Whole)
    {
        if (!writes.TryGetValue(holder.OriginalDefinition, out var values))
            writes[holder.OriginalDefinition] = values = [];
        values.Add((value, path));
    }

    static void Add(Dictionary<ISymbol, List<IOperation>> table, ISymbol key, IOperation value)
    {
        if (!table.TryGetValue(key.OriginalDefinition, out var values))
            table[key.OriginalDefinition] = values = [];
        values.Add(value);
    }

    /// <summary>
    /// Finds the strings that a value can be. The path says which part of it is wanted: the whole, or, step by step,
    /// an element of a tuple, a property of a record, or each element of a collection.
    /// </summary>
    void Follow(IOperation? value, string path, Call? call)
    {
        if (value is null || path.Length > LongestPath || !followed.Add((value, path, call)))
            return;
        switch (value)
        {
            case IConversionOperation conversion:
                Follow(conversion.Operand, path, call);
                return;
            case IConditionalOperation choice:
                Follow(choice.WhenTrue, path, call);
                Follow(choice.WhenFalse, path, call);
                return;
            case ISwitchExpressionOperation choice:
                foreach (var arm in choice.Arms)
                    Follow(arm.Value, path, call);
                return;
            case ICoalesceOperation choice:
                Follow(choice.Value, path, call);
                Follow(choice.WhenNull, path, call);
                return;
            case IFieldReferenceOperation { Field.CorrespondingTupleField: { } element, Instance: { } tuple }:
                Follow(tuple, Step(int.Parse(element.Name["Item".Length..]) - 1) + path, call);
                return;
            case IArrayElementReferenceOperation element:
                Follow(element.ArrayReference, Each + path, call);
                return;
            case IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } when !IsTaken(value):
                Follow(list, Each + path, call);
                return;
            case ILocalReferenceOperation or IParameterReferenceOperation or IFieldReferenceOperation or IPropertyReferenceOperation:
                FollowHolder(value, path, call);
                return;
            case IInvocationOperation invocation when IsTaken(value):
                return;
            case IInvocationOperation invocation when returns.GetValueOrDefault(invocation.TargetMethod.OriginalDefinition) is { } returned:
                var inner = call?.Depth >= DeepestCall ? null : new Call(invocation, call);
                foreach (var each in returned)
                    Follow(each, path, inner);
                return;
            case IInvocationOperation invocation when ElementOf(invocation) is { } source:
                Follow(source, Each + path, call);
                return;
            case IObjectCreationOperation made when path.StartsWith(Named):
                var name = path[1..path.IndexOf(Named, 1)];
                var rest = path[(path.IndexOf(Named, 1) + 1)..];
                if (made.Arguments.FirstOrDefault(argument => argument.Parameter?.Name == name) is { } passed)
                    Follow(passed.Value, rest, call);
                return;
        }
        if (path == Whole)
            FollowWhole(value);
        else if (path[0] == Each[0])
            FollowElements(value, path[1..], call);
        else if (value is ITupleOperation tuple && path[0] is >= '0' and <= '9' && path[0] - '0' < tuple.Elements.Length)
            Follow(tuple.Elements[path[0] - '0'], path[1..], call);
    }

    /// <summary>Whether a value is what a member that takes a key gives back, which is words.</summary>
    bool IsTaken(IOperation value) =>
        !reading
        && value switch
        {
            IInvocationOperation invocation => takers.Contains(invocation.TargetMethod.OriginalDefinition),
            IPropertyReferenceOperation { Property.IsIndexer: true } indexer => takers.Contains(indexer.Property.OriginalDefinition),
            _ => false,
        };

    /// <summary>The collection of which a library call, such as First or ElementAtOrDefault, gives one element.</summary>
    static IOperation? ElementOf(IInvocationOperation invocation)
    {
        var source = invocation.TargetMethod.IsExtensionMethod ? invocation.Arguments.FirstOrDefault()?.Value : invocation.Instance;
        return source is not null && ElementType(source.Type) is { } element
            && SymbolEqualityComparer.Default.Equals(element.WithNullableAnnotation(NullableAnnotation.None), invocation.Type?.WithNullableAnnotation(NullableAnnotation.None))
            ? source
            : null;
    }

    void FollowWhole(IOperation value)
    {
        switch (value)
        {
            case { ConstantValue: { HasValue: true, Value: string key } } when key != "":
                Keys.Add(new(key, PlaceOf(value)));
                break;
            case IInterpolatedStringOperation text when Spellings(text) is { } spellings:
                Keys.AddRange(spellings.Select(key => new Mention(key, PlaceOf(value))));
                break;
            case IInterpolatedStringOperation or IBinaryOperation when HoldsWords(value):
                Unreadable.Add(new(value.Syntax.ToString(), PlaceOf(value)));
                break;
        }
    }

    void FollowElements(IOperation collection, string path, Call? call)
    {
        switch (collection)
        {
            case IArrayCreationOperation { Initializer: { } initializer }:
                foreach (var element in initializer.ElementValues)
                    Follow(element, path, call);
                break;
            case ICollectionExpressionOperation list:
                foreach (var element in list.Elements)
                    if (element is ISpreadOperation spread)
                        Follow(spread.Operand, Each + path, call);
                    else
                        Follow(element, path, call);
                break;
        }
    }

    void FollowHolder(IOperation reference, string path, Call? call)
    {
        var holder = Holder(reference)!;
        // Its keys are made from data, and read from the data.
        if (holder is IPropertySymbol && IsMarked(holder))
            return;
        if (
            holder is IParameterSymbol parameter
            && call?.Invocation.Arguments.FirstOrDefault(argument =>
                SymbolEqualityComparer.Default.Equals(argument.Parameter?.OriginalDefinition, parameter.OriginalDefinition)
            ) is { } passed
        )
        {
            Follow(passed.Value, path, call.Outer);
            return;
        }
        if (holder is IParameterSymbol { ContainingSymbol: var taker } && reading)
            takers.Add(taker.OriginalDefinition);
        // A local belongs to the call being followed; what is stored elsewhere, or passed by any caller, to none.
        var local = holder is ILocalSymbol ? call : null;
        foreach (var each in Counterparts(holder))
            foreach (var (value, written) in writes.GetValueOrDefault(each) ?? [])
                Follow(value, written + path, local);
        if (holder is IPropertySymbol { GetMethod: { } getter })
            foreach (var returned in returns.GetValueOrDefault(getter.OriginalDefinition) ?? [])
                Follow(returned, path, null);
        // A property of a record made elsewhere: what was passed for it where the record was made.
        if (holder is IPropertySymbol { ContainingType.IsRecord: true } property && reference is IPropertyReferenceOperation { Instance: { } record })
            Follow(record, $"{Named}{property.Name}{Named}{path}", call);
    }

    /// <summary>
    /// A parameter also receives what is passed to the member that it implements or overrides, and a record's
    /// property what is passed to its constructor.
    /// </summary>
    static IEnumerable<ISymbol> Counterparts(ISymbol holder)
    {
        yield return holder.OriginalDefinition;
        if (holder is IPropertySymbol property)
        {
            foreach (var declaration in property.DeclaringSyntaxReferences)
                if (declaration.GetSyntax() is ParameterSyntax && property.ContainingType.InstanceConstructors is var made)
                    foreach (var constructor in made)
                        if (constructor.Parameters.FirstOrDefault(parameter => parameter.Name == property.Name) is { } parameter)
                            yield return parameter;
            yield break;
        }
        if (holder is not IParameterSymbol { ContainingSymbol: var member, Ordinal: var ordinal })
            yield break;
        for (var overridden = OverriddenOf(member); overridden is not null; overridden = OverriddenOf(overridden))
            yield return ParametersOf(overridden)[ordinal].OriginalDefinition;
        foreach (var contract in member.ContainingType.AllInterfaces)
            foreach (var other in contract.GetMembers())
                if (SymbolEqualityComparer.Default.Equals(member.ContainingType.FindImplementationForInterfaceMember(other), member))
                    yield return ParametersOf(other)[ordinal].OriginalDefinition;
    }

    static ISymbol? OverriddenOf(ISymbol member) =>
        member switch
        {
            IMethodSymbol method => method.OverriddenMethod,
            IPropertySymbol property => property.OverriddenProperty,
            _ => null,
        };

    static ImmutableArray<IParameterSymbol> ParametersOf(ISymbol member) =>
        member switch
        {
            IMethodSymbol method => method.Parameters,
            IPropertySymbol property => property.Parameters,
            _ => [],
        };

    /// <summary>Every text that an interpolation can make whose holes are constants or the names of an enumeration's members.</summary>
    static List<string>? Spellings(IInterpolatedStringOperation text)
    {
        List<string> made = [""];
        foreach (var part in text.Parts)
        {
            IEnumerable<string>? pieces = part switch
            {
                IInterpolatedStringTextOperation { Text.ConstantValue.Value: string words } => [words],
                IInterpolationOperation { Alignment: null, FormatString: null, Expression: var hole } => hole switch
                {
                    { ConstantValue: { HasValue: true, Value: var constant } } => [$"{constant}"],
                    { Type: INamedTypeSymbol { TypeKind: TypeKind.Enum } kind } =>
                        from member in kind.GetMembers().OfType<IFieldSymbol>()
                        where member.IsConst && !member.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "NoTextAttribute")
                        select member.Name,
                    _ => null,
                },
                _ => null,
            };
            if (pieces is null)
                return null;
            made = [.. from start in made from piece in pieces select start + piece];
        }
        return made;
    }

    /// <summary>Whether words of the code went into a value that is put together at run time.</summary>
    static bool HoldsWords(IOperation value) =>
        value.DescendantsAndSelf().Any(part => part.ConstantValue is { HasValue: true, Value: string words } && words.Any(char.IsLetter));

    static string PlaceOf(IOperation value)
    {
        var place = value.Syntax.GetLocation().GetLineSpan();
        return $"{place.Path}:{place.StartLinePosition.Line + 1}";
    }
}
