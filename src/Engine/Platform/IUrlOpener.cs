namespace Engine.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused with a warning. True when launched.</summary>
    bool Open(string url);
}
