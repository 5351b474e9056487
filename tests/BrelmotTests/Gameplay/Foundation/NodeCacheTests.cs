/*
 * Checks that NodeCache, a store of parsed content nodes on disk, gives back what ContentParser
 * made, and parses again once the store is damaged or the file's bytes differ. Each test opens a
 * store in a temporary folder, calls Parse with a path, the bytes and a fallback parser, then
 * Save, and opens the same path anew, so that only what reached the disk can answer. Save must
 * therefore come before the second Open. AssertAlike compares the two trees node by node.
 */
using System.Text;
using BrelmotGame.Foundation.Loading;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class NodeCacheTests
{
    private const string File = "content/events/Tea.yaml";

    /// <summary>
    /// Holds an anchor, an alias, a merge key, quoted and bare text, an empty value and Chinese
    /// characters, so that the store has to carry each of them.
    /// </summary>
    private const string Yaml = """
        - Guid: tea
          Data: &cast { friend: MyRandomFriend, "quoted": '7' }
          Empty:
          Title: 品茶 | Tea
          Children:
            - { <<: *cast, Title: 龙井 | Longjing, Results: [Me.Mood +3, "Me.Money -100"] }
            - *cast
        """;

    private static readonly byte[] s_Bytes = Encoding.UTF8.GetBytes(Yaml);

    [Fact]
    public void A_start_reads_back_the_nodes_that_the_parser_made()
    {
        using var folder = new TempFolder();
        var store = Path.Combine(folder.Path, NodeCache.FileName);
        var parsed = Parse();
        var first = NodeCache.Open(store);
        first.Parse(File, s_Bytes, () => parsed);
        first.Save();

        // The fallback throws, so this passes only if the nodes come from the store.
        var read = NodeCache
            .Open(store)
            .Parse(File, s_Bytes, () => throw new InvalidOperationException("parsed again"));

        AssertAlike(parsed, read);
        // An alias and a merge key give the very node that they repeat, as the parser does.
        var tree = read.Items[0];
        var children = tree["Children"]!.Items;
        Assert.Same(tree["Data"], children[1]);
        Assert.Same(tree["Data"]!.Entries[0].Value, children[0]["friend"]);
    }

    public static TheoryData<string, Action<string>> Stale =>
        new()
        {
            { "the file has changed", _ => { } },
            { "the store is cut short", store => Rewrite(store, bytes => bytes[..^5]) },
            // Past the header and the entry's path, hashes and length: a letter of the first text, "Guid".
            { "a letter of its nodes is garbled", store => Rewrite(store, bytes => Flip(bytes, 115)) },
            { "its count is garbled", store => Rewrite(store, bytes => Flip(bytes, 48)) },
            { "it is no store", store => System.IO.File.WriteAllText(store, "- just: yaml") },
        };

    [Theory]
    [MemberData(nameof(Stale))]
    public void Nodes_that_may_not_be_those_of_the_file_are_parsed_afresh_and_stored_anew(
        string why,
        Action<string> spoil
    )
    {
        using var folder = new TempFolder();
        var store = Path.Combine(folder.Path, NodeCache.FileName);
        var cache = NodeCache.Open(store);
        cache.Parse(File, s_Bytes, Parse);
        cache.Save();
        spoil(store);
        // This case leaves the store alone and adds a YAML comment to the bytes. The nodes would
        // parse the same, so only the bytes can show that the stored ones are stale.
        byte[] bytes = why == "the file has changed" ? [.. s_Bytes, .. "\n# later\n"u8] : s_Bytes;

        var parses = 0;
        var again = NodeCache.Open(store);
        var read = again.Parse(File, bytes, () => Parse(ref parses));
        again.Save();
        // A third opening finds what the second saved. Had that save kept the spoiled entry, the
        // count below would be 2.
        NodeCache.Open(store).Parse(File, bytes, () => Parse(ref parses));

        AssertAlike(Parse(), read);
        Assert.Equal(1, parses);
    }

    private static ContentNode Parse() => ContentParser.Parse(Yaml, File);

    private static ContentNode Parse(ref int parses)
    {
        parses++;
        return Parse();
    }

    private static void Rewrite(string path, Func<byte[], byte[]> change) =>
        System.IO.File.WriteAllBytes(path, change(System.IO.File.ReadAllBytes(path)));

    /// <summary>
    /// XOR with a nonzero value changes the byte whatever it was. The array is changed in place and
    /// returned.
    /// </summary>
    private static byte[] Flip(byte[] bytes, Index at)
    {
        bytes[at] ^= 0x5A;
        return bytes;
    }

    private static void AssertAlike(ContentNode expected, ContentNode actual)
    {
        Assert.Equal(
            (expected.Kind, expected.File, expected.Line, expected.Text, expected.IsQuoted),
            (actual.Kind, actual.File, actual.Line, actual.Text, actual.IsQuoted)
        );
        // The counts are compared first because Zip stops at the shorter list and would pass over
        // missing nodes.
        Assert.Equal(expected.Items.Count, actual.Items.Count);
        Assert.Equal(expected.Entries.Count, actual.Entries.Count);
        foreach (var (item, read) in expected.Items.Zip(actual.Items))
            AssertAlike(item, read);
        foreach (var ((key, value), (readKey, readValue)) in expected.Entries.Zip(actual.Entries))
        {
            AssertAlike(key, readKey);
            AssertAlike(value, readValue);
        }
    }
}
