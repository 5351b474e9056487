namespace BrelmotFramework.Network.Local;

/// <summary>Keeps each feedback upload in a folder of its own: its files, and its text fields beside them.</summary>
internal sealed class LocalLogServer(string folder, Func<DateTime> utcNow)
{
    public WebReply Store(WebForm form)
    {
        var number = Directory.CreateDirectory(folder).GetDirectories().Length + 1;
        var upload = Path.Combine(folder, $"{utcNow():yyyyMMdd-HHmmss}-{number}");
        Directory.CreateDirectory(upload);
        File.WriteAllText($"{upload}.json", Utility.Json.ToJson(form));
        foreach (var (name, bytes) in form.Files)
            File.WriteAllBytes(Path.Combine(upload, Path.GetFileName(name)), bytes);

        var reply = WebReply.Ok();
        reply.Headers["Player"] = form.Field("Player");
        return reply;
    }
}
