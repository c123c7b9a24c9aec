using Engine.Core;

namespace Wardline.Managers;

/// <summary>
/// The show/hide stack the screen and popup managers share: showing a view hides the previous top
/// unless it is kept, hiding pops the top and shows the one below.
/// </summary>
internal static class ViewStack
{
    public static void Push<TView>(Stack<TView> stack, TView view, bool keepLastActive) where TView : Behaviour
    {
        if (stack.Count > 0)
        {
            stack.Peek().GameObject.SetActive(keepLastActive);
        }
        stack.Push(view);
    }

    /// <summary>Pops the top view whichever it is, then shows the new top.</summary>
    public static void Pop<TView>(Stack<TView> stack) where TView : Behaviour
    {
        // Every hide in the game follows its own show; a stray hide on an empty stack has nothing to undo.
        if (!stack.TryPop(out _))
        {
            return;
        }
        if (stack.Count > 0)
        {
            stack.Peek().GameObject.SetActive(true);
        }
    }

    /// <summary>The first view of exactly <typeparamref name="TExact"/>; subclasses do not match.</summary>
    public static TExact? FindExact<TExact, TView>(List<TView> views) where TExact : TView where TView : Behaviour
    {
        foreach (var view in views)
        {
            if (view.GetType() == typeof(TExact))
            {
                return (TExact)view;
            }
        }
        return null;
    }
}
