namespace Engine.Tweening;

/// <summary>The curve drawn through a path's waypoints.</summary>
public enum PathType
{
    /// <summary>Straight segments between waypoints.</summary>
    Linear,
}
