namespace Engine.Core;

/// <summary>A loaded scene's identity. The default value is the empty scene a host starts in.</summary>
public readonly record struct Scene(int BuildIndex, string Name)
{
    public bool IsValid => Name is not null;
}
