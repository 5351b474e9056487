namespace BrelmotFramework.Saving;

/// <summary>A saved record that rebuilds what it does not save, such as callbacks, once the whole file is read.</summary>
public interface IAfterLoad
{
    void AfterLoad();
}
