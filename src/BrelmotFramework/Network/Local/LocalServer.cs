/*
 * Routes requests under the local address by their path to three servers, for cloud saves,
 * rankings and feedback, each with its own subfolder. A few paths are answered directly. File
 * failures become error replies.
 */
using System.Net;
using BrelmotFramework.Saving;

namespace BrelmotFramework.Network.Local;

/// <summary>Answers every request for which no server address is set, from a folder on this computer.</summary>
public sealed class LocalServer(string folder, Func<DateTime> utcNow)
{
    /// <summary>A scheme of its own, so that it cannot be mistaken for anything on a network.</summary>
    public const string Address = "local://server";

    /// <summary>
    /// Must live as long as this object, because its codes and signed addresses are held in memory
    /// between requests.
    /// </summary>
    private readonly LocalCloudServer m_Cloud = new(Path.Combine(folder, "Cloud"), utcNow);
    private readonly LocalRankServer m_Ranks = new(Path.Combine(folder, "Tombs"));
    private readonly LocalLogServer m_Logs = new(Path.Combine(folder, "Feedback"), utcNow);

    public static bool Owns(string url) => url.StartsWith($"{Address}/", StringComparison.Ordinal);

    public WebReply Answer(WebRequest request)
    {
        try
        {
            return Route(request.Url[Address.Length..], request);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            // Only failures that SafeFile recognises are turned into a reply; other exceptions
            // reach the caller.
            return WebReply.Refused(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>
    /// Signed addresses have no fixed path, so they fall to the last arm, where Transfer answers an
    /// unknown one with NotFound.
    /// </summary>
    private WebReply Route(string path, WebRequest request) =>
        path switch
        {
            "/sms" or "/checksms" or "/cloudsave" or "/cloudload" => m_Cloud.Answer(path, request.Form),
            "/uploadData" => m_Ranks.Store(request.Form.Field("uploadData")),
            "/getRankInfo" => m_Ranks.Rank(request.Form.Field("rankType")),
            "/getDetailInfo" => m_Ranks.Detail(request.Form.Field("key")),
            "/uploadLog" => m_Logs.Store(request.Form),
            "/serverTime" => WebReply.Ok($"{(long)(utcNow() - DateTime.UnixEpoch).TotalSeconds}"),
            "/logIn" or "/logOut" or "/modifyName" => WebReply.Ok(),
            _ => m_Cloud.Transfer(request),
        };
}
