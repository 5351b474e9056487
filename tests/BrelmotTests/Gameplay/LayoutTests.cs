/*
 * Guards the structure of the game's code with two kinds of check. Some read the source files as
 * text and search them with regular expressions; others reflect over the built assembly to see
 * which types name which. For the latter, Named collects the types in a type's signatures, InBody
 * adds those in its method bodies, and Unwrapped takes arrays and generics apart. Each test
 * gathers its offenders as readable lines and expects none, so a failure prints what to move.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay;

/// <summary>Where code stands and how the centre finds it, read from the sources and the built game.</summary>
public sealed partial class LayoutTests
{
    /// <summary>
    /// Found relative to the content folder, so these tests need the source tree beside it and not
    /// just the built game.
    /// </summary>
    private static readonly string s_Game = Path.GetFullPath(Path.Combine(ContentFolder.Root, "../src/BrelmotGame"));

    /// <summary>
    /// The files are listed and read anew on each use. Files under obj are left out because the
    /// build writes them.
    /// </summary>
    private static IEnumerable<(string File, string Text)> Sources =>
        Directory
            .EnumerateFiles(s_Game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (Path.GetRelativePath(s_Game, file).Replace('\\', '/'), File.ReadAllText(file)));

    [Fact]
    public void A_namespace_is_its_folder()
    {
        // A file in which the pattern finds no namespace line gives an empty string and is passed
        // over.
        var strays = Sources
            .Select(source => (source.File, Namespace: NamespaceOf().Match(source.Text).Groups[1].Value))
            .Where(source =>
                source.Namespace != "" && source.Namespace != NamespaceFor(Path.GetDirectoryName(source.File)!)
            )
            .Select(source => $"{source.File}: {source.Namespace}");

        Assert.Empty(strays);
    }

    [Fact]
    public void The_foundation_shows_nothing()
    {
        // The prefix also covers the folders below Foundation. A type without a namespace compares
        // as null and drops out.
        var screens = typeof(DataBase)
            .Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("BrelmotGame.Foundation", StringComparison.Ordinal) == true)
            .Where(type => type.IsAssignableTo(typeof(Widget)))
            .Select(type => type.FullName);

        Assert.Empty(screens);
    }

    [Fact]
    public void No_rule_compares_translated_text_and_no_forest_is_asked_for_by_a_bare_string()
    {
        var faults = Sources.SelectMany(source =>
            ComparedTranslation()
                .Matches(source.Text)
                .Concat(ForestAsString().Matches(source.Text))
                .Select(match => $"{source.File}: {match.Value}")
        );

        Assert.Empty(faults);
    }

    [Fact]
    public void The_base_names_nothing_of_the_game_outside_it()
    {
        var game = typeof(DataBase).Assembly;
        // Pairs every type in Base with each type it names, then keeps the pairs that point to
        // another folder of the same assembly. Platform and engine types live in other assemblies
        // and are allowed.
        var named = game.GetTypes()
            .Where(type => InFolder(type, "Base"))
            .SelectMany(type => Named(type).Select(other => (Type: type, Other: other)))
            .Where(pair =>
                pair.Other.Assembly == game && pair.Other.Namespace is not null && !InFolder(pair.Other, "Base")
            )
            .Select(pair => $"{pair.Type.Name} names {pair.Other.FullName}")
            .Distinct();

        // Without this, a renamed or emptied Base folder would leave nothing to check and the next
        // line would pass for no reason.
        Assert.Contains(game.GetTypes(), type => InFolder(type, "Base"));
        Assert.Empty(named);
    }

    /// <summary>
    /// The event vocabulary's types that still name a feature, each with the folders it names. Features declare their
    /// words, rows and checks in their own folders; this list may only shrink.
    /// </summary>
    private static readonly string[] s_EventsStillNaming =
    [
        "AgeAndPictureCheck names Marriage",
        "AvatarPart names Marriage",
        "Condition names Careers",
        "DescriptionDatabase names Parties",
        "Dialog names Death",
        "Dialog names Healing",
        "Dialog names Marriage",
        "Dialog names MedicalCareer",
        "DialogDoor names Healing",
        "DialogObjExtensions names Marriage",
        "DialogObjExtensions names Property",
        "DialogObjExtensions names Venues",
        "EventNode names Venues",
        "EventTimeline names Careers",
        "EventTimeline names Venues",
        "ExtendDialog names Marriage",
        "INoticeDoor names Healing",
        "Influence names Careers",
        "Influence names Healing",
        "Influence names Property",
        "Influence names Venues",
        "Members names Careers",
        "Members names Healing",
        "Members names Marriage",
        "Members names Property",
        "Members names Venues",
        "Notice names Healing",
        "Question names Marriage",
        "Question names Venues",
        "QuestionPart names Marriage",
        "Shortfall names Property",
        "Shortfall names Venues",
        "TreeReader names Venues",
        "YearlyDraw names Careers",
    ];

    /// <summary>The folders that make up the centre, which the event vocabulary may name.</summary>
    private static readonly string[] s_Centre = ["Base", "Events", "Foundation", "Shell", "Simulation"];

    [Fact]
    public void The_event_vocabulary_names_no_feature()
    {
        var game = typeof(DataBase).Assembly;
        // Nested types are reported under their outermost type, and targets by top folder only, so
        // many references shrink to one line such as "Dialog names Death". A target directly in
        // the root namespace appears as "(root)", which is not part of the centre and so is
        // reported too.
        var naming = game.GetTypes()
            .Where(type => InFolder(type, "Events"))
            .SelectMany(type => Named(type).Select(other => (Type: Outermost(type), Other: other)))
            .Where(pair =>
                pair.Other.Assembly == game && FolderOf(pair.Other) is { } folder && !s_Centre.Contains(folder)
            )
            .Select(pair => $"{pair.Type.Name} names {FolderOf(pair.Other)}")
            .Distinct()
            .Order()
            .ToList();

        // A pair that is not on the list is a new dependency of the events on a feature, and fails
        // here.
        Assert.Empty(naming.Except(s_EventsStillNaming));
        // A type that no longer names a feature leaves the list, so that it cannot slip back.
        Assert.Empty(s_EventsStillNaming.Except(naming));
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// Gives "Items" for BrelmotGame.Items.Chest, and null for namespaces outside the game, which
    /// callers treat as nothing to report.
    /// </summary>
    private static string? FolderOf(Type type) =>
        (type.Namespace ?? "").Split('.') switch
        {
            ["BrelmotGame"] => "(root)",
            ["BrelmotGame", var top, ..] => top,
            _ => null,
        };

    /// <summary>
    /// Compares a whole segment, so BrelmotGame.Basement would not count as Base. A type in the
    /// root namespace has no second segment and is in no folder.
    /// </summary>
    private static bool InFolder(Type type, string folder) =>
        (type.Namespace ?? "").Split('.') is ["BrelmotGame", var top, ..] && top == folder;

    /// <summary>
    /// Tells InBody how long the operand of each instruction is. The key is the signed 16-bit value
    /// of the opcode, so lookups must use the same form. DistinctBy keeps ToDictionary from
    /// throwing on a repeated value.
    /// </summary>
    private static readonly Dictionary<short, OperandType> s_Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .DistinctBy(code => code.Value)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The types that a type's signatures and method bodies name.</summary>
    private static IEnumerable<Type> Named(Type type)
    {
        // DeclaredOnly leaves out inherited members; those belong to the base type, which is named
        // in its own right below.
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        IEnumerable<Type> named = [.. type.GetInterfaces(), .. type.GetFields(all).Select(field => field.FieldType)];
        if (type.BaseType is { } baseType)
            named = named.Append(baseType);
        // Property and event accessors are methods too, so this loop covers them. Constructors
        // come from a separate call and have no return type to add.
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            named = named.Concat(method.GetParameters().Select(parameter => parameter.ParameterType));
            if (method is MethodInfo { ReturnType: var returned })
                named = named.Append(returned);
            // Abstract methods have no body and give null. Locals are added separately because
            // their types need not appear in the instructions.
            if (method.GetMethodBody() is { } body)
                named = named.Concat(body.LocalVariables.Select(local => local.LocalType)).Concat(InBody(method, body));
        }
        return named.SelectMany(Unwrapped);
    }

    /// <summary>
    /// Walks the raw instructions from start to end. Every step must move by the exact length of
    /// opcode and operand, since one wrong length would make operand bytes be read as opcodes from
    /// there on.
    /// </summary>
    private static IEnumerable<Type> InBody(MethodBase method, MethodBody body)
    {
        var il = body.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length; )
        {
            // The byte 0xFE announces a two-byte opcode: FE 01 becomes 0xFE01, cast to short to
            // match the table's keys.
            var code = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var operand = s_Operands[code];
            // These operands are metadata tokens for a field, method or type. Other kinds are
            // skipped by their length alone.
            if (
                operand
                is OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
            {
                // The generic arguments are needed to resolve a token that mentions a type
                // parameter of the surrounding type or method.
                var member = method.Module.ResolveMember(
                    BitConverter.ToInt32(il, at),
                    method.DeclaringType?.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null
                );
                // A type is reported as itself, a field or method as the type that declares it.
                if (member is Type named)
                    yield return named;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
            }
            // Here the position is still at the start of the operand, which the switch case relies
            // on to read its count. A switch holds a 4-byte count and then 4 bytes per target, so
            // three targets take 16 bytes. The kinds not listed take 4.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// Takes a type apart until only plain types and generic definitions are left: a
    /// List&lt;Foo[]&gt; gives List&lt;&gt; and Foo. Without it, a type hidden in an array or a
    /// type argument would go unnoticed.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type) =>
        type.HasElementType ? Unwrapped(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
        : [type];

    /// <summary>
    /// Turns "Items" into BrelmotGame.Items; the empty folder is the root namespace.
    /// </summary>
    private static string NamespaceFor(string folder) =>
        folder == "" ? "BrelmotGame" : $"BrelmotGame.{folder.Replace('/', '.')}";

    /// <summary>
    /// Multiline lets the caret match at the start of any line, so usings may come before the
    /// namespace.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceOf();

    /// <summary>
    /// Catches a translated literal on either side of a comparison, such as name == T("x") or
    /// T("x") != name, and one passed to Equals.
    /// </summary>
    [GeneratedRegex(@"[=!]= ?T\(""|T\(""[^""]*""\) ?[=!]=|\.Equals\(T\(")]
    private static partial Regex ComparedTranslation();

    /// <summary>
    /// Only a string literal right after the bracket matches; a constant or variable passes.
    /// </summary>
    [GeneratedRegex(@"RandomForEvent\(""|ForestKind\.Of\(""|GetForest\(""")]
    private static partial Regex ForestAsString();
}
