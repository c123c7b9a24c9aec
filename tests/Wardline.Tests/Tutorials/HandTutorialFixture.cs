using Engine.Core;
using Wardline.Components;

namespace Wardline.Tests.Tutorials;

/// <summary>A hand tutorial as its template builds it: a root carrying the component and a hidden hand child.</summary>
internal static class HandTutorialFixture
{
    public static HandTutorialComponent Create()
    {
        var root = new GameObject("Hand Tutorial");
        var hand = new GameObject("Hand", root.Transform);
        hand.SetActive(false);
        var tutorial = root.AddComponent<HandTutorialComponent>();
        tutorial.Hand = hand.Transform;
        return tutorial;
    }
}
