using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Farrowby.Dev.Checking;

/// <summary>Where a value is written in the code.</summary>
public sealed record Mention<T>(string Path, int Line, T Value)
{
    internal ContentException Error(string problem) => new(Path, Line, problem);
}

/// <summary>
/// A name handed to one of our helpers. With a clip: the figure that is to play it, when the same call names one object and one
/// clip (null when the call leaves it to the running game), and whether the helper queues it, which reads "UpLeft" as
/// "LeftUpward" before the figure sees it.
/// </summary>
public sealed record Named(Naming Kind, string Name, string? Figure = null, bool Queued = false);

/// <summary>What a string handed to one of our helpers names.</summary>
public enum Naming
{
    Object,
    Clip,
    Comment,
}

/// <summary>
/// The game's code read as syntax: the line numbers, floor points, comments, objects and clips that its calls name, each with
/// the file and line it is written in. A name may be written out or be a constant of the game's own.
/// </summary>
public sealed class GameSource
{
    private const string Hotspot = "ObjectInteractive";
    private const string Rooms = "src/Farrowby.Game/Rooms/";
    private const int FirstLine = 1000;
    private const int LastLine = 7999;

    // The names our helpers give the parameters that take each kind of name. The helpers are many and old, so the names vary.
    private static readonly Dictionary<string, Naming> Roles = new(StringComparer.Ordinal)
    {
        ["objectName"] = Naming.Object,
        ["theObjectsName"] = Naming.Object,
        ["nameOfObject"] = Naming.Object,
        ["ob"] = Naming.Object,
        ["actor"] = Naming.Object,
        ["on"] = Naming.Object,
        ["toMakeInvisible"] = Naming.Object,
        ["toMakeVisible"] = Naming.Object,
        ["toHide"] = Naming.Object,
        ["theAnimation"] = Naming.Clip,
        ["animation"] = Naming.Clip,
        ["anim"] = Naming.Clip,
        ["ani"] = Naming.Clip,
        ["commentID"] = Naming.Comment,
        ["commentaryID"] = Naming.Comment,
        ["comment"] = Naming.Comment,
    };

    private static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    private static readonly Lazy<GameSource> TheGame = new(() => new GameSource(
        Directory.GetFiles(Repository.PathTo("src/Farrowby.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(file => (Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), File.ReadAllText(file)))));

    private readonly List<(string Path, CompilationUnitSyntax Root)> files;
    private readonly Dictionary<string, List<(string Type, object Value)>> constants = [];
    private readonly Dictionary<string, List<IReadOnlyList<(string Name, string Type)>>> signatures = [];
    private readonly Dictionary<string, string> shortTwins = [];

    // Where a method hands one of its own parameters straight on: "Approach(string facing)" calls "QAnimForProtagonist(facing)".
    private readonly List<(string Method, string Parameter, InvocationExpressionSyntax Call, int At)> handOns = [];

    // The parameters that take a clip because they are handed on where one is taken, and the helpers that queue theirs.
    private readonly HashSet<(string Method, string Parameter)> clipParameters = [];
    private readonly HashSet<string> queuingHelpers = new(StringComparer.Ordinal);

    /// <param name="code">Each file's path from the top of the repository, and its text.</param>
    public GameSource(IEnumerable<(string Path, string Text)> code)
    {
        files =
        [
            .. code.AsParallel().AsOrdered()
                .Select(file => (file.Path, CSharpSyntaxTree.ParseText(file.Text, Options, file.Path).GetCompilationUnitRoot())),
        ];
        foreach (var (_, root) in files)
        {
            Declare(root);
        }

        FollowHandOns();
        Read();
    }

    /// <summary>All of the game's code.</summary>
    public static GameSource Game => TheGame.Value;

    /// <summary>No code at all, for content that is checked by itself.</summary>
    public static GameSource None { get; } = new([]);

    /// <summary>Every whole number of four digits, and every number handed to be displayed or said.</summary>
    public List<Mention<int>> LineNumbers { get; } = [];

    /// <summary>The points that are given as on the floor.</summary>
    public List<Mention<Vector2>> FloorPoints { get; } = [];

    /// <summary>The names handed to our helpers where they take an object, a clip or a comment.</summary>
    public List<Mention<Named>> Names { get; } = [];

    /// <summary>The calls in room scripts of a long Queue helper whose short Q twin rooms write, with the short name.</summary>
    public List<Mention<string>> LongTwins { get; } = [];

    /// <summary>The mentions written in the files below a folder of the repository.</summary>
    public static IEnumerable<Mention<T>> In<T>(IEnumerable<Mention<T>> mentions, string folder) =>
        mentions.Where(mention => mention.Path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal));

    /// <summary>
    /// Whether a number of four digits stands where a line would: not as a bound or a sum, not as the value of a constant (which
    /// is counted where it is used), and not handed to code that is not the game's, such as a random number's range.
    /// </summary>
    private bool NamesALine(SyntaxNode literal)
    {
        var node = literal.Parent;
        while (node is PrefixUnaryExpressionSyntax or ParenthesizedExpressionSyntax)
        {
            node = node.Parent;
        }

        return node switch
        {
            BinaryExpressionSyntax or RelationalPatternSyntax or BinaryPatternSyntax or ConstantPatternSyntax => false,
            EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax field } }
                when field.Modifiers.Any(SyntaxKind.ConstKeyword) => false,
            EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax { Parent.Parent: LocalDeclarationStatementSyntax local } }
                when local.IsConst => false,
            ArgumentSyntax { Parent.Parent: InvocationExpressionSyntax call } => MethodName(call.Expression) is { } method
                && signatures.ContainsKey(method),
            _ => true,
        };
    }

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    private static bool IsLineSink(string method) =>
        method is "Say" || method.StartsWith("Display", StringComparison.Ordinal) || method.StartsWith("QueueDisplay", StringComparison.Ordinal);

    private static string? MethodName(ExpressionSyntax called) => called switch
    {
        IdentifierNameSyntax name => name.Identifier.ValueText,
        GenericNameSyntax name => name.Identifier.ValueText,
        MemberAccessExpressionSyntax access => access.Name.Identifier.ValueText,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.ValueText,
        _ => null,
    };

    private static string? TypeOf(SyntaxNode node) => node.Ancestors().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault()?.Identifier.ValueText;

    // The nodes of a tree that the reading asks for, by kind, each in the tree's order, gathered in one walk.
    private static ILookup<Type, SyntaxNode> Gather(CompilationUnitSyntax root, params Type[] kinds) =>
        root.DescendantNodes().Select(node => (Kind: Array.Find(kinds, kind => kind.IsInstanceOfType(node)), Node: node))
            .Where(each => each.Kind is not null)
            .ToLookup(each => each.Kind!, each => each.Node);

    private void Declare(CompilationUnitSyntax root)
    {
        var nodes = Gather(
            root,
            typeof(FieldDeclarationSyntax),
            typeof(MethodDeclarationSyntax),
            typeof(ConstructorDeclarationSyntax),
            typeof(TypeDeclarationSyntax));
        var methods = nodes[typeof(MethodDeclarationSyntax)].Cast<MethodDeclarationSyntax>().ToList();
        foreach (var field in nodes[typeof(FieldDeclarationSyntax)].Cast<FieldDeclarationSyntax>()
                     .Where(field => field.Modifiers.Any(SyntaxKind.ConstKeyword)))
        {
            foreach (var variable in field.Declaration.Variables)
            {
                if (variable.Initializer?.Value is LiteralExpressionSyntax { Token.Value: { } value })
                {
                    Add(constants, variable.Identifier.ValueText, (TypeOf(field) ?? "", value));
                }
            }
        }

        foreach (var method in methods)
        {
            Add(signatures, method.Identifier.ValueText, [.. method.ParameterList.Parameters.Select(Parameter)]);
            var own = method.ParameterList.Parameters.Where(parameter => Parameter(parameter).Type == "string")
                .Select(parameter => parameter.Identifier.ValueText)
                .ToHashSet();
            foreach (var call in method.DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                var arguments = call.ArgumentList.Arguments;
                for (var i = 0; i < arguments.Count; i++)
                {
                    if (arguments[i].Expression is IdentifierNameSyntax { Identifier.ValueText: var name } && own.Contains(name))
                    {
                        handOns.Add((method.Identifier.ValueText, name, call, i));
                    }
                }
            }
        }

        // A hotspot's short helper that only forwards to its long twin: "QWait(float seconds) => QueueWait(seconds)".
        foreach (var method in methods.Where(method => TypeOf(method) == Hotspot))
        {
            if (method.Identifier.ValueText is ['Q', not 'u', ..] shortName
                && method.ExpressionBody?.Expression is InvocationExpressionSyntax { Expression: IdentifierNameSyntax longName }
                && longName.Identifier.ValueText.StartsWith("Queue", StringComparison.Ordinal))
            {
                shortTwins.TryAdd(longName.Identifier.ValueText, shortName);
            }
        }

        foreach (var constructor in nodes[typeof(ConstructorDeclarationSyntax)].Cast<ConstructorDeclarationSyntax>())
        {
            Add(signatures, constructor.Identifier.ValueText, [.. constructor.ParameterList.Parameters.Select(Parameter)]);
        }

        foreach (var type in nodes[typeof(TypeDeclarationSyntax)].Cast<TypeDeclarationSyntax>())
        {
            Add(signatures, type.Identifier.ValueText, [.. type.ParameterList?.Parameters.Select(Parameter) ?? []]);
        }
    }

    // A params parameter's type is written with the keyword, as "params ReadOnlySpan<int>".
    private static (string Name, string Type) Parameter(ParameterSyntax parameter) =>
        (parameter.Identifier.ValueText,
            (parameter.Modifiers.Any(SyntaxKind.ParamsKeyword) ? "params " : "") + (parameter.Type?.ToString().TrimEnd('?') ?? ""));

    // The parameter that takes the argument at a place: the last one takes all the rest when it is params.
    private static (string Name, string Type)? At(IReadOnlyList<(string Name, string Type)> parameters, int index) =>
        index < parameters.Count ? parameters[index]
        : parameters is [.., var last] && last.Type.StartsWith("params ", StringComparison.Ordinal) ? last
        : null;

    private static void Add<T>(Dictionary<string, List<T>> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var list))
        {
            table[key] = list = [];
        }

        list.Add(value);
    }

    private void Read()
    {
        foreach (var (path, root) in files)
        {
            foreach (var token in root.DescendantTokens().Where(token => token.IsKind(SyntaxKind.NumericLiteralToken)))
            {
                if (token.Value is int number and >= FirstLine and <= LastLine && NamesALine(token.Parent!))
                {
                    LineNumbers.Add(new Mention<int>(path, LineOf(token.Parent!), number));
                }
            }

            var nodes = Gather(root, typeof(InvocationExpressionSyntax), typeof(BaseObjectCreationExpressionSyntax));
            foreach (var call in nodes[typeof(InvocationExpressionSyntax)].Cast<InvocationExpressionSyntax>())
            {
                ReadCall(path, call, MethodName(call.Expression), call.ArgumentList.Arguments);
                if (path.StartsWith(Rooms, StringComparison.Ordinal) && call.Expression is IdentifierNameSyntax bare
                    && shortTwins.TryGetValue(bare.Identifier.ValueText, out var shortName)
                    && TypeOf(call) is not ("FunctionCalls" or "AGSParser"))
                {
                    LongTwins.Add(new Mention<string>(path, LineOf(call), shortName));
                }
            }

            foreach (var creation in nodes[typeof(BaseObjectCreationExpressionSyntax)].Cast<BaseObjectCreationExpressionSyntax>())
            {
                if (creation.ArgumentList is { } arguments && creation is ObjectCreationExpressionSyntax { Type: var type })
                {
                    ReadCall(path, creation, MethodName(type as NameSyntax ?? SyntaxFactory.IdentifierName("")), arguments.Arguments);
                }
            }
        }

        LineNumbers.Sort((one, other) => (one.Path, one.Line).CompareTo((other.Path, other.Line)));
    }

    private void ReadCall(string path, SyntaxNode call, string? method, SeparatedSyntaxList<ArgumentSyntax> arguments)
    {
        if (method is null)
        {
            return;
        }

        foreach (var argument in arguments)
        {
            // A number written out is counted with the others; a constant is counted where it is handed on.
            var written = argument.Expression is LiteralExpressionSyntax;
            if (Constant(argument.Expression) is int line && (IsLineSink(method) ? !written || line is < FirstLine or > LastLine
                    : !written && line is >= FirstLine and <= LastLine && signatures.ContainsKey(method)))
            {
                LineNumbers.Add(new Mention<int>(path, LineOf(argument), line));
            }
        }

        if (method == "OnFloor" && arguments is [var x, var y, ..] && Real(x.Expression) is { } across && Real(y.Expression) is { } up)
        {
            FloorPoints.Add(new Mention<Vector2>(path, LineOf(call), new Vector2(across, up)));
        }

        var names = new List<(int At, Naming Kind, string Name)>();
        for (var i = 0; i < arguments.Count; i++)
        {
            if (RoleOf(method, arguments, i) is { } role && Constant(arguments[i].Expression) is string name)
            {
                names.Add((i, role, name));
            }
        }

        // "Animate(Ruzuz, "Static")": the clip is one of Ruzuz's. A call that names two figures, or none, pairs nothing.
        var figure = names.Where(each => each.Kind == Naming.Object).Select(each => each.Name).ToList() is [var only] ? only : null;
        foreach (var (at, kind, name) in names)
        {
            var named = kind == Naming.Clip ? new Named(kind, name, figure, Queued: IsQueuing(method)) : new Named(kind, name);
            Names.Add(new Mention<Named>(path, LineOf(arguments[at]), named));
        }
    }

    // "theName" is a clip in the helpers that animate, as QAnimForProtagonist(string theName), and anything elsewhere.
    private Naming? Role(string method, string parameter) =>
        clipParameters.Contains((method, parameter)) ? Naming.Clip
        : Roles.TryGetValue(parameter, out var role) ? role
        : parameter == "theName" && method.Contains("Anim", StringComparison.Ordinal) ? Naming.Clip
        : null;

    private bool IsQueuing(string method) => method.StartsWith('Q') || queuingHelpers.Contains(method);

    // A parameter handed on where a clip is taken takes a clip, through any number of helpers: DescribeRestaurant(facing) hands
    // it to FaceAndSay, which hands it to QAnimForProtagonist.
    private void FollowHandOns()
    {
        for (var found = true; found;)
        {
            found = false;
            foreach (var (method, parameter, call, at) in handOns)
            {
                if (!clipParameters.Contains((method, parameter)) && MethodName(call.Expression) is { } callee
                    && RoleOf(callee, call.ArgumentList.Arguments, at) == Naming.Clip)
                {
                    clipParameters.Add((method, parameter));
                    if (IsQueuing(callee))
                    {
                        queuingHelpers.Add(method);
                    }

                    found = true;
                }
            }
        }
    }

    /// <summary>The kind of name that a string is, when every form of the helper that can take it there agrees on it.</summary>
    private Naming? RoleOf(string method, SeparatedSyntaxList<ArgumentSyntax> arguments, int index)
    {
        if (arguments[index].NameColon is { } named)
        {
            return Role(method, named.Name.Identifier.ValueText);
        }

        if (!signatures.TryGetValue(method, out var forms))
        {
            return null;
        }

        var roles = forms.Where(parameters => Fits(parameters, arguments))
            .Select(parameters => Role(method, At(parameters, index)!.Value.Name))
            .Distinct()
            .ToList();
        return roles is [{ } only] ? only : null;
    }

    // A form takes the call when it has room for every argument, and a string for each that is written as one.
    private bool Fits(IReadOnlyList<(string Name, string Type)> parameters, SeparatedSyntaxList<ArgumentSyntax> arguments) =>
        arguments.Select((argument, i) => (argument, Parameter: At(parameters, i))).All(each => each.Parameter is { } parameter
            && (each.argument.NameColon is not null || Constant(each.argument.Expression) is not string || TakesAString(parameter.Type)));

    private static bool TakesAString(string type) => type is "string" or "params string[]" or "params ReadOnlySpan<string>";

    private float? Real(ExpressionSyntax expression) => expression switch
    {
        PrefixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.UnaryMinusExpression, Operand: var operand } => -Real(operand),
        _ => Constant(expression) switch
        {
            int whole => whole,
            float real => real,
            double real => (float)real,
            _ => null,
        },
    };

    /// <summary>The value of a literal, a nameof or a constant of the game's; null when it is worked out as the game runs.</summary>
    private object? Constant(ExpressionSyntax expression) => expression switch
    {
        LiteralExpressionSyntax literal => literal.Token.Value,
        InvocationExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.ValueText: "nameof" } } nameOf
            when nameOf.ArgumentList.Arguments is [var only] => MethodName(only.Expression),
        IdentifierNameSyntax name => ConstantNamed(name.Identifier.ValueText, TypeOf(expression)),
        MemberAccessExpressionSyntax { Expression: var owner, Name: var name } =>
            ConstantNamed(name.Identifier.ValueText, MethodName(owner), strict: true),
        _ => null,
    };

    // A bare name is first looked for in its own class, then anywhere so long as only one value goes by that name.
    private object? ConstantNamed(string name, string? type, bool strict = false)
    {
        if (!constants.TryGetValue(name, out var found))
        {
            return null;
        }

        var own = found.Where(each => each.Type == type).Select(each => each.Value).Distinct().ToList();
        if (own is [var mine])
        {
            return mine;
        }

        var values = found.Select(each => each.Value).Distinct().ToList();
        return !strict && values is [var only] ? only : null;
    }
}
