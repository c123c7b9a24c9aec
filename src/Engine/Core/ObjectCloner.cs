namespace Engine.Core;

/// <summary>Deep copies of object hierarchies.</summary>
internal static class ObjectCloner
{
    public static T Clone<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject =>
        throw new NotImplementedException();
}
