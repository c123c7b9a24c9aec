using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Wardline.Serializables;

namespace Game.Extensions;

/// <summary>The game's shared one-liners: formatting, speed-based moves, random picks, activation and conversions.</summary>
public static class ExtensionMethods
{
    /// <summary>Thousands suffixes: index n stands for a factor of 1000^n.</summary>
    private static readonly string[] suffix = BuildSuffixes();

    private static readonly string[] Roman =
    {
        "nulla", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII", "XIII", "XIV", "XV",
    };

    private const float RestartDelay = 0.2f;

    // Reused by the pointer-over-UI test, which runs every frame; one per thread because each test host runs on its own.
    [ThreadStatic]
    private static List<RaycastResult>? uiHits;

    /// <summary>A short number with a thousands suffix: 1500 → "1.5k"; values below 1000 get none.</summary>
    public static string CurrencyToString(this double valueToConvert)
    {
        var value = valueToConvert;
        var index = 0;
        while (value >= 1000)
        {
            index++;
            value /= 1000;
            if (index == suffix.Length)
            {
                return valueToConvert.ToString("e2", CultureInfo.CurrentCulture);
            }
        }
        return value.ToString("0.###", CultureInfo.CurrentCulture) + suffix[index];
    }

    public static string ToIncomeString(this double Value) => Value.CurrencyToString();

    public static string ToPercentageString(this double Value) => (Value * 100).ToString(CultureInfo.CurrentCulture) + "%";

    /// <summary>The Roman numeral of 0 to 15 ("nulla" for 0); 16 and above read "XV".</summary>
    public static string ToRomanNumbers(this int Value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Value);
        return Roman[Math.Min(Value, Roman.Length - 1)];
    }

    public static string ToTimeString(this double Value) => TimeSpan.FromSeconds(Value).ToReadableTimerString();

    /// <summary>"1d 2h 3m 4s", leaving out parts that are zero; "0s" for less than a second.</summary>
    public static string ToReadableTimerString(this TimeSpan Span) =>
        JoinTimeParts(Span, "{0:0}d ", "{0:0}h ", "{0:0}m ", "{0:0}s ");

    public static string ToFullSuffixTimerString(this double Value) => TimeSpan.FromSeconds(Value).ToFullSuffixReadableTimerString();

    /// <summary>"1 days 2 hours 3 minutes 4 seconds", leaving out parts that are zero; "0s" for less than a second.</summary>
    public static string ToFullSuffixReadableTimerString(this TimeSpan Span) =>
        JoinTimeParts(Span, "{0:0} days ", "{0:0} hours ", "{0:0} minutes ", "{0:0} seconds ");

    public static Vector3 ToAll(this float Value) => new(Value, Value, Value);

    public static void Trigger(this Action? Callback) => Callback?.Invoke();

    public static void Trigger(this UiEvent? Event) => Event?.Invoke();

    /// <summary>True when the current pointer position is over at least one UI element that takes pointer ray casts.</summary>
    public static bool IsPointerOverUIObject()
    {
        var host = GameHost.CurrentOrNull;
        if (host?.UiEvents is not EventSystem eventSystem)
        {
            return false;
        }
        var hits = uiHits ??= new List<RaycastResult>();
        eventSystem.RaycastAll(host.Input.PointerPosition, hits);
        var over = hits.Count > 0;
        hits.Clear();
        return over;
    }

    public static void ResetTransform(this Transform? transform)
    {
        if (transform is null)
        {
            return;
        }
        transform.Position = Vector3.Zero;
        transform.EulerAngles = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }

    public static void ResetLocalTransform(this Transform? transform)
    {
        if (transform is null)
        {
            return;
        }
        transform.LocalPosition = Vector3.Zero;
        transform.LocalEulerAngles = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }

    public static void SetActiveOptimized(this GameObject? gameObject, bool Status) => gameObject?.SetActive(Status);

    public static void SetActiveOptimized(this List<GameObject>? gameObjects, bool Status)
    {
        if (gameObjects is null)
        {
            return;
        }
        for (var i = 0; i < gameObjects.Count; i++)
        {
            gameObjects[i].SetActive(Status);
        }
    }

    /// <summary>Sets the active state of the object of every component in the list, in order.</summary>
    public static void SetActiveOptimzed<T>(this List<T>? Items, bool Status) where T : Component
    {
        if (Items is null)
        {
            return;
        }
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].GameObject.SetActive(Status);
        }
    }

    /// <summary>One element chosen uniformly with the engine's shared random generator; default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? Items)
    {
        if (Items is null)
        {
            return default;
        }
        var list = Items as IList<T> ?? Items.ToList();
        return list.Count == 0 ? default : list[GameHost.Current.Random.Range(0, list.Count)];
    }

    /// <summary>A new list of the same elements in uniformly random order; the input is left as it is.</summary>
    public static List<T> Randomize<T>(this IEnumerable<T>? Items)
    {
        var result = new List<T>();
        if (Items is null)
        {
            return result;
        }
        var source = Items as IList<T> ?? Items.ToList();
        var remaining = new List<int>(source.Count);
        for (var i = 0; i < source.Count; i++)
        {
            remaining.Add(i);
        }
        var random = GameHost.Current.Random;
        while (remaining.Count > 0)
        {
            var pick = random.Range(0, remaining.Count);
            result.Add(source[remaining[pick]]);
            remaining.RemoveAt(pick);
        }
        return result;
    }

    /// <summary>
    /// A linear local move whose duration is the distance from the current world position to
    /// <paramref name="Destination"/> divided by <paramref name="Speed"/>.
    /// </summary>
    public static Tweener? DoLocalMoveWithSpeed(this Transform? Transform, Vector3 Destination, float Speed, Action OnCompleteCallback, Action? OnUpdateCallback)
    {
        ArgumentNullException.ThrowIfNull(OnCompleteCallback);
        if (Transform is null)
        {
            return null;
        }
        return Transform.DoLocalMove(Destination, DurationFor(Transform.Position, Destination, Speed))
            .SetEase(Ease.Linear)
            .OnUpdate(OnUpdateCallback)
            .OnComplete(OnCompleteCallback);
    }

    public static Tweener? DoLocalMoveWithSpeed(this Transform? Transform, Vector3 Destination, float Speed, Action OnCompleteCallback) =>
        Transform.DoLocalMoveWithSpeed(Destination, Speed, OnCompleteCallback, null);

    /// <summary>A linear world move whose duration is the world distance divided by <paramref name="Speed"/>.</summary>
    public static Tweener? DoMoveWithSpeed(this Transform? Transform, Vector3 Destination, float Speed, Action OnCompleteCallback, Action? OnUpdateCallback)
    {
        ArgumentNullException.ThrowIfNull(OnCompleteCallback);
        if (Transform is null)
        {
            return null;
        }
        return Transform.DoMove(Destination, DurationFor(Transform.Position, Destination, Speed))
            .SetEase(Ease.Linear)
            .OnUpdate(OnUpdateCallback)
            .OnComplete(OnCompleteCallback);
    }

    /// <summary>
    /// A linear world move repeated <paramref name="NumberOfLoops"/> times; its duration is measured from
    /// the local position. Logs "Step Completed" after each loop and "Completed" at the end.
    /// </summary>
    public static Tweener? DoMoveWithSpeedInLoops(this Transform? Transform, Vector3 Destination, float Speed, LoopType LoopType, int NumberOfLoops)
    {
        if (Transform is null)
        {
            return null;
        }
        var log = Transform.GameObject.Host.Log;
        return Transform.DoMove(Destination, DurationFor(Transform.LocalPosition, Destination, Speed))
            .SetEase(Ease.Linear)
            .SetLoops(NumberOfLoops, LoopType)
            .OnStepComplete(() => log.Message("Step Completed"))
            .OnComplete(() => log.Message("Completed"));
    }

    /// <summary>A linear local move that starts after 0.2 s; its duration is measured from the world position.</summary>
    public static Tweener? DoLocalMoveWithSpeedForRestart(this Transform? Transform, Vector3 Destination, float Speed, Action? OnStart, Action? OnCompleted)
    {
        if (Transform is null)
        {
            return null;
        }
        return Transform.DoLocalMove(Destination, DurationFor(Transform.Position, Destination, Speed))
            .SetEase(Ease.Linear)
            .SetDelay(RestartDelay)
            .OnStart(OnStart)
            .OnComplete(OnCompleted);
    }

    public static T GetOrAddComponent<T>(this GameObject obj) where T : Component, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();

    /// <summary>The component on the root of the object's hierarchy; when the root has none, a new one on the object itself.</summary>
    public static T GetComponentInSibling<T>(this GameObject obj) where T : Component, new() =>
        obj.Transform.Root.GameObject.GetComponent<T>() ?? obj.AddComponent<T>();

    public static SafeVector3 ToSafeVector3(this Vector3 value) => new(value);

    public static Vector3 ToVector3(this SafeVector3 value) => new(value.X, value.Y, value.Z);

    // A zero distance is an instant move even at zero speed, where 0 / 0 would give no duration at all.
    private static float DurationFor(Vector3 from, Vector3 to, float speed)
    {
        var distance = Vector3.Distance(from, to);
        return distance == 0 ? 0 : distance / speed;
    }

    private static string JoinTimeParts(TimeSpan span, string daysFormat, string hoursFormat, string minutesFormat, string secondsFormat)
    {
        var culture = CultureInfo.CurrentCulture;
        var days = span.Days > 0 ? string.Format(culture, daysFormat, span.Days) : string.Empty;
        var hours = span.Hours > 0 ? string.Format(culture, hoursFormat, span.Hours) : string.Empty;
        var minutes = span.Minutes > 0 ? string.Format(culture, minutesFormat, span.Minutes) : string.Empty;
        var seconds = span.Seconds > 0 ? string.Format(culture, secondsFormat, span.Seconds) : string.Empty;
        var joined = string.Format(culture, "{0}{1}{2}{3}", days, hours, minutes, seconds);
        return joined.Length == 0 ? "0s" : joined[..^1];
    }

    private static string[] BuildSuffixes()
    {
        var table = new List<string> { string.Empty, "k", "m", "b", "t" };
        for (var first = 'a'; table.Count < 121; first++)
        {
            for (var second = 'a'; second <= 'z' && table.Count < 121; second++)
            {
                table.Add(string.Concat(first, second));
            }
        }
        return table.ToArray();
    }
}
