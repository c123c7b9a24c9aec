using Engine.Core;
using Wardline.Screens;

namespace Wardline.Managers;

/// <summary>The stack of shown screens, most recent on top, and the scene's list of every screen.</summary>
public sealed class ScreenManager : Behaviour
{
    public Stack<BaseScreen> CacheScreens = new();

    public List<BaseScreen> Screens = new();

    public void SetActiveScreen(BaseScreen Screen, bool KeepLastScreenActive) => ViewStack.Push(CacheScreens, Screen, KeepLastScreenActive);

    /// <summary>Pops the top screen whichever it is, then shows the new top.</summary>
    public void HideActiveScreen(BaseScreen Screen) => ViewStack.Pop(CacheScreens);

    /// <summary>The first registered screen of exactly <typeparamref name="TScreen"/>; subclasses do not match.</summary>
    public TScreen? GetScreen<TScreen>() where TScreen : BaseScreen
    {
        var found = ViewStack.FindExact<TScreen, BaseScreen>(Screens);
        Host.Log.Message(found is null ? "Screen : None" : "Screen : " + found.Name);
        return found;
    }
}
