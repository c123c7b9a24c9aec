using Engine.Core;

namespace Wardline.Components.UI;

/// <summary>The stars of a level button; each star's first child is its filled image.</summary>
public sealed class LevelStarsComponent : Behaviour
{
    public List<Transform> Stars = new();

    public void Setup(int StarsAmount)
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            if (Stars[i].ChildCount > 0)
            {
                Stars[i].GetChild(0).GameObject.SetActive(i < StarsAmount);
            }
        }
    }
}
