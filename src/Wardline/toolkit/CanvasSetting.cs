namespace Game.Components;

/// <summary>How the interface scales: the reference resolution and the width-or-height match (0 width … 1 height).</summary>
[Serializable]
public sealed class CanvasSetting
{
    public int[] RefrenceResolution = { 1080, 1920 };

    public float MatchWidhtHeight = 0.5f;
}
