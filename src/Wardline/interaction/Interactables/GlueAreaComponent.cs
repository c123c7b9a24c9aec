using Engine.Core;
using Engine.Rendering;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>A closed cut to glue: the glue gun follows <see cref="Points"/>, then the glue fades in.</summary>
public class GlueAreaComponent : CallbackAtOnceAreaComponent
{
    public SpriteRenderer? Glue;
    public List<Transform> Points = new();
    public Transform? PointsContainer;

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        if (Glue is not null)
        {
            Glue.Color = Glue.Color.WithAlpha(0f);
        }
    }

    /// <summary>An authoring aid: the path is the children of <see cref="PointsContainer"/>, in order.</summary>
    public void UpdatePoints()
    {
        Points.Clear();
        if (PointsContainer is null)
        {
            return;
        }
        for (var i = 0; i < PointsContainer.ChildCount; i++)
        {
            Points.Add(PointsContainer.GetChild(i));
        }
    }
}
