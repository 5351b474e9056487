/*
 * Checks the picture and sound names that the audit's notes collected, sounds against the names in
 * SoundBank.
 */
using BrelmotEngine.Audio;

namespace BrelmotGame.Foundation.Loading;

/// <summary>Every picture and sound that the content names exists.</summary>
public sealed class MediaCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        // An empty name is skipped, here and for sounds, so it raises no fault.
        foreach (var node in content.Notes.Pictures.Where(node => node.Text != ""))
            content.RequirePicture(node.Text, node);
        foreach (var node in content.Notes.Sounds.Where(node => node.Text != ""))
            content.Require(SoundBank.Names.Contains(node.Text), node, $"unknown sound {node}");
    }
}
