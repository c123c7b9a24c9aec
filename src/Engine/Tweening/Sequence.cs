namespace Engine.Tweening;

/// <summary>
/// Tweens, intervals and callbacks laid out on one timeline and played as one tween. Append places at
/// the current end; join at the start of the last item added; insert at a given time. Items that start
/// at the same time keep the order they were added in. A sequence is built before it first plays and
/// cannot change afterwards. Its ease (linear unless set) maps its own time; its delay repeats in each loop.
/// </summary>
public sealed class Sequence : Tween
{
    // Below every item's start, so items at 0 are crossed by the first move forward.
    private const double BeforeStart = -1;

    // Sorted by start time; ties in the order added.
    private readonly List<SequenceItem> items = new();
    private float end;
    private float lastItemStart;
    private double contentTime = BeforeStart;
    private int renderedLoop;

    internal Sequence(TweenManager manager)
        : base(manager, Ease.Linear)
    {
    }

    public override float Duration(bool includeLoops) =>
        !includeLoops ? end : LoopCount < 0 ? float.PositiveInfinity : end * LoopCount;

    internal override double SpanInSequence => ((double)DelaySeconds + end) * LoopCount;

    private protected override float LeadIn => 0f;

    private protected override float LoopLength => DelaySeconds + end;

    /// <summary>Adds a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(end, tween);

    /// <summary>Adds a tween that starts with the last item added.</summary>
    public Sequence Join(Tween tween) => Insert(lastItemStart, tween);

    /// <summary>Adds a tween at <paramref name="atSeconds"/> from the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfSealed();
        RequireTime(atSeconds, nameof(atSeconds));
        if (ReferenceEquals(tween, this) || IsNestedIn(tween))
        {
            throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        }
        if (!ReferenceEquals(tween.Manager, Manager))
        {
            throw new ArgumentException("The tween belongs to another host.", nameof(tween));
        }
        tween.ThrowIfNotStandalone("tween");
        if (tween.LoopCount < 0)
        {
            throw new ArgumentException("A tween that loops without end has no end to place after it in a sequence.", nameof(tween));
        }
        tween.Parent = this;
        Manager.NoteNested();
        var span = (float)tween.SpanInSequence;
        Add(new SequenceItem(atSeconds, span, tween, null));
        end = Math.Max(end, atSeconds + span);
        return this;
    }

    /// <summary>Adds time at the end; a join after it starts where the interval starts.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfSealed();
        RequireTime(seconds, nameof(seconds));
        lastItemStart = end;
        end += seconds;
        return this;
    }

    /// <summary>Adds time at the start, moving every item later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        ThrowIfSealed();
        RequireTime(seconds, nameof(seconds));
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = items[i].MovedBy(seconds);
        }
        lastItemStart = 0f;
        end += seconds;
        return this;
    }

    /// <summary>Adds a callback at the current end; it fires when the playhead crosses it.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(end, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfSealed();
        RequireTime(atSeconds, nameof(atSeconds));
        Add(new SequenceItem(atSeconds, 0f, null, callback));
        end = Math.Max(end, atSeconds);
        return this;
    }

    internal override void ShiftByOneChange()
    {
        foreach (var item in items)
        {
            item.Tween?.ShiftByOneChange();
        }
    }

    private protected override void Startup()
    {
    }

    private protected override void Render(int loop, float loopTime, bool fireCallbacks)
    {
        var target = ContentTimeAt(loop, loopTime);
        if (loop != renderedLoop)
        {
            if (contentTime != BeforeStart)
            {
                // Finish the leg that was playing before turning into the next loop.
                var legEnd = IsBackwardLeg(renderedLoop) ? 0.0 : end;
                MoveContentTo(legEnd, fireCallbacks);
                if (IsKilled)
                {
                    return;
                }
                if (LoopKind != LoopType.Yoyo)
                {
                    if (LoopKind == LoopType.Incremental)
                    {
                        ShiftByOneChange();
                    }
                    MoveContentTo(BeforeStart, false);
                }
            }
            renderedLoop = loop;
        }
        MoveContentTo(target, fireCallbacks);
    }

    private protected override void RenderStart()
    {
        if (contentTime != BeforeStart)
        {
            MoveContentTo(BeforeStart, false);
        }
        renderedLoop = 0;
    }

    private double ContentTimeAt(int loop, float loopTime)
    {
        var time = Math.Max(0f, loopTime - DelaySeconds);
        if (IsBackwardLeg(loop))
        {
            time = end - time;
        }
        return end > 0f ? end * (double)Easing.Evaluate(EaseKind, time / end) : 0.0;
    }

    private bool IsBackwardLeg(int loop) => LoopKind == LoopType.Yoyo && loop % 2 == 1;

    private void MoveContentTo(double time, bool fireCallbacks)
    {
        var from = contentTime;
        contentTime = time;
        if (time >= from)
        {
            for (var i = 0; i < items.Count && !IsKilled; i++)
            {
                var item = items[i];
                // Starts within the tolerance count as reached, as loop and end boundaries do.
                var start = item.Start - TimeTolerance;
                if (start > time)
                {
                    break;
                }
                if (item.Tween is null)
                {
                    if (fireCallbacks && start > from)
                    {
                        Invoke(item.Callback, "sequence callback");
                    }
                    continue;
                }
                DriveItem(item, time, fireCallbacks);
            }
            return;
        }
        for (var i = items.Count - 1; i >= 0 && !IsKilled; i--)
        {
            var item = items[i];
            if (item.Tween is null)
            {
                if (fireCallbacks && item.Start + TimeTolerance >= time && item.Start + TimeTolerance < from)
                {
                    Invoke(item.Callback, "sequence callback");
                }
                continue;
            }
            if (item.Tween.HasBegun)
            {
                DriveItem(item, time, fireCallbacks);
            }
        }
    }

    private static void DriveItem(SequenceItem item, double time, bool fireCallbacks)
    {
        var tween = item.Tween!;
        if (tween.IsTargetGone())
        {
            return;
        }
        // Before its start an item sits at the sequence's "before" time, however far before it is.
        var local = time < item.Start - TimeTolerance ? BeforeStart : Math.Clamp(time - item.Start, 0, item.Span);
        if (local != tween.Playhead || !tween.HasBegun)
        {
            tween.GoTo(local, fireCallbacks);
        }
    }

    private void Add(SequenceItem item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
        {
            index--;
        }
        items.Insert(index, item);
        lastItemStart = item.Start;
    }

    private bool IsNestedIn(Tween tween)
    {
        for (var s = Parent; s is not null; s = s.Parent)
        {
            if (ReferenceEquals(s, tween))
            {
                return true;
            }
        }
        return false;
    }

    private void ThrowIfSealed()
    {
        if (HasBegun || IsKilled)
        {
            throw new InvalidOperationException("A sequence cannot change once it has begun playing or been killed.");
        }
    }

    private static void RequireTime(float seconds, string name)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(name, seconds, "Times in a sequence are finite seconds, 0 or more.");
        }
    }
}
