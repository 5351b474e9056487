/*
 * Adds pictures to an event's dialog: Run goes through the node's extend-dialog methods in order
 * and has Function invoke them on this object, after filling variable arguments with the values
 * read from the showing.
 */
using BrelmotGame.Marriage;

namespace BrelmotGame.Events.Vocabulary;

/// <summary>The pictures that an event may add to its dialog.</summary>
public sealed class ExtendDialog(DialogObj dialog)
{
    [MethodConfig(MethodConfigType.Event)]
    public void AddAvatar(DataVar face)
    {
        // Any other value, null included, adds nothing.
        if (face.Value is Avatar avatar)
            dialog.AddAvatar(avatar);
    }

    [MethodConfig(MethodConfigType.Event)]
    public void AddImage(Sprite picture) => dialog.AddImageAfterTitle(picture);

    public void Run(EventShowing showing)
    {
        foreach (var method in showing.Node.ExtendDialogMethods)
            Function<ExtendDialog>.Invoke(
                this,
                method,
                argument => argument is DataVar variable ? variable with { Value = showing.Read(variable) } : argument
            );
    }
}
