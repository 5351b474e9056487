/*
 * Turns one line of content into a call object that holds a method's name and its arguments, read
 * and checked against the parameters. The public methods give the generic Read a speller and a
 * constructor; it spells out a short form, finds the method and reads one argument for each
 * parameter. The order matters, because m_Rest holds the text still unread, and NextWord and
 * ReadText cut their part off its front. What does not fit becomes a ContentException made by
 * Fault with the node.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using BrelmotGame.Careers;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Events.Scripting;

/// <summary>
/// Reads one written condition, result or variable (docs/events.md). A short form is first spelled out as a method's name
/// and arguments, and each argument is then read by the type of its parameter.
/// </summary>
/// <param name="variables">The variables of the tree being read; null in a database row.</param>
public sealed partial class ScriptReader(ContentNode node, ContentReader reader, TreeVariables? variables = null)
{
    // Reflection builds a parameter's attributes anew each time it is asked, and the same parameters come back thousands of times.
    private static readonly ConcurrentDictionary<ParameterInfo, FilterAttribute?> s_Filters = [];

    private string m_Rest = "";

    public ConditionMethod ReadCondition() =>
        Read<Condition, ConditionMethod>(SpellCondition, (name, para) => new(name, para));

    public Result ReadResult() => Read<Influence, Result>(SpellResult, (name, para) => new(name, para));

    public VariableMethod ReadVariable() =>
        Read<Variable, VariableMethod>(SpellVariable, (name, para) => new(name, para));

    /// <summary>
    /// For an empty text, Read skips the method lookup and passes an empty name to make, so the
    /// name is taken from the parameter here.
    /// </summary>
    public ExtendDialogMethod ReadExtension(string name) =>
        Read<ExtendDialog, ExtendDialogMethod>(text => $"{name} {text}", (_, para) => new(name, para));

    private TCall Read<TVocabulary, TCall>(Func<string, string?> spell, Func<string, object[], TCall> make)
        where TVocabulary : class
        where TCall : ScriptCall
    {
        if (!node.IsScalar)
            throw Fault($"expected a line of text, found {node}; a text that holds ': ' needs quotes");
        var text = node.Text.Trim();
        if (text.Length == 0)
            return make("", []);

        m_Rest = spell(text) ?? text;
        var name = NextWord();
        if (!Function<TVocabulary>.Methods.TryGetValue(name, out var method))
            throw Fault($"'{text}' is no short form, and {typeof(TVocabulary).Name} has no method '{name}'");
        var parameters = Function<TVocabulary>.Written(method);
        var arguments = Array.ConvertAll(
            parameters,
            parameter => Shared(ReadArgument(parameter, isLast: parameter == parameters[^1]))
        );
        // Without this test, surplus arguments would be dropped in silence.
        if (m_Rest.Length > 0)
            throw Fault($"'{m_Rest}' is left over in '{text}'");
        return reader.Place(make(name, arguments), node);
    }

    /// <summary>
    /// Texts and comparisons come first because they take their own share of m_Rest; the other
    /// types get exactly one word. When nothing is left, a parameter with a default gets
    /// Type.Missing, reflection's mark for an argument left out.
    /// </summary>
    private object ReadArgument(ParameterInfo parameter, bool isLast)
    {
        var type = parameter.ParameterType;
        if (m_Rest.Length == 0)
        {
            return parameter.HasDefaultValue
                ? Type.Missing
                : throw Fault($"{parameter.Member.Name} needs '{parameter.Name}'");
        }
        if (type == typeof(LocalText))
            return ReadText(isLast);
        if (type == typeof(Condition.Expression))
            return ReadExpression();

        var word = NextWord();
        if (type == typeof(DataVar))
            return ReadDataVar(word, parameter);
        if (type == typeof(SelfPersonData))
            return new SelfPersonData(Admit(FindMember(typeof(Person), word), parameter).Name);
        if (type == typeof(List<DataVar>))
            return word.Split('/').Select(name => ReadDataVar(name, parameter)).ToList();
        // The key is not checked here, so a wrong one shows only when the reference is looked up.
        if (RowReference.CanName(type))
            return new RowReference(type, word);
        return ReadValue(type, word);
    }

    /// <summary>
    /// One copy of each equal argument of the reading, for the trees that hold them are kept for good. Only what is immutable
    /// with equality by value is shared: a boxed number or range, a comparison, a name of a variable or member.
    /// </summary>
    private object Shared(object argument) =>
        argument is ValueType or Condition.Expression or DataVar or SelfPersonData
            ? reader.Arguments.Share(argument)
            : argument;

    /// <summary>
    /// "3/open" becomes a PartyPara of 3 and true. The general arm for value types must stay below
    /// the specific ones, or it would take types such as Vector2Int before them.
    /// </summary>
    private object ReadValue(Type type, string word) =>
        word.Split('/') switch
        {
            _ when type == typeof(TagPara) => new TagPara(word),
            _ when type == typeof(Vector2Int) => ReadRange(word),
            var names when type == typeof(List<Appellation>) => names.Select(Plain<Appellation>).ToList(),
            var numbers when type == typeof(List<int>) => numbers.Select(Plain<int>).ToList(),
            [var id, var guests and ("open" or "closed")] when type == typeof(PartyPara) => new PartyPara(
                Plain<int>(id),
                guests == "open"
            ),
            [var kind, var career, var job] when type == typeof(ChooseCareer) => new ChooseCareer(
                Plain<JobType>(kind),
                Plain<int>(career),
                Plain<int>(job)
            ),
            _ when type.IsValueType => Plain(type, word),
            _ => throw Fault($"'{word}' is no {type.Name}"),
        };

    private DataVar ReadDataVar(string word, ParameterInfo parameter)
    {
        if (variables is null)
            throw Fault($"{parameter.Member.Name} takes a variable, and a database row has none");
        // Without a dot the word is the variable itself. Its empty member name is still looked up,
        // so Members.Find has to know it for the argument to pass.
        var (name, member) = word.Split('.', 2) is [var first, var second] ? (first, second) : (word, "");
        Admit(FindMember(variables.TypeOf(name, node), member), parameter);
        return new DataVar(reader.Words.Share(name), reader.Words.Share(member));
    }

    private Member FindMember(Type owner, string name) =>
        Members.Find(owner, name) ?? throw Fault($"unknown member '{name}' of {owner.Name}");

    /// <summary>
    /// A parameter without a FilterAttribute admits any member, since the null from the cache
    /// becomes true.
    /// </summary>
    private Member Admit(Member member, ParameterInfo parameter) =>
        s_Filters.GetOrAdd(parameter, parameter => parameter.GetCustomAttribute<FilterAttribute>())?.Admits(member)
        ?? true
            ? member
            : throw Fault($"'{member.Name}' ({member.Type.Name}) does not suit {parameter.Member.Name}");

    private LocalText ReadText(bool isLast)
    {
        // The next quote ends the text, as there is no escape for one inside it. A bare last text
        // takes all that is left, but one that opens with a quoted part is cut there, and Read
        // refuses the remainder.
        var quoted = Quoted().Match(m_Rest);
        if (!quoted.Success && !isLast)
            throw Fault("a text that is not the last argument stands in double quotes");
        var text = quoted.Success ? quoted.Groups[1].Value : m_Rest;
        m_Rest = quoted.Success ? m_Rest[quoted.Length..] : "";
        return reader.Read<LocalText>(node.WithText(text))!;
    }

    /// <summary>
    /// The sign is taken first, then the bound. Both bounds are inclusive whole numbers, so "&gt;
    /// 18" becomes MoreThan 19 and "&lt; 18" becomes LessThan 17.
    /// </summary>
    private Condition.Expression ReadExpression() =>
        (NextWord(), NextWord()) switch
        {
            (">=", var bound) => new(Condition.Symbol.MoreThan, Plain<long>(bound)),
            (">", var bound) => new(Condition.Symbol.MoreThan, Plain<long>(bound) + 1),
            ("<=", var bound) => new(Condition.Symbol.LessThan, Plain<long>(bound)),
            ("<", var bound) => new(Condition.Symbol.LessThan, Plain<long>(bound) - 1),
            ("==", var bound) => new(Condition.Symbol.Equal, Plain<long>(bound)),
            ("in", var range) => new(Condition.Symbol.Inside, ReadRange(range).x, ReadRange(range).y),
            ("outside", var range) => new(Condition.Symbol.Outside, ReadRange(range).x, ReadRange(range).y),
            var (other, _) => throw Fault($"'{other}' does not compare numbers"),
        };

    /// <summary>A minus before the first number alone covers both: "-3..8" is a loss of 3 to 8.</summary>
    private Vector2Int ReadRange(string word)
    {
        if (word.Split("..") is not [var first, var second])
            return new(Plain<int>(word), Plain<int>(word));
        var (from, to) = (Plain<int>(first), Plain<int>(second));
        // "-3..8" gives -8 to -3. "-3..+8" skips this branch and stays -3 to 8. "-8..3" is
        // refused, as 8 is not below 3.
        if (from < 0 && to > 0 && !second.StartsWith('+'))
            return -from < to ? new(-to, from) : throw Fault($"write {first}..+{second} for a range that crosses zero");
        // "8..3" gives 3 to 8, so x is not above y.
        return new(Math.Min(from, to), Math.Max(from, to));
    }

    private TValue Plain<TValue>(string word) => (TValue)Plain(typeof(TValue), word);

    /// <summary>
    /// The content reader parses the word by its type; the fault for a null quotes the whole line,
    /// not the word.
    /// </summary>
    private object Plain(Type type, string word) =>
        reader.Read(type, node.WithText(word)) ?? throw Fault($"'{node.Text}' cannot be read");

    /// <summary>
    /// Trimming allows several spaces between words. At the end of the line this returns an empty
    /// word, not a fault.
    /// </summary>
    private string NextWord()
    {
        var parts = m_Rest.Split(' ', 2, StringSplitOptions.TrimEntries);
        m_Rest = parts.ElementAtOrDefault(1) ?? "";
        return reader.Words.Share(parts[0]);
    }

    private ContentException Fault(string what) => new(node, what);

    /// <summary>
    /// The spaces after the closing quote are matched too; otherwise the following NextWord would
    /// start at a space and return an empty word.
    /// </summary>
    [GeneratedRegex("""^"([^"]*)"\s*""")]
    private static partial Regex Quoted();
}
