/*
 * Turns a change of office into text. The public methods take title and area from Facts and then
 * split: for another person a line goes to Notice.Record, while the player gets a dialog as well,
 * through Announce or, on dismissal, directly. Since Facts reads the official's present state, an
 * appointment or transfer has to be made before its notice, and Stripped has to run while the job
 * is still held.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers;

/// <summary>Announces a change of office. Except for <see cref="Stripped"/>, the change has already been made.</summary>
internal static class PostNotices
{
    private static DescriptionDatabase Descriptions => DataBase.GetDatabase<DescriptionDatabase>();

    /// <summary>
    /// The last JobData entry supplies the post being left, while title and area are already those
    /// of the new one.
    /// </summary>
    public static void UpGovernmentPost(Official official)
    {
        // The texts place {2} before {1}, so the area is read before the title although it is
        // passed after it.
        var (person, path, title, area) = Facts(official);
        if (!person.IsSelf())
            Notice.Record(T("我的{0}为{2}{1}", person.KinAndNameInSentence(), title, area));
        else if (path.Is(JobType.GovernmentPost))
            Announce(T("升职"), T("你因为{0}为{2}{1}", Descriptions.GetRandomPromotedDescription(), title, area));
        else
            Announce(
                T("升职"),
                T(
                    "你就任{0}{1}期间，政绩斐然，能力突出，得上官举荐，经吏部考核检验，现升任你为{3}{2}，即刻赴任。",
                    path.JobData[^1].CompanyName,
                    GameUtility.Post(path.JobData[^1].Name),
                    title,
                    area
                )
            );
    }

    /// <summary>
    /// The path is read after the demotion, so the clerk text is chosen by the post fallen to, not
    /// by the one lost.
    /// </summary>
    public static void DownGovernmentPost(Official official)
    {
        var (person, path, title, area) = Facts(official);
        if (!person.IsSelf())
            Notice.Record(T("我的{0}被贬职为{2}{1}", person.KinAndNameInSentence(), title, area));
        else if (path.Is(JobType.GovernmentPost))
            Announce(T("贬职"), T("你因为{0}为{2}{1}", Descriptions.GetRandomDemotionDescription(), title, area));
        else if (path.GetCareer() is { IsClerk: true })
            Announce(
                T("贬职"),
                T(
                    "你就任{0}{1}期间，未能按时完成规划，能力亦有不足，经吏部裁定，现降职为{3}{2}，即刻赴任。",
                    path.JobData[^1].CompanyName,
                    GameUtility.Post(path.JobData[^1].Name),
                    title,
                    area
                )
            );
        else
            Announce(T("贬职"), T("朝堂之上某封疆大吏倒台，清扫其党羽时你被不幸殃及，被贬为{0}{1}", area, title));
    }

    /// <summary>A transfer to the same post elsewhere.</summary>
    public static void FlatToneGovernmentPost(Official official)
    {
        // The player's texts use the title twice, because the post stays the same and just the
        // area differs.
        var (person, path, title, area) = Facts(official);
        if (!person.IsSelf())
            Notice.Record(T("我的{0}被调任为{2}{1}", person.KinAndNameInSentence(), title, area));
        else if (path.Is(JobType.GovernmentPost))
            Announce(
                T("平调"),
                T("你就任{0}期间，虽兢兢业业，但能力略有不足，兹调任你为{1}{0}，即刻赴任。", title, area)
            );
        else
            Announce(
                T("平调"),
                T("你就任{0}期间，清正廉明，品行兼备，但能力略有不足，兹调任你为{1}{0}，即刻赴任。", title, area)
            );
    }

    public static void Stripped(Official official)
    {
        var (person, _, title, area) = Facts(official);
        if (!person.IsSelf())
        {
            Notice.Record(T("我的{0}被革去{2}{1}之职", person.KinAndNameInSentence(), title, area));
            return;
        }
        var text = T("你就职{0}{1}期间，履有劣迹，品行不端，经吏部裁定，罢黜你{0}{1}官职，贬为庶民", area, title);
        Notice.TellAndRecord(DialogStyle.Activity, T("革职"), text).WithIcon(ActivitiesType.Temple);
    }

    /// <summary>
    /// AreaName falls back from the governed area to the job's CompanyName and then to an empty
    /// string, so a clerk without an area still gets a place name in the text.
    /// </summary>
    private static (Person Person, CareerPath Path, string Title, string Area) Facts(Official official) =>
        (official.Person, official.Path, GameUtility.Post(official.Path.GetDesc()), official.AreaName);

    private static void Announce(string title, string text) => Notice.TellAndRecord(DialogStyle.Official, title, text);
}
