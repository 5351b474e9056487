/*
 * Draws a tombstone look at a fixed height and lays a life's inscription over the blank face of
 * the stone. The constructor settles the picture and the ink, while Inscribe fills the face from a
 * record and may run again, since it sets the face's children anew. Line builds each heading of
 * the inscription in that same ink.
 */
namespace BrelmotGame.Death.Tombs;

/// <summary>The stone in its scene, and what is cut into its face.</summary>
internal sealed class Stele : Stack
{
    private const float SceneHeight = 1300;

    /// <summary>
    /// The scene is 650 units high in a look and 1300 here, so a face from 150 to 555 lands at 300
    /// to 1110; these margins hold the text between 310 and 1100.
    /// </summary>
    private readonly Column m_Face = new(gap: 10) { Margin = (290, 310, 290, 200) };
    private readonly SKColor m_Ink;

    public Stele(ShowTombPrefab look)
    {
        (Height, MinHeight, m_Ink) = (SceneHeight, SceneHeight, look.Ink);
        Add(new Picture(look.Icon) { Fit = PictureFit.Stretch });
        Add(m_Face);
    }

    public void Inscribe(TombInfo record) =>
        m_Face.SetChildren(
            new AvatarIcon(record.Avatar, 190) { Grey = true },
            new Label(Markup.Escape(record.Name), 72, m_Ink) { Bold = true }
                .Centred()
                .OneLine(),
            new Widget { Height = 3, Background = m_Ink.Faded(0.4f) },
            new ScrollView(gap: 8)
            {
                Line(T("籍贯"), record.NativePlace),
                Line(T("生于"), record.BornTime),
                Line(T("卒于"), record.DeadTime),
                Line(T("功名"), record.FameRank),
                string.IsNullOrEmpty(record.Husband) ? Line(T("娘子"), record.Wife) : Line(T("相公"), record.Husband),
                Line(T("知己"), record.ConcubinesList),
                Line(T("子女"), record.ChildrenList),
                Line(T("孙儿"), record.GrandsonsList),
            }.Growing()
        );

    /// <summary>A heading with its entries in one column beside it; nothing when there are none.</summary>
    private Row? Line(string heading, params IEnumerable<string?> entries)
    {
        // Escaped entry by entry, because a record's text may come from anyone and would otherwise
        // be read as markup.
        var text = string.Join('\n', entries.Where(entry => !string.IsNullOrEmpty(entry)).Select(Markup.Escape));
        if (text == "")
            return null;

        var label = new Label(heading, IsEnglish ? 32 : 40, m_Ink) { Bold = true, Width = IsEnglish ? 170 : 110 };
        return new Row(gap: 12)
        {
            label.OneLine().Aligned(Align.Start, Align.Start),
            new Label(text, IsEnglish ? 32 : 38, m_Ink).Growing(),
        };
    }
}
