namespace Engine.Tweening;

/// <summary>How a looping tween begins each new loop.</summary>
public enum LoopType
{
    /// <summary>Snaps back to the start value.</summary>
    Restart,

    /// <summary>Every loop is one leg, alternately forward and backward.</summary>
    Yoyo,

    /// <summary>Continues from where the last loop ended, adding the change again.</summary>
    Incremental,
}
