using Engine.Core;
using Wardline.Screens;

namespace Wardline.Managers;

/// <summary>The stack of shown screens, most recent on top, and the scene's list of every screen.</summary>
public sealed class ScreenManager : Behaviour
{
    public Stack<BaseScreen> CacheScreens = new();

    public List<BaseScreen> Screens = new();

    public void SetActiveScreen(BaseScreen Screen, bool KeepLastScreenActive)
    {
        if (CacheScreens.Count > 0)
        {
            CacheScreens.Peek().GameObject.SetActive(KeepLastScreenActive);
        }
        CacheScreens.Push(Screen);
    }

    /// <summary>Pops the top screen whichever it is, then shows the new top.</summary>
    public void HideActiveScreen(BaseScreen Screen)
    {
        // Every hide in the game follows its own show; a stray hide on an empty stack has nothing to undo.
        if (!CacheScreens.TryPop(out _))
        {
            return;
        }
        if (CacheScreens.Count > 0)
        {
            CacheScreens.Peek().GameObject.SetActive(true);
        }
    }

    /// <summary>The first registered screen of exactly <typeparamref name="TScreen"/>; subclasses do not match.</summary>
    public TScreen? GetScreen<TScreen>() where TScreen : BaseScreen
    {
        TScreen? found = null;
        foreach (var screen in Screens)
        {
            if (screen.GetType() == typeof(TScreen))
            {
                found = (TScreen)screen;
                break;
            }
        }
        Host.Log.Message(found is null ? "Screen : None" : "Screen : " + found.Name);
        return found;
    }
}
