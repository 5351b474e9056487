/*
 * Builds the signed oath sheet and posts it in a dialog with the text of the rite. It changes
 * nothing in the bond itself: Pledge.Attempt calls Show after a successful roll and then sets the
 * friend's state.
 */
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Friendship;

/// <summary>The ceremony that makes two friends sworn brothers or sisters.</summary>
internal static class Oath
{
    public static void Show(Person friend, PrivatePlace place)
    {
        var life = Life.Instance;
        // The player's gender settles the words for both, which holds because Pledge comes here
        // only for a friend of the same gender.
        var isMale = Player.Gender == Gender.Male;
        var (elder, younger) = isMale ? (T("为兄"), T("为弟")) : (T("为姐"), T("为妹"));
        // Only a friend who is strictly younger makes the player the elder; at equal ages the
        // player signs as the younger.
        var (mine, theirs) = friend.Age < Player.Age ? (elder, younger) : (younger, elder);
        var siblings = isMale ? T("兄弟") : T("姊妹");
        var era = IsEnglish ? $"{life.YearNumber} {life.TheCountryYear}" : $"{life.YearNumber}{life.TheCountryYear}";
        var sheet = new Column(gap: 12)
        {
            Background = Theme.Cinnabar,
            CornerRadius = 12,
            Padding = 32,
        }.Holding(
            Line(Signature(Player, mine)),
            Line(Signature(friend, theirs)),
            Line(T("{0}年，吾二人在{1}前立誓画铺，结为异姓{2}", era, place.Name, siblings))
        );
        var oath = Question
            .Tell(DialogStyle.Family, T("拜帖起誓"), AnimType.Scale)
            .Widget(sheet)
            .Text(
                T(
                    "你与{0}画谱完毕，细细叠好供于案台之上，并立站定，随后手持三炷香，跪拜田地众神。\n再滴血入酒喊道“自此吾二人不求同年同月同日生，但求同年同月同日死。皇天后土，实鉴此心，背义忘恩，天人共戮！”\n誓毕，饮下歃血酒，摔碗于地，欢喜的互称{1}了",
                    friend.HeOrShe,
                    siblings
                )
            );
        Notice.Put(oath);
    }

    private static string Signature(Person person, string role) =>
        T("{0} 今{1} {2}", person.ShownName, person.Age, role);

    private static Label Line(string text) => Theme.Body(text).Coloured(Theme.Card).Centred();
}
