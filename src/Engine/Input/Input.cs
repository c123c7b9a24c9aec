/*
 * Forwards each static member to the InputState of whichever host GameHost.Current returns at that
 * moment, and keeps no state of its own. Pointer values change only when InputState.BeginFrame
 * takes a sample, so repeated reads within one frame agree.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>Game-code shorthand for the pointer of the current host.</summary>
public static class Input
{
    public static Vector2 PointerPosition => GameHost.Current.Input.PointerPosition;

    public static Vector3 MousePosition => GameHost.Current.Input.MousePosition;

    public static float WheelDelta => GameHost.Current.Input.WheelDelta;

    public static int TouchCount => GameHost.Current.Input.TouchCount;

    public static bool MultiTouchEnabled
    {
        get => GameHost.Current.Input.MultiTouchEnabled;
        set => GameHost.Current.Input.MultiTouchEnabled = value;
    }

    public static bool GetPointerDown() => GameHost.Current.Input.GetPointerDown();

    public static bool GetPointer() => GameHost.Current.Input.GetPointer();

    public static bool GetPointerUp() => GameHost.Current.Input.GetPointerUp();

    /// <summary>
    /// Throws ArgumentOutOfRangeException unless index is 0 and TouchCount is 1, so check
    /// TouchCount first.
    /// </summary>
    public static Touch GetTouch(int index) => GameHost.Current.Input.GetTouch(index);
}
