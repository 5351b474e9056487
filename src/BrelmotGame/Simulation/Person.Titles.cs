using BrelmotGame.Events;
using BrelmotGame.Relations;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>What the player calls this person.</summary>
    public string GetAppellationDescribe() =>
        Appellation == Appellation.Friend && IsBecomeIntimateFriend ? SwornTitle() : Appellation.GetTitle();

    /// <summary>The appellation inside a sentence: English writes kinship words there in small letters.</summary>
    public string AppellationInSentence() =>
        Life.Instance.Language == Language.English
            ? GetAppellationDescribe().ToLowerInvariant()
            : GetAppellationDescribe();

    public string GetAppellationAndName() =>
        Life.Instance.Language != Language.English ? GetAppellationDescribe() + Name
        : IsSelf() ? Name
        : $"{GetAppellationDescribe()} {Name}";

    /// <summary>What the player's family elder is called, what the elder calls this person, and how the elder signs.</summary>
    public (string Elder, string Junior, string Signature) GetFamilyEldersAppellation()
    {
        var child = Gender == Gender.Male ? T("儿子") : T("女儿");
        return GetFamilyEldersPerson() switch
        {
            null => (T("族老"), T("晚辈"), T("族老")),
            var elder when elder == Player.Father => (IsAlive(Player.Mother) ? T("爹娘") : T("爹爹"), child, T("爹爹")),
            var elder when elder == Player.Mother => (T("娘亲"), child, T("娘亲")),
            _ => (T("长兄"), Gender == Gender.Male ? T("愚弟") : T("愚妹"), T("长兄")),
        };
    }

    /// <summary>Close kin of the player, by blood or marriage.</summary>
    public bool HasRelatives() => Appellation.IsCloseKin();

    /// <summary>The player, a friend, or any member of the family.</summary>
    public bool HasRelationship() => !Appellation.IsOutsider();

    public bool IsFriends() => Appellation is Appellation.Friend or Appellation.Apprentice;

    /// <summary>A member of the player's own household.</summary>
    public bool HasRelationshipOfMyFamily() =>
        IsSelf()
        || this == Player.Lover
        || IsMarriedToPlayer
        || (RelationshipMap.IsParent(this) && Age > 60)
        || (
            Lover is null
            && (IsPlayersChild || (Appellation.IsGrandchild() && Age < (Gender == Gender.Female ? 16 : 21)))
        );

    /// <summary>Writes a history line in the first person for the player, and with the title for anyone else.</summary>
    private void Relate(string playersLine, string othersLine, string what) =>
        Notice.Record(IsSelf() ? T(playersLine, what) : T(othersLine, KinAndNameInSentence(), what));

    /// <summary>The kinship word and name inside a sentence, as after "my" or "your".</summary>
    public string KinAndNameInSentence() =>
        Life.Instance.Language != Language.English ? GetAppellationAndName() : $"{AppellationInSentence()} {Name}";

    private string SwornTitle() =>
        (Gender, Age > Player.Age) switch
        {
            (Gender.Male, true) => T("义兄"),
            (Gender.Male, false) => T("义弟"),
            (_, true) => T("义姐"),
            (_, false) => T("义妹"),
        };
}
