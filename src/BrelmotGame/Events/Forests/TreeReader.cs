/*
 * Turns one written event into a Tree. Read declares the variables, settles the player's gender
 * and the forests, reads the nodes recursively from the root, and then lets TreeGuards add the
 * common conditions. The steps share m_Variables, which grows as texts and scripts name ready-made
 * variables, so the guards must come after the last node is read. A ContentException drops the
 * nearest list entry that ReadEach is reading; outside such a list it leaves Read, and there is no
 * tree.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Events.Forests;

/// <summary>Reads a tree as docs/events.md describes it. The name of the reader's document is the tree's home forest.</summary>
internal sealed class TreeReader(ContentNode written, ContentReader reader)
{
    private static readonly string[] s_NodeKeys =
    [
        "Title",
        "Content",
        "History",
        "Story",
        "Results",
        "Avatar",
        "Image",
        "Style",
        "Activity",
        "Children",
        "Unlogged",
    ];
    private static readonly string[] s_RootKeys =
    [
        .. s_NodeKeys,
        "Guid",
        "For",
        "Also",
        "Romance",
        "Data",
        "Conditions",
    ];
    /// <summary>
    /// If, After and Until belong to children alone, as they say how a node is reached from its
    /// parent; the root has Conditions instead.
    /// </summary>
    private static readonly string[] s_ChildKeys = [.. s_NodeKeys, "If", "After", "Until"];

    private readonly TreeVariables m_Variables = new();

    /// <summary>Where each node was written, so that a check can point at the node that the guards make of it.</summary>
    private readonly Dictionary<EventNode, ContentNode> m_Written = new(ReferenceEqualityComparer.Instance);

    public Tree Read()
    {
        var home =
            ForestKind.Of(reader.DocumentName)
            ?? throw new ContentException(written, $"the game asks for no forest '{reader.DocumentName}'");
        RequireKeys(written, s_RootKeys);
        if (written["Guid"] is not { IsScalar: true } guid || written["Title"] is null)
            throw new ContentException(written, "a tree needs a Guid and a Title");
        if (written["Data"] is { IsMap: false } data)
            throw new ContentException(data, "Data is written as { name: man 30..50 }");
        // Declarations come before any node, because conditions, results and texts look up their
        // variables while they are read. Each entry is stored before the next is read.
        foreach (var (name, method) in written["Data"]?.Entries ?? [])
            m_Variables.Declare(name, Script(method).ReadVariable());

        // A Female home settles the gender. A home for men does not: its tree may also serve women
        // through the twin forest, so For decides, and null means both.
        var gender = home.Gender == Gender.Female ? Gender.Female : reader.Read<Gender?>(written["For"]);
        Require(
            gender is not null || !(home.IsAdult && home.HasTwin),
            written,
            "a tree about a spouse says whom it is For"
        );
        var forests = ReadForests(gender);
        var root = ReadNode(
            written,
            new EventNode
            {
                Title = LocalText.Empty,
                Style = home.Style,
                ActivitiesType = Venue.Holding(reader.DocumentName)?.Kind ?? ActivitiesType.None,
            },
            LocalText.Empty
        );
        // Of cannot give null here: ReadForests passes on names that Of knows, and NameFor adds
        // the prefix just where a twin exists.
        var isRomantic =
            reader.Read<bool>(written["Romance"])
            || forests.Any(name => ForestKind.Of(name)!.IsAdult)
            || root.SelfAndDescendants.Any(IsRomantic);
        // TreeGuards copies the People when it is constructed, so creating it before ReadNode
        // would miss ready-made variables that the nodes use.
        var guarded = new TreeGuards(m_Variables).Guard(root, gender, isRomantic);
        // The guards build new nodes but keep the shape and order of the tree, so walking both
        // side by side pairs each node with its guarded copy, which then gets the same place in
        // the document.
        foreach (var (read, built) in root.SelfAndDescendants.Zip(guarded.SelfAndDescendants))
            if (m_Written.TryGetValue(read, out var at))
                reader.Place(built, at);
        return new Tree
        {
            Guid = guid.Text,
            Root = guarded,
            Data = m_Variables.Data,
            Forests = forests,
            IsRomantic = isRomantic,
        };
    }

    /// <summary>
    /// One such node makes the whole tree romantic, and with it come the age guards. Style and
    /// activity may be inherited from the home forest.
    /// </summary>
    private static bool IsRomantic(EventNode node) =>
        node.Style is DialogStyle.Love or DialogStyle.Whorehouse
        || node.ActivitiesType is ActivitiesType.Whorehouse or ActivitiesType.Matchmaker
        || node.Variables.Any(variable =>
            variable.Variable == TreeVariables.Courtesan || variable.MemberName == nameof(Person.Sex)
        )
        || node.Calls.Any(call =>
            call.NamesOwn(nameof(Person.Sex)) || call.Name is "GoToWhoreHouse" or Checks.TreeCheck.MatchmakerWord
        );

    private List<string> ReadForests(Gender? gender)
    {
        Gender[] players = gender is { } only ? [only] : [Gender.Male, Gender.Female];
        var others = ReadEach(
            written["Also"],
            name =>
                ForestKind.Of(name.Text) is null
                    ? throw new ContentException(name, $"the game asks for no forest {name}")
                    : name.Text
        );
        // Without a gender, a home of Random_10_20Years gives that name and
        // FemaleRandom_10_20Years; with Female, just the latter. A forest without a twin yields
        // the same name for both players, which Distinct reduces to one.
        return [.. others.Prepend(reader.DocumentName).SelectMany(_ => players, ForestKind.NameFor).Distinct()];
    }

    private EventNode ReadNode(ContentNode node, EventNode parent, LocalText titleAbove)
    {
        var story = ReadText(node["Story"]);
        Require(
            story is null || (node["Content"] ?? node["History"]) is null,
            node,
            "Story stands for both Content and History"
        );
        Require(
            node["Title"] is not null || (node["After"] ?? node["Until"]) is null,
            node,
            "a follow-up that waits needs a Title"
        );
        // After outranks Until, and Until outranks If, but the conditions under If and Until are
        // kept whichever wins: After with If waits for its window and still has the conditions.
        // Images come before avatars, whatever their order in the document.
        var self = new EventNode
        {
            Title = reader.Read<LocalText>(node["Title"]) ?? titleAbove,
            Content = story ?? ReadText(node["Content"]),
            HistoryDescription = story ?? ReadText(node["History"]),
            IsUnlogged = reader.Read<bool>(node["Unlogged"]),
            How =
                node["After"] is not null ? How.After
                : node["Until"] is not null ? How.Until
                : node["If"] is not null ? How.If
                : How.None,
            Window = reader.Read<Vector2Int>(node["After"]),
            Style = reader.Read<DialogStyle?>(node["Style"]) ?? parent.Style,
            ActivitiesType = reader.Read<ActivitiesType?>(node["Activity"]) ?? parent.ActivitiesType,
            ConditionMethods = new[] { "Conditions", "If", "Until" }
                .SelectMany(key => ReadEach(node[key], line => Script(line).ReadCondition()))
                .ToArray(),
            Results = ReadEach(node["Results"], line => Script(line).ReadResult()),
            ExtendDialogMethods = ReadEach(
                    node["Image"],
                    name => Script(name.WithText($"Scene/{name.Text}")).ReadExtension(nameof(ExtendDialog.AddImage))
                )
                .Concat(
                    ReadEach(
                        node["Avatar"],
                        name =>
                            Script(name.WithText($"{name.Text}.Avatar")).ReadExtension(nameof(ExtendDialog.AddAvatar))
                    )
                )
                .ToArray(),
        };

        // A dossier's root title carries its difficulty and years, which an untitled child must not take on.
        var title = new LocalText(self.Title.Source.Split('_')[0], self.Title.English?.Split('_')[0]);
        var children = ReadEach(
            node["Children"],
            childNode =>
            {
                RequireKeys(childNode, s_ChildKeys);
                var child = ReadNode(childNode, self, title);
                // ReadEach runs in order, so an untitled child takes the title of the last sibling
                // before it that does not wait, or else the parent's: A, untitled, B gives A, A,
                // B. A waiting child passes its title to its own children, not to its siblings.
                title = child.Waits ? title : child.Title;
                return child;
            }
        );
        self = self with { Children = children };
        NodeRules.Check(self, what => reader.Fault(node, what));
        // Nodes are found by reference, so this must follow the copy made by "with" above; the
        // earlier instance is not in the tree.
        m_Written[self] = node;
        return self;
    }

    private LocalText? ReadText(ContentNode? node)
    {
        if (reader.Read<LocalText>(node) is not { } text)
            return null;
        // Both languages are checked, as either may be shown. TypeOf also adds a ready-made
        // variable to the tree's Data on first use, so {Friend} in a text is enough to have Friend
        // worked out.
        foreach (var placeholder in Placeholders.In(text.Source).Concat(Placeholders.In(text.English ?? "")))
            Require(
                Placeholders.CanShow(m_Variables.TypeOf(placeholder.Variable, node!), placeholder),
                node!,
                $"a text cannot show '{placeholder.MemberName}'"
            );
        return text;
    }

    /// <summary>
    /// Reads a list, or a lone entry written without brackets. A faulty entry is reported and left out. The trees are kept
    /// for good, so the list is exact, and the empty one shared.
    /// </summary>
    private TValue[] ReadEach<TValue>(ContentNode? node, Func<ContentNode, TValue> read)
    {
        List<TValue> values = [];
        foreach (
            var item in node is null or { IsNull: true } ? []
            : node.IsList ? node.Items
            : [node]
        )
        {
            try
            {
                values.Add(read(item));
            }
            catch (ContentException error)
            {
                // The loop goes on after a fault, so one reading can report several bad entries.
                // For Children, the entry left out is the child with its whole branch.
                reader.Faults.Add(error.Fault);
            }
        }
        return [.. values];
    }

    private void RequireKeys(ContentNode node, string[] known)
    {
        if (!node.IsMap)
            throw new ContentException(node, $"expected an event, found {node}");
        foreach (var (key, _) in node.Entries)
            Require(known.Contains(key.Text), key, $"unknown field {key} here");
    }

    /// <summary>
    /// For faults that need not stop the reading here: they go to reader.Fault, where the callers
    /// above throw for what they cannot go on without.
    /// </summary>
    private void Require(bool holds, ContentNode at, string what)
    {
        if (!holds)
            reader.Fault(at, what);
    }

    private ScriptReader Script(ContentNode node) => new(node, reader, m_Variables);
}
